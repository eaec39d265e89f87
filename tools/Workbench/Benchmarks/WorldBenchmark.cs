/*
 * Draws one crowd repeatedly without ticking the game, and reports median frame times, triangles
 * and bytes per frame. Measure spawns the crowd, then runs the local MedianFrame three times: to
 * warm up, as played, and smoothed. The runs share one array of times, made before the bytes are
 * counted.
 */
using System.Diagnostics;
using Tarnhold.Desktop.Graphics;
using Tarnhold.Desktop.Platform;
using Tarnhold.Harness;
using Tarnhold.Workbench.Models;

namespace Tarnhold.Workbench.Benchmarks;

/// <summary>Drawing 60 outlined figures and 100 props at 540 x 960: the median frame, as played and smoothed.</summary>
public sealed class WorldBenchmark : IBenchmark
{
    private const int Frames = 100;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var window = GameWindow.OpenUnseen();
        using var host = TestHost.Boot(new TestHostOptions
        {
            Files = [("Gallery/Road", Gallery.Road), .. Gallery.Files],
            FirstScene = "Road",
            ScreenSize = (540, 960),
        });
        using var renderer = new Renderer(window.Gl);
        Gallery.SpawnCrowd();

        var times = new double[Frames];
        MedianFrame();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var usual = MedianFrame();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // Must follow the usual run. The list below is evaluated in order, so the triangle count
        // still belongs to the last unsmoothed frame.
        renderer.World.AlwaysSmooths = true;
        return
        [
            ("world_triangles", renderer.World.TriangleCount),
            ("world_ms", usual),
            ("world_smoothed_ms", MedianFrame()),
            ("world_frame_bytes", allocated / Frames),
        ];

        double MedianFrame()
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                renderer.Draw();
                // Waits for the GPU; without it the time would cover little more than issuing the
                // commands.
                window.Gl.Finish();
                times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            Array.Sort(times);
            // Index 50 of 100 sorted times, the upper of the middle two.
            return times[Frames / 2];
        }
    }
}
