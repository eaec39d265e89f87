/*
 * Stages the heads-up display in an unseen window, sets its labels scaling, fading and running a
 * routine, then plays the same 200 frames twice. The first pass is a warm-up whose result is
 * dropped; the second gives the figures. Bytes and milliseconds both cover the tick as well as the
 * drawing, and the bytes are those of this thread alone.
 */
using System.Diagnostics;
using Tarnhold.Desktop.Platform;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Tweens;
using Tarnhold.Harness;
using Tarnhold.Workbench.Shots;

namespace Tarnhold.Workbench.Benchmarks;

/// <summary>
/// A full screen of interface with running tweens, waiting routines and a hovering pointer: the bytes that playing and
/// drawing a frame allocate, and what drawing it costs at 540 x 960.
/// </summary>
public sealed class CanvasBenchmark : IBenchmark
{
    private const int Frames = 200;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var window = GameWindow.OpenUnseen();
        using var studio = new Studio(window.Gl, file: "", width: 540);
        var host = CanvasShots.StageHud(studio);
        foreach (var label in SceneManager.FindAll<Label>())
        {
            label.Transform.TweenScale(1.1f, 0.4f).SetLoops(Tween.Forever, LoopType.Yoyo);
            label.TweenAlpha(0.8f, 0.7f).SetLoops(Tween.Forever, LoopType.Yoyo);
            label.StartRoutine(Idle());
        }

        Play();
        var (bytes, milliseconds) = Play();
        return
        [
            ("idle_frame_bytes", bytes),
            ("canvas_frame_ms", milliseconds),
            ("canvas_draws", studio.Renderer.Canvases.DrawCount),
        ];

        (double Bytes, double Milliseconds) Play()
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            for (var i = 0; i < Frames; i++)
            {
                // Sweeps along the screen's diagonal from the origin: frame 100 of 200 is at its
                // middle.
                Pointer.Move(Screen.Size * i / Frames);
                host.Run.Tick(TestHost.FrameTime);
                studio.Renderer.Draw();
                // Blocks until the graphics commands are done, so their cost falls inside the
                // timed span.
                window.Gl.Finish();
            }

            return (
                (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)Frames,
                Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames);
        }
    }

    private static IEnumerator<Wait> Idle()
    {
        // Has no end, so the labels' routines are still waiting in the last measured frame.
        while (true)
        {
            yield return Wait.Seconds(0.25f);
            yield return Wait.NextFrame;
        }
    }
}
