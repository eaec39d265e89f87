/*
 * Subscribes handlers to an EventBus and compares what they add to a shared list with the expected
 * order. Events are matched by the type they are published as and, for CustomEvent, by key. The
 * configuration object is kept beside the bus so that a test can change how exceptions are treated
 * after the bus is built.
 */
using Tarnhold.Events.Bus;
using Tarnhold.Events.Hub;

namespace Tarnhold.Tests.Events.Bus;

public sealed class EventBusTests
{
    private readonly EventBusConfiguration _configuration = new();
    private readonly EventBus _bus;
    private readonly List<string> _heard = [];

    public EventBusTests() => _bus = new EventBus(_configuration);

    [Fact]
    public void An_event_goes_by_the_type_that_its_publisher_names()
    {
        _bus.Subscribe<IEvent>(_ => _heard.Add("any"));
        _bus.Subscribe("Open", () => _heard.Add("open"));

        _bus.Publish(new CustomEvent("Open"));
        _bus.Publish(new CustomEvent("Close"));
        _bus.Publish(new PayloadEvent<int>(1));
        // This one goes out as a plain IEvent, so it reaches the IEvent subscriber and not the one
        // for the key.
        new CustomEvent("Open").Publish(_bus);

        Assert.Equal(["open", "any"], _heard);
    }

    [Fact]
    public void Changes_during_a_publish_spare_the_removed_and_keep_the_new_waiting()
    {
        SubscriptionToken first = null!, second = null!;
        // The first publish removes two handlers, one of them twice without harm, and adds one
        // that must wait. That publish gives "stays", and the next gives "stays" and "new".
        first = _bus.Subscribe("Key", () =>
        {
            first.Unsubscribe(_bus);
            second.Unsubscribe(_bus);
            second.Unsubscribe(_bus);
            _bus.Subscribe("Key", () => _heard.Add("new"));
        }).Token;
        second = _bus.Subscribe("Key", () => _heard.Add("removed")).Token;
        _bus.Subscribe("Key", () => _heard.Add("stays"));

        _bus.Publish(new CustomEvent("Key"));
        _bus.Publish(new CustomEvent("Key"));

        Assert.Equal(["stays", "stays", "new"], _heard);
    }

    [Theory]
    [InlineData(false, TaskStatus.RanToCompletion, 1)]
    [InlineData(true, TaskStatus.Faulted, 0)]
    public async Task A_subscriber_fails_alone_unless_the_bus_is_told_otherwise(
        bool throws, TaskStatus outcome, int heardAfterwards)
    {
        _bus.Subscribe("Key", () => throw new InvalidOperationException());
        _bus.Subscribe("Key", () => _heard.Add("second"));
        // Set after the bus was built, so the bus has to look at the shared configuration when it
        // publishes.
        _configuration.ThrowSubscriberException = throws;
        // PublishAsync reports its end through a callback, which this source turns into something
        // to await.
        var ended = new TaskCompletionSource<TaskStatus>();

        _bus.PublishAsync(new CustomEvent("Key"), publish => ended.SetResult(publish.Status));

        Assert.Equal(outcome, await ended.Task);
        Assert.Equal(heardAfterwards, _heard.Count);
    }

    [Fact]
    public void Missing_arguments_are_named()
    {
        Assert.Throws<ArgumentNullException>("action", () => _bus.Subscribe<IEvent>(null!));
        Assert.Throws<ArgumentNullException>("token", () => _bus.Unsubscribe(null!));
        Assert.Throws<ArgumentNullException>("eventItem", () => _bus.Publish<IEvent>(null!));
    }
}
