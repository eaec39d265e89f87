/*
 * Boots small pieces of content that hold the event samples and checks what listeners hear. One
 * test listens through the static managers, whose listeners are shared by whoever calls them. The
 * other listens on bus instances, where a subscriber belongs to one bus alone.
 */
using Tarnhold.Events.Bus;
using Tarnhold.Events.Hub;
using Tarnhold.Events.Samples;

namespace Tarnhold.Tests.Events.Samples;

public sealed class EventSampleTests
{
    [Fact]
    public void The_hub_sample_placed_by_content_raises_its_examples_beside_other_listeners()
    {
        using var host = TestHost.Boot(("Samples", """
            components: { EventManagerUsage: , EventBusUsage: }
            """));
        List<string> heard = [];
        EventManager.Add("Example3", (object?[] values) => heard.Add($"3:{values.Length}"));
        DynamicEventManager.Add("Example4", (object? value) => heard.Add($"4:{value}"));
        var usage = host.Spawn<EventManagerUsage>("Samples");

        usage.InvokeExamples();
        // The second round, after the sample's object is gone, must repeat the first three notes:
        // the test's listeners do not go with it.
        usage.SceneObject.DestroyNow();
        usage.InvokeExamples();

        Assert.Equal(["3:3", "4:example_data", "4:1", "3:3", "4:example_data", "4:1"], heard);
        Assert.DoesNotContain(host.Logged, line => line.Level >= LogLevel.Warning);
    }

    [Fact]
    public void The_bus_sample_makes_a_bus_of_its_own()
    {
        using var host = TestHost.Boot(("Samples", "components: { EventBusUsage: }"));
        var usage = host.Spawn<EventBusUsage>("Samples");
        var (first, second) = (usage.MakeBus(), usage.MakeBus());
        var heard = 0;
        first.Subscribe<CustomEvent>(_ => heard++);

        // The bus without a subscriber publishes first; if the two shared listeners, the count
        // would end at 2.
        second.Publish(new CustomEvent("Key"));
        first.Publish(new CustomEvent("Key"));

        Assert.Equal(1, heard);
    }
}
