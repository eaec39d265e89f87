/*
 * Spawns 60 copies of a walker template written as text, then plays 20,000 frames twice through
 * the same local function. The first pass is a warm-up. Only the second lies between the readings
 * of clock and allocation counter, whose differences are divided by the frame count.
 */
using System.Diagnostics;
using Tarnhold.Engine.Animation;
using Tarnhold.Engine.Particles;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Benchmarks;

/// <summary>A headless frame of 60 walking figures of 12 bones, each of which throws sparks twice a second.</summary>
public sealed class AnimationBenchmark : IBenchmark
{
    private const int Figures = 60;
    private const int Frames = 20_000;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var bones = Enumerable.Range(0, 12).Select(i => $"Bone{i}").ToList();
        var tracks = string.Join(", ", bones.Select(bone => $"{bone}: {{ 0: -30, 0.25: [0, 5, 5], 0.5: 30 }}"));
        var children = string.Join(", ", bones.Select(bone => $"{bone}: {{}}"));
        using var host = TestHost.Boot(("Walker", $$"""
            components:
              Animator: { graph: { states: { Walk: { clip: { loop: true, tracks: { {{tracks}} } } } } } }
            children: { {{children}}, Hit: { extends: Particles/World/Hit } }
            """));
        var figures = Enumerable.Range(0, Figures).Select(_ => host.Spawn<Animator>("Walker")).ToList();
        var hits = figures.ConvertAll(figure => figure.SceneObject.GetComponentInChildren<ParticleSystem>()!);

        Play();
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Play();
        var (spent, allocated) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        return [("animation_us", spent.TotalMicroseconds / Frames), ("animation_bytes", (double)allocated / Frames)];

        void Play()
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                // Two figures half the list apart throw sparks each frame, so a figure's turn
                // comes every 30 frames: figure 0 in frame 0 and again in frame 30.
                hits[frame % Figures].Play();
                hits[(frame + Figures / 2) % Figures].Play();
                // Ticks the run without the host's step, which leaves its clock still and its
                // error check until disposal.
                host.Run.Tick(TestHost.FrameTime);
            }
        }
    }
}
