using System.Diagnostics;

namespace Tarnhold.Workbench.Benchmarks;

/// <summary>
/// The shipped game's start, as a new player has it, from the process's start to its first playable frame, over the
/// time a bare SDL and OpenGL window takes to show its first frame. The same build starts a few hundred milliseconds
/// apart from one run to the next, and a loaded machine drifts, so the game and the bare window start in turn, after a
/// pair that warms the machine's caches (the disk's, the graphics driver's shaders and the game's record of its start),
/// and the ratio is the median of each pair's. Each start is also written to the
/// error stream, so that a reader can see how far they spread. It needs a display, which on Linux may be Xvfb.
/// </summary>
public sealed class StartupBenchmark : IBenchmark
{
    private const int Pairs = 5;
    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan AfterReady = TimeSpan.FromSeconds(0.5);

    public IEnumerable<(string Name, double Value)> Measure()
    {
        Console.Error.WriteLine($"startup warm-up: game {TimeTheGame():0} ms, bare {TimeTheBareWindow():0} ms");
        var pairs = new List<(double Game, double Bare)>();
        for (var pair = 0; pair < Pairs; pair++)
        {
            var game = TimeTheGame();
            var bare = TimeTheBareWindow();
            Console.Error.WriteLine(
                $"startup pair {pair + 1}: game {game:0} ms, bare {bare:0} ms, ratio {game / bare:0.00}");
            pairs.Add((game, bare));
        }

        return
        [
            ("startup_game_ms", Median(pairs.Select(p => p.Game))),
            ("startup_bare_ms", Median(pairs.Select(p => p.Bare))),
            ("startup_ratio", Median(pairs.Select(p => p.Game / p.Bare))),
        ];
    }

    private static double Median(IEnumerable<double> times)
    {
        var sorted = times.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    /// <summary>
    /// Until the game logs that its loading screen has gone, then quits it a moment later, as a player would: at the end
    /// of its first load, just after that line, the game keeps the record of its start that makes the next one faster.
    /// </summary>
    private static double TimeTheGame()
    {
        var data = Directory.CreateTempSubdirectory("tarnhold-start-").FullName;
        var log = Path.Combine(data, "Tarnhold", "game.log");
        try
        {
            var clock = Stopwatch.StartNew();
            using var game = Start("src/Desktop", "Tarnhold", data);
            while (!(File.Exists(log) && Read(log).Contains("Ready to play.", StringComparison.Ordinal)))
            {
                if (game.HasExited || clock.Elapsed > MostWait)
                    throw new InvalidOperationException($"The game did not become playable: {Read(log)}");
                System.Threading.Thread.Sleep(1);
            }

            var elapsed = clock.Elapsed.TotalMilliseconds;
            System.Threading.Thread.Sleep(AfterReady);
            game.Kill();
            game.WaitForExit();
            return elapsed;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static double TimeTheBareWindow()
    {
        var clock = Stopwatch.StartNew();
        using var bare = Start("tools/BareWindow", "BareWindow", data: null);
        var said = bare.StandardOutput.ReadLine();
        var elapsed = clock.Elapsed.TotalMilliseconds;
        bare.WaitForExit();
        return said == "first frame"
            ? elapsed
            : throw new InvalidOperationException($"The bare window failed: {bare.StandardError.ReadToEnd()}");
    }

    /// <summary>Starts a program from its own project's output, built as this one was.</summary>
    private static Process Start(string project, string program, string? data)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Tarnhold.slnx")))
            root = root.Parent ?? throw new InvalidOperationException("The benchmark runs only in the repository.");
        var output = Path.GetRelativePath(Path.Combine(root.FullName, "tools", "Workbench"), AppContext.BaseDirectory);
        var start = new ProcessStartInfo(Path.Combine(root.FullName, project, output, program))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (data is not null)
        {
            start.Environment["XDG_DATA_HOME"] = data;
            start.Environment["LOCALAPPDATA"] = data;
        }

        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    private static string Read(string path)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }
}
