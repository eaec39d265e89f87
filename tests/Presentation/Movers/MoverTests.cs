/*
 * Moves, swings, turns and scales one object, and checks its pose after a known span of time. Boot
 * hangs the object, Thing, under a shelf raised to y 5, so local and world positions differ and a
 * mix-up shows. Movers that are not components themselves are held by MoverOwner, which updates
 * them once a frame and so drives their motion and their arrival callbacks.
 */
using Tarnhold.Presentation.Movers;

namespace Tarnhold.Tests.Presentation.Movers;

public sealed class MoverTests
{
    [Fact]
    public void A_mover_waits_to_be_sent_stops_near_its_point_and_returns_in_local_space()
    {
        using var host = Boot("MoveToPoint:", out MoveToPoint mover);
        host.Step(5);
        Near.Equal(new Vector3(0, 5, 0), mover.Transform.Position);

        mover.StartMoveToPoint(new Vector3(10, 5, 0), 6, useLocalCoords: false);
        host.StepSeconds(3);
        Near.Equal(new Vector3(9.2f, 5, 0), mover.Transform.Position);
        // At a speed of 6000 one frame covers the whole way, and the mover must land exactly on
        // its start and not overshoot.
        mover.ReturnBack(6000);
        host.Step();
        Assert.Equal(Vector3.Zero, mover.Transform.LocalPosition);
    }

    [Fact]
    public void A_bob_under_a_raised_parent_swings_about_its_own_height()
    {
        using var host = Boot("UpDownMovement: { randomDelay: false, startDirection: Down }", out UpDownMovement bob);
        host.StepSeconds(1);
        // The swing is 1 unit about y 5, the shelf's height: 4 at the bottom, then 6 at the top. A
        // bob centred on world zero would be near -1 here.
        Assert.Equal(4, bob.Transform.Position.Y, 0.05f);
        host.StepSeconds(2);
        Assert.Equal(6, bob.Transform.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData("UpDownMovement: { maxDelay: 2 }")]
    [InlineData("Rotatable:")]
    public void What_is_disabled_at_once_never_moves(string component)
    {
        using var host = Boot(component, out Transform root);
        var child = root.Children[0];
        child.SceneObject.Components[1].Enabled = false;
        var before = child.LocalToWorld;
        // Waits longer than the largest delay of 2 s, so a start that was merely postponed would
        // show up.
        host.StepSeconds(2.3f);
        Assert.Equal(before, child.LocalToWorld);
    }

    [Fact]
    public void A_rotatable_turns_once_in_five_seconds_without_end()
    {
        using var host = Boot("Rotatable:", out Rotatable rotatable);
        // 6.25 s is one turn and a quarter, 450 degrees, so forward ends at the right. A rotation
        // that stopped after its first turn would still point ahead.
        host.StepSeconds(6.25f);
        Near.Equal(Vector3.Right, rotatable.Transform.Forward, 0.03f);
    }

    [Fact]
    public void Punches_in_a_row_do_not_add_up()
    {
        using var host = Boot("PunchScaler: { target: '@' }", out PunchScaler scaler);
        for (var i = 0; i < 4; i++)
        {
            scaler.Scale();
            host.Step(4);
            // A new punch lands every 4 frames, before the last has died down. If each one started
            // from the scale left by the one before, the size would climb past 1.5.
            Assert.InRange(scaler.Transform.LocalScale.X, 1.05f, 1.5f);
        }

        host.StepSeconds(0.3f);
        Near.Equal(Vector3.One, scaler.Transform.LocalScale);
    }

    [Fact]
    public void A_sequence_plays_each_animation_after_the_one_before()
    {
        using var host = Boot(
            """
            TweenAnimation#rise: { value: [0, 2, 0], playWhenEnabled: false },
            TweenAnimation#grow: { motion: ScaleBy, value: 3, playWhenEnabled: false },
            TweenAnimationSequence: { animations: ["@:TweenAnimation#rise", "@:TweenAnimation#grow"] }
            """.ReplaceLineEndings(" "),
            out TweenAnimationSequence sequence);
        sequence.PlayAll();
        host.StepSeconds(0.9f);
        // The first animation is still running at 0.9 s, so the scale must not have been touched
        // yet.
        Assert.Equal(Vector3.One, sequence.Transform.LocalScale);
        host.StepSeconds(1.2f);
        Near.Equal(new Vector3(0, 2, 0), sequence.Transform.LocalPosition);
        Near.Equal(new Vector3(3), sequence.Transform.LocalScale);
    }

    [Fact]
    public void An_agent_walks_at_the_given_pace_and_reports_in_every_frame_once_it_is_there()
    {
        using var host = Boot(
            "NavigationAgent: {}, MoverOwner: { mover: { class: MoveableNavigationAgent, agent: '@' } }",
            out MoverOwner owner);
        var reports = 0;
        owner.Mover.Init(new MoveSettings { Speed = 1 });
        // MoveTo must set the agent going again even after a stop.
        owner.Mover.StopMove();
        owner.Mover.MoveTo(new Vector3(2, 5, 0), () => reports++);
        host.StepSeconds(1.5f);
        Assert.Equal(0, reports);

        host.StepUntil(() => reports > 0, 1);
        host.Step(3);
        // StepUntil ends at the first report and three more frames bring one each: 1 + 3 = 4.
        Assert.Equal(4, reports);
    }

    [Theory]
    [InlineData("MoveableTransform, transform: '@'")]
    [InlineData("MoveableRigidbody, rigidbody: '@'")]
    public void A_plain_mover_covers_its_speed_in_each_second_and_reports_once_it_is_there(string mover)
    {
        using var host = Boot(
            $"Rigidbody: {{ useGravity: false }}, MoverOwner: {{ mover: {{ class: {mover} }} }}",
            out MoverOwner owner);
        var reports = 0;
        owner.Mover.Init(new MoveSettings { Speed = 2, StoppingDistance = 0.1f });
        owner.Mover.StartMove();
        owner.Mover.MoveTo(new Vector3(10, 5, 0), () => reports++);
        host.StepSeconds(2);
        Assert.InRange(owner.Transform.Position.X, 3.8f, 4.2f);
        Assert.Equal(0, reports);

        host.StepUntil(() => reports > 0, 5);
        // The stopping distance of 0.1 lets the mover report shortly before x 10.
        Assert.InRange(owner.Transform.Position.X, 9.8f, 10);
    }

    private static TestHost Boot<T>(string components, out T subject) where T : class
    {
        var host = TestHost.Boot(
            ("Shelf", $"{{ position: [0, 5, 0], children: {{ Thing: {{ components: {{ {components} }} }} }} }}"));
        subject = host.Spawn<T>("Shelf");
        return host;
    }

    /// <summary>Holds a mover, as content gives one to a component.</summary>
    public sealed class MoverOwner : Component
    {
        public IMoveable Mover = null!;

        protected override void EachFrame() => Mover.Update();
    }
}
