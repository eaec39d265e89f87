/*
 * Times physics over runs of 120 frames and turns the times into speedups, a growth and bytes per
 * frame. Measure calls Play for three mixes of walkers and ragdolls, after warm-up plays whose
 * results it drops. Play boots and disposes its own host, so each mix starts with its own crowd.
 */
using System.Diagnostics;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Benchmarks;

/// <summary>The cost of physics alone: a crowd pressed round a hero, and ragdolls in their first two seconds.</summary>
public sealed class PhysicsBenchmark : IBenchmark
{
    private const int Frames = 120;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        for (var warmUp = 0; warmUp < 4; warmUp++)
            Play(walkers: 60, ragdolls: 30);

        var (small, large, falling) = (Play(60, 0), Play(240, 0), Play(60, 30));
        return
        [
            ("physics_crowd_speedup", Frames * TestHost.FrameTime / small.Seconds),
            ("physics_crowd_growth", large.Seconds / small.Seconds),
            ("physics_ragdoll_speedup", Frames * TestHost.FrameTime / falling.Seconds),
            ("physics_ragdoll_frame_bytes", falling.Bytes / (double)Frames),
        ];
    }

    /// <summary>Measures the ragdolls' second fall, as a pool would have it.</summary>
    private static (double Seconds, long Bytes) Play(int walkers, int ragdolls)
    {
        using var host = Dummies.Boot();
        Dummies.Spawn(host, walkers);
        host.StepSeconds(ragdolls > 0 ? 3 : 25);
        var dying = Dummies.Spawn(host, ragdolls);
        var limbs = dying.SelectMany(Dummies.LimbsOf).Select(limb => (limb, limb.Position)).ToArray();
        (double, long) cost = default;
        // Each pass overwrites the cost, so the second is the one returned. Without ragdolls the
        // two inner loops do nothing, and the passes time 240 frames in a row, of which the last
        // 120 count.
        for (var fall = 0; fall < 2; fall++)
        {
            // Brings back limbs that the first fall has scattered, so that both falls start from
            // the same positions.
            foreach (var (limb, position) in limbs)
                (limb.IsKinematic, limb.Position, limb.Rotation) = (true, position, Quaternion.Identity);
            foreach (var walker in dying)
                Dummies.Fell(walker, (Chance.Game.OnUnitSphere() + Vector3.Forward).Normalized * 20);

            // Read after the reset and the felling, so neither is counted.
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            for (var frame = 0; frame < Frames; frame++)
                host.Run.Tick(TestHost.FrameTime);
            cost = (Stopwatch.GetElapsedTime(start).TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }

        return cost;
    }
}
