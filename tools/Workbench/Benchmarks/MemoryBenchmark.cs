using System.Diagnostics;
using Tarnhold.Desktop.Graphics;
using Tarnhold.Desktop.Platform;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Benchmarks;

/// <summary>
/// The resident memory of a process that has played the shipped game through ten levels and drawn it at 540 x 960.
/// Like every benchmark, it plays in a process of its own, so that others leave nothing in it. It draws every tenth
/// frame, which makes every picture, buffer and texture that drawing each frame would, in a tenth of the time. Its heap
/// is kept as the desktop host keeps the game's.
/// </summary>
public sealed class MemoryBenchmark : IBenchmark
{
    private const int DrawEvery = 10;

    public IEnumerable<(string Name, double Value)> Measure() => [("memory_mb", Play())];

    private static double Play()
    {
        using var window = GameWindow.OpenUnseen();
        using var game = TestGame.Boot(new TestHostOptions
        {
            ScreenSize = (540, 960),
            BeforeBoot = run => run.Provide<ILoadWatcher>(new LoadWatcher()),
        });
        using var renderer = new Renderer(window.Gl);
        Frame.Join(FramePhase.Drawing, () =>
        {
            if (Time.FrameCount % DrawEvery == 0)
                renderer.Draw();
        });
        game.PastTheWelcome();
        Campaign.PlayUntil(game, CampaignBenchmark.Levels);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024.0 * 1024);
    }
}
