/*
 * Counts the debug line segments a booster pad draws for its flight, with a target, with a
 * destroyed one and with none.
 */
using Tarnhold.Presentation.Movers;

namespace Tarnhold.Tests.Presentation.Movers;

public sealed class BoosterTests
{
    [Theory]
    [InlineData("kept", 97)]
    [InlineData("destroyed", 0)]
    [InlineData("never given", 0)]
    public void A_pad_shows_its_flight_in_the_debug_lines_only_while_it_has_a_target(string target, int segments)
    {
        using var host = TestHost.Boot(("Pad", """
            components: { Booster: { target: "@Target" } }
            children: { Target: { position: [10, 0, 0] } }
            """));
        var pad = target == "never given" ? new SceneObject("Pad").AddComponent<Booster>() : host.Spawn<Booster>("Pad");
        if (target == "destroyed")
            pad.Transform.Children[0].SceneObject.Destroy();
        // The step lets the destruction take effect before the lines are gathered.
        host.Step();

        Assert.Equal(segments, DebugLines.Gather().Segments.Count);
    }
}
