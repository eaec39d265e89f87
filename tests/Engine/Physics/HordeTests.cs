/*
 * Tests crowds and ragdolls in the physics world: movement, contact, joint limits, clean-up,
 * memory use and repeatability. Dummies boots the scene, spawns walkers and fells them; a walker's
 * limbs are kinematic while it lives and are simulated once it falls. Tests step the host, then
 * read transforms, bodies and the counters of PhysicsWorld.Current. Most bounds are ranges, since
 * a settled crowd has no single exact pose.
 */
using System.Threading;
using Tarnhold.Engine.Physics;

namespace Tarnhold.Tests.Engine.Physics;

public sealed class HordeTests
{
    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 60f)]
    [InlineData(1 / 10f)]
    public void A_lone_walker_is_always_just_where_its_mover_put_it(float frameTime)
    {
        using var host = Dummies.Boot();
        var walker = host.Spawn<Transform>("Dummies/Walker");
        walker.Position = Vector3.Forward * 20;
        for (var frame = 1; frame <= 40; frame++)
        {
            host.Step(1, frameTime);
            // Checked after every frame, so the position may not lag or jump when frames and
            // physics steps do not coincide.
            Near.Equal(Vector3.Forward * (20 - Marcher.Speed * frameTime * frame), walker.Position);
        }

        // Nothing may lift the walker back to ground level: where its mover leaves it, there it
        // stays.
        walker.Position -= Vector3.Up * 0.3f;
        host.Step(5, frameTime);
        Assert.Equal(-0.3f, walker.Position.Y, 1e-3f);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 15f)]
    public void A_crowd_presses_round_the_hero_without_stacking_or_shivering(float frameTime)
    {
        using var host = Dummies.Boot();
        var walkers = Dummies.Spawn(host, 60).Select(walker => walker.Transform).ToArray();
        // Three walkers on one spot have no direction in which to part, and still have to end up
        // separate.
        walkers[1].Position = walkers[2].Position = walkers[0].Position;
        host.Step((int)(15 / frameTime), frameTime);
        var before = Array.ConvertAll(walkers, walker => walker.Position);
        host.Step(1, frameTime);

        // Sixty walkers and the hero.
        Assert.Equal(61, PhysicsWorld.Current.AwakeBodyCount);
        Assert.All(walkers, walker =>
        {
            Assert.Equal(0, walker.Position.Y, 1e-3f);
            Near.Equal(Vector3.Up, walker.Up);
            Assert.InRange(walker.Position.Length(), 0.7f, 5);
            var nearest = walkers.Except([walker]).Min(other => Vector3.Distance(walker.Position, other.Position));
            // Two round bodies of this radius just touch at 2, so 1.5 lets the crowd squeeze
            // together and 3 demands that it stays dense.
            Assert.InRange(nearest, 1.5f * Dummies.Radius, 3 * Dummies.Radius);
        });
        // Movement over a single frame shows shivering that the positions alone would hide.
        var speeds = walkers.Zip(before, (walker, was) => Vector3.Distance(walker.Position, was) / frameTime);
        Assert.InRange(speeds.Average(), 0, Marcher.Speed / 4);
    }

    [Fact]
    public void Thirty_ragdolls_fall_whole_and_fall_again_after_their_time_in_the_pool()
    {
        using var host = Dummies.Boot();
        var walkers = Dummies.Spawn(host, 30);
        var limbs = walkers.SelectMany(Dummies.LimbsOf).ToArray();
        var rest = limbs.ToDictionary(limb => limb, limb => limb.Transform.LocalPosition);
        // The pelvis is the free root of the ragdoll; the other limbs must keep their place
        // relative to their parents.
        var jointed = limbs.Where(limb => limb.Name != "Pelvis").ToArray();

        for (var life = 0; life < 2; life++)
        {
            host.Step(20);
            // Thirty walkers and the hero: limbs do not count as long as they are kinematic. In
            // the second life this also shows that the first was fully undone.
            Assert.Equal(31, PhysicsWorld.Current.AwakeBodyCount);
            foreach (var walker in walkers)
            {
                // Limits count from the rest pose, not from the stride in which death comes.
                walker.Transform.Find("Pelvis/LeftHip/Knee")!.LocalEulerAngles = new Vector3(70, 0, 0);
                Dummies.Fell(walker, (Chance.Game.OnUnitSphere() + Vector3.Forward).Normalized * 25);
            }

            for (var frame = 0; frame < 200; frame++)
            {
                host.Step();
                // A joint may give by 0.1 at most, even right after the blow.
                Assert.All(jointed, limb => Near.Equal(rest[limb], limb.Transform.LocalPosition, 0.1f));
                Assert.InRange(limbs.Min(limb => limb.GetComponent<Collider>()!.Bounds.Center.Y), 0, 1);
            }

            Assert.All(limbs, limb => Assert.InRange(limb.Position.Y, -0.1f, 1));
            Assert.InRange(limbs.Average(limb => limb.Velocity.Length()), 0, 0.2f);
            Assert.All(limbs.Where(limb => limb.Name == "Knee"), knee =>
            {
                var shin = knee.Transform.LocalRotation * -Vector3.Up;
                // The shin's angle from straight down, about the sideways axis, is the bend of the
                // knee; the check after it limits the sideways lean.
                Assert.InRange(Vector3.SignedAngle(-Vector3.Up, shin, Vector3.Right), -15, 130);
                Assert.InRange(shin.X, -0.3f, 0.3f);
            });

            // Puts the limbs back as a pool would: first out of the simulation, then into the rest
            // pose, ready for the next life.
            foreach (var limb in limbs)
            {
                limb.IsKinematic = true;
                (limb.Transform.LocalPosition, limb.Transform.LocalRotation) = (rest[limb], Quaternion.Identity);
            }
        }

        foreach (var walker in walkers)
            walker.SceneObject.Destroy();
        host.Step(3);
        // Only two of each are left, so the walkers and their limbs do not pile up in the world.
        Assert.Equal((2, 2), (PhysicsWorld.Current.SolverBodyCount, PhysicsWorld.Current.AwakeColliderCount));
    }

    [Fact]
    public void A_limb_that_is_let_go_alone_swings_from_its_animated_body_within_its_limit()
    {
        using var host = Dummies.Boot();
        var walker = Dummies.Spawn(host, 1)[0];
        walker.GetComponent<Marcher>()!.Enabled = false;
        var hip = walker.Transform.Find("Pelvis/LeftHip")!.GetComponent<Rigidbody>()!;
        // Without the shin, the hip hangs as a single limb from a body that is still animated.
        hip.Transform.Find("Knee")!.SceneObject.Destroy();
        host.Step();

        hip.IsKinematic = false;
        for (var frame = 0; frame < 120; frame++)
        {
            // An acceleration lasts for one step only, so it is given anew each frame to hold the
            // limb against its limit of 35 degrees.
            hip.AddForce(Vector3.Right * -60, ForceMode.Acceleration);
            host.Step();
        }

        Near.Equal(new Vector3(-0.13f, -0.06f, 0), hip.Transform.LocalPosition, 0.02f);
        Assert.Equal(35, Vector3.Angle(Vector3.Up, hip.Transform.Up), 3f);
    }

    [Fact]
    public void Steps_make_no_garbage_once_crowd_and_ragdolls_have_settled()
    {
        using var host = Dummies.Boot();
        foreach (var walker in Dummies.Spawn(host, 30).Take(10))
            Dummies.Fell(walker, Vector3.Forward * 10);
        host.StepSeconds(8);

        var allocating = Enumerable.Range(0, 100).Count(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Ticks the run directly by one physics step, so that the host's own stepping is not
            // measured.
            host.Run.Tick(Time.PhysicsStep);
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });

        // Now and then a walker meets more neighbours than ever before, and its list of contacts grows.
        Assert.InRange(allocating, 0, 10);
    }

    [Fact]
    public void One_seed_gives_one_fight_whatever_runs_beside_it()
    {
        // Run alone first, as the measure for the three fights that then run at once. Each thread
        // writes only its own slot, and results are read after all have been joined. Exact
        // equality means that neither random numbers nor physics state may leak between threads.
        var expected = Fight();
        var results = new Vector3[3][];
        var threads = Enumerable.Range(0, 3).Select(i => new Thread(() => results[i] = Fight())).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.All(results, result => Assert.Equal(expected, result));

        static Vector3[] Fight()
        {
            using var host = Dummies.Boot();
            foreach (var walker in Dummies.Spawn(host, 40).Take(8))
            {
                host.Step(20);
                Dummies.Fell(walker, Chance.Game.OnUnitSphere() * 30);
            }

            host.Step(60);
            // Positions are copied into an array before the host is disposed on return.
            return [.. SceneManager.FindAll<Rigidbody>().Select(body => body.Transform.Position)];
        }
    }
}
