using System.Diagnostics;
using Tarnhold.Desktop.Graphics;
using Tarnhold.Desktop.Platform;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Benchmarks;

/// <summary>
/// The resident memory of a process that has played the shipped game through ten levels and drawn it at 540 x 960.
/// It plays in a process of its own, so that other benchmarks leave nothing in it; and it draws every tenth frame,
/// which makes every picture, buffer and texture that drawing each frame would, in a tenth of the time. Its heap is
/// kept as the desktop host keeps the game's.
/// </summary>
public sealed class MemoryBenchmark : IBenchmark
{
    private const string Alone = "TARNHOLD_BENCH_ALONE";
    private const int DrawEvery = 10;

    public IEnumerable<(string Name, double Value)> Measure() =>
        Environment.GetEnvironmentVariable(Alone) is null ? InAProcessOfItsOwn() : [("memory_mb", Play())];

    private static double Play()
    {
        using var window = GameWindow.OpenUnseen();
        using var game = TestGame.Boot(new TestHostOptions
        {
            ScreenSize = (540, 960),
            BeforeBoot = run => run.Provide<IMemoryKeeper>(new HeapKeeper()),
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

    private static IEnumerable<(string, double)> InAProcessOfItsOwn()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["bench", "--only", nameof(MemoryBenchmark)])
        {
            RedirectStandardOutput = true,
        };
        start.Environment[Alone] = "1";
        using var alone = Process.Start(start) ?? throw new InvalidOperationException("The benchmark did not start.");
        var said = alone.StandardOutput.ReadToEnd();
        alone.WaitForExit();
        if (alone.ExitCode != 0)
            throw new InvalidOperationException($"The memory benchmark failed: {said}");
        return said.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' '))
            .Select(parts => (parts[0], double.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)))
            .ToList();
    }
}
