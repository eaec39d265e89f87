/*
 * Drives an obstacle along a slide or a turn and checks its pose, its warnings and its speed. Boot
 * builds the gate with a turn of 30 degrees and a Rigidbody, which provokes the physics warning,
 * and takes the movement settings plus an optional further component.
 */
using Tarnhold.Presentation.Obstacles;

namespace Tarnhold.Tests.Presentation.Obstacles;

public sealed class DynamicObstacleTests
{
    private const string Slide = "movingType: { class: Moving, min: [-2, 0, 0], max: [2, 0, 0] }";

    private static TestHost Boot(string settings, string more = "") => TestHost.Boot(("Gate", $$"""
        position: [10, 0, 0]
        rotation: [0, 30, 0]
        components:
          Rigidbody:
          BoxCollider:
          DynamicObstacle: { handler: "@", speed: 1, {{settings}} }
          {{more}}
        """));

    [Theory]
    [InlineData(Slide, 10, 11.6f, 10.8f)]
    [InlineData(Slide + ", autoLoopType: Repeat", 10, 11.6f, 9.2f)]
    [InlineData(Slide + ", startMoveFromThisPosition: false", 8, 9.6f, 11.2f)]
    [InlineData("movingType: { class: Moving }", 10, 10, 10)]
    public void A_sliding_obstacle_follows_its_loop(string settings, float first, float second, float third)
    {
        using var host = Boot(settings);
        var gate = host.Spawn<DynamicObstacle>("Gate");

        host.Step(1, Time.PhysicsStep);
        foreach (var x in new[] { first, second, third })
        {
            Near.Equal(new Vector3(x, 0, 0), gate.Handler.Position);
            // Twenty physics steps add 0.4 to the value, and the slide is 4 wide, so x moves by
            // 1.6. From the middle, 0.5 goes to 0.9 and then 1.3, which turns back to 0.7 (x 10.8)
            // or wraps to 0.3 (x 9.2).
            host.Step(20, Time.PhysicsStep);
        }

        Assert.InRange(gate.Value, 0, 1);
        Assert.Single(host.Logged, line => line.Message == "Динамическим препядствиям запрещено иметь физику");
    }

    [Fact]
    public void A_turning_obstacle_goes_on_from_its_own_rotation_and_warns_once()
    {
        using var host = Boot("autoMove: false, movingType: { class: Rotating, axis: [0, 1, 0] }");
        var gate = host.Spawn<DynamicObstacle>("Gate");

        gate.Value = 0.1f;
        gate.Value = 0.25f;
        host.Step(3);

        // A quarter turn on top of the starting 30 degrees gives 120. The earlier value of 0.1
        // must not be added in.
        Near.Equal(new Vector3(0, 120, 0), gate.Handler.Rotation.EulerAngles, 0.01f);
        Assert.Single(host.Logged, line => line.Message.StartsWith("этот тип", StringComparison.Ordinal));
        gate.MovingType = null;
        Assert.Throws<InvalidOperationException>(() => gate.Value = 1);
    }

    [Fact]
    public void A_speed_curve_gives_the_speed_back_even_if_it_never_got_to_run()
    {
        using var host = Boot(Slide, "ObstacleMultiplySpeed: { speedMultiply: [[0, 1], [1, 3]] }");
        var curve = host.Spawn<ObstacleMultiplySpeed>("Gate");
        var gate = curve.GetComponent<DynamicObstacle>()!;

        // Switched off before any frame has run, the curve must not write back a speed it never
        // took over.
        curve.Enabled = false;
        curve.Enabled = true;
        host.StepSeconds(2);
        Assert.Equal(3, gate.Speed);

        curve.Enabled = false;
        Assert.Equal(1, gate.Speed);
    }
}
