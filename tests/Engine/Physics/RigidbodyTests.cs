/*
 * Runs the physics simulation for a few seconds and compares where bodies end up with values
 * worked out by hand. The prefabs are booted with the host, but each test spawns just those it
 * needs and sets positions and velocities before the first step. Physics advances in steps of 0.02
 * seconds, apart from the frame time, and many expected numbers and tolerances below depend on
 * that step.
 */
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Physics;

namespace Tarnhold.Tests.Engine.Physics;

public sealed class RigidbodyTests : IDisposable
{
    private readonly TestHost _host = TestHost.Boot(
        ("Floor", "{ position: [0, -1, 0], components: { BoxCollider: { size: [40, 2, 40] }, TouchLog: {} } }"),
        ("Ball", "{ position: [0, 3, 0], components: { Rigidbody: { mass: 2 }, SphereCollider: {}, TouchLog: {} } }"),
        ("Log", "{ components: { Rigidbody: {}, CapsuleCollider: { radius: 0.2, height: 2, axis: X } } }"),
        ("Table", """
            position: [0, 4, 0]
            scale: 2
            components: { Rigidbody: {} }
            children:
              Left: { position: [-1, -0.5, 0], components: { BoxCollider: { size: [0.2, 1, 1] } } }
              Right: { position: [1, -0.5, 0], components: { BoxCollider: { size: [0.2, 1, 1] } } }
            """));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_ball_lands_rests_and_falls_on_when_the_floor_goes()
    {
        var (floor, ball) = (_host.Spawn<Collider>("Floor"), _host.Spawn<TouchLog>("Ball"));
        _host.StepSeconds(5);

        Near.Equal(new Vector3(0, 0.5f, 0), ball.Transform.Position, 0.03f);
        Assert.Equal(("+Floor", "+Ball"), (ball.Take(), floor.GetComponent<TouchLog>()!.Take()));
        // The ball falls 2.5 to the floor's top at y = 0, which takes about 0.71 seconds or 36
        // steps and ends at a speed near 7. Of the 250 steps in 5 seconds, about 214 are left to
        // count as stays.
        Assert.InRange(ball.Stays, 200, 220);
        Near.Equal(Vector3.Up, ball.FirstCollision.Normal, 0.01f);
        Near.Equal(Vector3.Up * 7, ball.FirstCollision.RelativeVelocity, 0.4f);

        floor.Enabled = false;
        _host.StepSeconds(1);
        Assert.Equal("-Floor", ball.Take());
        Assert.True(ball.Transform.Position.Y < -3);
    }

    /// <summary>
    /// The floor ends at x = 20 and the log reaches 1 to either side of its middle. At 19.5 the
    /// middle is still supported, at 20.3 it is not. A positive endsAt is the resting height, equal
    /// to the radius; a negative one is a height that the log must have fallen below.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(19.5f, 0.2f)]
    [InlineData(20.3f, -5)]
    public void A_log_lies_level_on_the_floor_and_tips_off_its_edge_when_most_of_it_is_beyond(float x, float endsAt)
    {
        _host.Spawn<Collider>("Floor");
        var log = _host.Spawn<Rigidbody>("Log");
        log.Position = new Vector3(x, 1, 0);
        _host.StepSeconds(3);

        if (endsAt > 0)
        {
            Near.Equal(new Vector3(x, endsAt, 0), log.Transform.Position, 0.02f);
            Near.Equal(Vector3.Right, log.Transform.Right, 0.01f);
        }
        else
        {
            Assert.True(log.Transform.Position.Y < endsAt);
        }
    }

    [Fact]
    public void A_scaled_compound_stands_on_its_legs_and_rises_when_they_grow()
    {
        _host.Spawn<Collider>("Floor");
        var table = _host.Spawn<Rigidbody>("Table");
        _host.StepSeconds(4);
        // The scale of 2 puts the legs' centres 1 below the root and makes them 2 tall, so the
        // feet are 2 below it. With a size of 1.2 they are 1 + 1.2 = 2.2 below, and the standing
        // table has to be lifted by 0.2.
        Near.Equal(Vector3.Up * 2, table.Transform.Position, 0.05f);

        foreach (var leg in table.SceneObject.GetComponentsInChildren<BoxCollider>())
            leg.Size = leg.Size with { Y = 1.2f };
        _host.StepSeconds(2);
        Near.Equal(Vector3.Up * 2.2f, table.Transform.Position, 0.05f);
    }

    [Fact]
    public void A_fast_ball_does_not_pass_through_a_mesh()
    {
        // At 120 per second the ball covers 2.4 in one physics step, more than twice its diameter,
        // so checking positions only at the end of steps could miss the sheet. It must come to
        // rest one radius above it.
        new SceneObject("Sheet").AddComponent<MeshCollider>(sheet => sheet.Mesh = Mesh.Plane);
        var ball = _host.Spawn<Rigidbody>("Ball");
        (ball.Position, ball.Velocity) = (new Vector3(0.2f, 9, 0.3f), Vector3.Up * -120);
        _host.StepSeconds(2);

        Assert.InRange(ball.Position.Y, 0.45f, 0.55f);
    }

    /// <summary>
    /// The push of 10 acts on a mass of 2 for one step of 0.02 seconds: Force gives 10 / 2 * 0.02 =
    /// 0.1, Acceleration 10 * 0.02 = 0.2, Impulse 10 / 2 = 5 and VelocityChange 10. After one
    /// second the distance equals the speed.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void A_push_above_the_middle_moves_and_spins_a_body_along_its_free_axes(ForceMode mode, float speed)
    {
        var ball = _host.Spawn<Rigidbody>("Ball");
        ball.Constraints = BodyConstraints.FreezePositionY | BodyConstraints.FreezePositionX;
        ball.AddForceAtPosition(new Vector3(10, 0, 10), ball.Position + Vector3.Up * 0.1f, mode);
        _host.StepSeconds(1);

        Near.Equal(new Vector3(0, 3, speed), ball.Transform.Position, 0.01f);
        // The torque is the lever (0, 0.1, 0) crossed with (10, 0, 10), which is (1, 0, -1). The X
        // part of the push still turns the ball, although its X position is frozen.
        Near.Equal(new Vector3(1, 0, -1).Normalized, ball.AngularVelocity.Normalized);

        ball.Drag = 2;
        _host.StepSeconds(1);
        Assert.Equal(MathF.Exp(-2), ball.Velocity.Z / speed, 0.01f);
    }

    [Fact]
    public void An_interpolated_body_moves_the_same_distance_in_every_frame_and_obeys_its_transform()
    {
        var ball = _host.Spawn<Rigidbody>("Ball");
        (ball.UseGravity, ball.Interpolate, ball.Velocity) = (false, true, Vector3.Right * 6);
        _host.Step(3);
        // Frames of 1/60 second are shorter than physics steps, so some frames contain no step.
        // The transform must still advance by 6 / 60 = 0.1 in each of them.
        for (var frame = 0; frame < 30; frame++)
        {
            var before = ball.Transform.Position;
            _host.Step();
            Near.Equal(Vector3.Right * 0.1f, ball.Transform.Position - before);
        }

        ball.Transform.Position = Vector3.Zero;
        _host.StepSeconds(1);
        // The tolerance leaves room for an interpolated transform that trails its body by up to
        // one step, 6 * 0.02 = 0.12.
        Near.Equal(Vector3.Right * 6, ball.Transform.Position, 0.15f);
    }

    [Fact]
    public void A_kinematic_body_goes_where_it_is_sent_and_pushes_what_is_in_its_way()
    {
        var (pusher, ball) = (_host.Spawn<Rigidbody>("Ball"), _host.Spawn<Rigidbody>("Ball"));
        (pusher.IsKinematic, ball.UseGravity, ball.Position) = (true, false, new Vector3(2, 3, 0));
        for (var step = 1; step <= 50; step++)
        {
            pusher.MovePosition(new Vector3(step * 0.06f, 3, 0));
            pusher.MoveRotation(Quaternion.Euler(step, 0, 0));
            // One frame per physics step lets every target be reached before the next is set.
            // Moving 0.06 in 0.02 seconds is a speed of 3, which the ball takes over once it is
            // touched.
            _host.Step(1, Time.PhysicsStep);
        }

        Near.Equal(new Vector3(3, 3, 0), pusher.Transform.Position);
        Near.Equal(new Vector3(50, 0, 0), pusher.Transform.EulerAngles, 0.01f);
        Near.Equal(Vector3.Right * 3, ball.Velocity, 0.1f);
    }
}
