/*
 * Walks one agent through starting, halting, resuming and a change of destination, at fine and
 * coarse frame times and with and without a stopping distance. Step counts are seconds divided by
 * the frame time, so each case covers about the same simulated time.
 */
using Tarnhold.Engine.Navigation;

namespace Tarnhold.Tests.Engine.Navigation;

public sealed class NavigationAgentTests
{
    [Theory]
    [InlineData(1 / 60f, 0)]
    [InlineData(1 / 10f, 0)]
    [InlineData(1 / 60f, 1)]
    public void An_agent_waits_while_stopped_and_settles_at_a_destination_that_changed(float frameTime, float stop)
    {
        using var host = TestHost.Boot();
        // The destination lies 5 up, yet the agent must stay on the ground, as the check of its
        // height at the end shows.
        var agent = new SceneObject("Agent").AddComponent<NavigationAgent>();
        (agent.StoppingDistance, agent.Destination) = (stop, new Vector3(0, 5, 40));
        host.Step((int)(2 / frameTime), frameTime);
        Near.Equal(Vector3.Forward * agent.Speed, agent.Velocity);

        var reached = agent.Transform.Position;
        agent.IsStopped = true;
        host.Step(10, frameTime);
        // Exact equality: a stopped agent may not coast at all.
        Assert.Equal(reached, agent.Transform.Position);

        agent.IsStopped = false;
        host.Step((int)(1 / frameTime), frameTime);
        agent.Destination = agent.Transform.Position + Vector3.Right * 8;
        host.Step((int)(6 / frameTime), frameTime);
        // The agent may end up to 0.1 inside the stopping distance but not short of it.
        Assert.InRange(agent.RemainingDistance, stop - 0.1f, stop + 1e-4f);
        Assert.Equal((0, Vector3.Zero), (agent.Transform.Position.Y, agent.Velocity));
        Near.Equal(Vector3.Right, agent.Transform.Forward, 0.2f);
    }
}
