/*
 * Checks when a trigger and a body's collider report entering and leaving each other, using a
 * TouchLog on both sides. Sensor has no body of its own, while Target carries a kinematic body and
 * its log on the root and its collider on a child. Changes made to either take effect over the
 * next frames, so each test steps the host before it reads a log.
 */
using Tarnhold.Engine.Physics;

namespace Tarnhold.Tests.Engine.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly TestHost _host = TestHost.Boot(
        ("Sensor", """
            layer: SeeksZombies
            components: { SphereCollider: { isTrigger: true, radius: 0.1 }, TouchLog: {} }
            """),
        ("Target", """
            layer: Zombie
            components: { Rigidbody: { isKinematic: true }, TouchLog: {} }
            children: { Hull: { components: { BoxCollider: { size: 0.5 } } } }
            """));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Both_sides_hear_of_every_way_in_and_out()
    {
        var (sensor, hull) = (_host.Spawn<SphereCollider>("Sensor"), Target("Hull", z: 3));
        // The steps build on one another, so their order matters. Hull's near face is at 3 - 0.25
        // = 2.75, which a radius of 2.8 reaches; moved to 3.1 it is at 2.85 and out of reach,
        // until the scale of 2 makes the radius 5.6. The later steps leave the distance alone and
        // change whether the two may touch at all.
        var (log, target) = (sensor.GetComponent<TouchLog>()!, hull.AttachedBody!);
        (Action Change, string Heard)[] story =
        [
            (() => { }, ""),
            (() => sensor.Radius = 2.8f, "+Hull"),
            (() => target.Transform.Position = new Vector3(0, 0, 3.1f), "-Hull"),
            (() => sensor.Transform.LocalScale = new Vector3(2), "+Hull"),
            (() => hull.Enabled = false, "-Hull"),
            (() => hull.Enabled = true, "+Hull"),
            (() => Respawn(target.SceneObject), "-Hull +Hull"),
            (() => hull.SceneObject.Layer = LayerMask.LayerOf("Hero"), "-Hull"),
            (() => hull.SceneObject.Layer = LayerMask.LayerOf("Zombie"), "+Hull"),
            (() => hull.IsTrigger = true, "-Hull"),
            (() => hull.IsTrigger = false, "+Hull"),
        ];

        foreach (var (change, heard) in story)
        {
            change();
            _host.Step(3);
            Assert.Equal(heard, log.Take());
            // The target's log sits on the body's object, yet hears what its child collider
            // touches, under the other side's name.
            Assert.Equal(heard.Replace("Hull", "Sensor"), target.GetComponent<TouchLog>()!.Take());
        }

        var stays = log.Stays;
        _host.StepSeconds(1);
        // One stay comes with each physics step, and a second holds 1 / 0.02 = 50 of them.
        Assert.Equal(50, log.Stays - stays);

        target.SceneObject.Destroy();
        _host.Step(3);
        Assert.Equal("-Hull", log.Take());
        Assert.Same(target, hull.AttachedBody);
    }

    /// <summary>
    /// At a speed of 80 the arrow moves about 0.56, 1.33 or 8 in one frame. The last jumps over
    /// both targets, so the path between two positions has to be searched, with Near found before
    /// Far.
    /// </summary>
    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 60f)]
    [InlineData(1 / 10f)]
    public void A_fast_arrow_hits_the_nearest_only_and_nothing_on_its_way_back_from_the_pool(float frameTime)
    {
        Target("Far", z: 5.2f);
        Target("Near", z: 4.6f);
        var arrow = _host.Spawn<TouchLog>("Sensor");
        // Switching off at the first entry must also keep Far, further along the same move, from
        // being reported.
        arrow.Entered = _ => arrow.SceneObject.SetActive(false);

        for (var shot = 0; shot < 2; shot++)
        {
            arrow.SceneObject.SetActive(true);
            arrow.Transform.Position = Vector3.Zero;
            _host.Step(2, 0.02f);
            // On the second shot this shows two things: the jump back to the start is not searched
            // as a path, and no exit from Near was noted after the arrow was switched off.
            Assert.Equal("", arrow.Take());

            while (arrow.IsActiveAndEnabled && arrow.Transform.Position.Z < 20)
            {
                arrow.Transform.Position += Vector3.Forward * 80 * frameTime;
                _host.Step(1, frameTime);
            }

            Assert.Equal("+Near", arrow.Take());
            _host.Step(3);
        }
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_others_still_hear()
    {
        var (log, hull) = (_host.Spawn<TouchLog>("Sensor"), Target("Hull", z: 0));
        log.Entered = _ => throw new InvalidOperationException("Broken");

        // The two overlap for all five frames, yet one error is expected: an entry whose handler
        // threw is not reported again.
        Assert.Single(_host.ExpectErrors(() => _host.Step(5)));
        Assert.Equal("+Sensor", hull.AttachedBody!.GetComponent<TouchLog>()!.Take());
    }

    private static void Respawn(SceneObject subject)
    {
        subject.SetActive(false);
        subject.SetActive(true);
    }

    private Collider Target(string name, float z)
    {
        var hull = _host.Spawn<Collider>("Target");
        hull.Name = name;
        // The body sits on the root, so the root is moved and the collider's child follows.
        hull.Transform.Root.Position = Vector3.Forward * z;
        return hull;
    }
}
