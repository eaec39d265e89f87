using System.Diagnostics;

namespace Tarnhold.Workbench.Benchmarks;

/// <summary>
/// The shipped game's start, as a new player has it, from the process's start to its first playable frame, over the
/// time a bare SDL and OpenGL window takes to show its first frame: warm, as every start after the first finds the
/// machine, and cold, as the first start on a new machine does. The same build starts a few hundred milliseconds
/// apart from one run to the next, and a loaded machine drifts, so the game and the bare window start in turn, and each
/// ratio is the median of each pair's. Every start has a new player's data folder; a warm one keeps, from start to
/// start, the game's cache folder and the graphics driver's cache of compiled shaders, each program its own, after a
/// pair that fills them; a cold one has both empty. Neither touches the user's caches. The driver's cache is moved
/// where the driver is Mesa, which reads <c>MESA_SHADER_CACHE_DIR</c>; the disk's cache of files stays warm. Each
/// start is also written to the error stream, so that a reader can see how far they spread. It needs a display, which
/// on Linux may be Xvfb.
/// </summary>
public sealed class StartupBenchmark : IBenchmark
{
    private const int WarmPairs = 5;
    private const int ColdPairs = 3;
    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan AfterReady = TimeSpan.FromSeconds(0.5);

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var scratch = Directory.CreateTempSubdirectory("tarnhold-caches-").FullName;
        try
        {
            var (gameCaches, bareCaches) = (Path.Combine(scratch, "game"), Path.Combine(scratch, "bare"));
            Console.Error.WriteLine(
                $"startup warm-up: game {TimeTheGame(gameCaches):0} ms, bare {TimeTheBareWindow(bareCaches):0} ms");
            var warm = Pairs("warm", WarmPairs, () => (gameCaches, bareCaches));
            var starts = 0;
            var cold = Pairs("cold", ColdPairs, () =>
            {
                var fresh = Path.Combine(scratch, $"cold-{++starts}");
                return (Path.Combine(fresh, "game"), Path.Combine(fresh, "bare"));
            });
            return
            [
                ("startup_game_ms", Median(warm.Select(p => p.Game))),
                ("startup_bare_ms", Median(warm.Select(p => p.Bare))),
                ("startup_ratio", Median(warm.Select(p => p.Game / p.Bare))),
                ("startup_cold_game_ms", Median(cold.Select(p => p.Game))),
                ("startup_cold_bare_ms", Median(cold.Select(p => p.Bare))),
                ("startup_cold_ratio", Median(cold.Select(p => p.Game / p.Bare))),
            ];
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static List<(double Game, double Bare)> Pairs(string kind, int count, Func<(string, string)> caches)
    {
        var pairs = new List<(double Game, double Bare)>();
        for (var pair = 0; pair < count; pair++)
        {
            var (gameCaches, bareCaches) = caches();
            var game = TimeTheGame(gameCaches);
            var bare = TimeTheBareWindow(bareCaches);
            Console.Error.WriteLine(
                $"startup {kind} pair {pair + 1}: game {game:0} ms, bare {bare:0} ms, ratio {game / bare:0.00}");
            pairs.Add((game, bare));
        }

        return pairs;
    }

    private static double Median(IEnumerable<double> times)
    {
        var sorted = times.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    /// <summary>
    /// Until the game logs that its loading screen has gone, then quits it a moment later, as a player would: at the
    /// end of its first load, just after that line, the game keeps the record of its start that makes the next one
    /// faster.
    /// </summary>
    private static double TimeTheGame(string caches)
    {
        var data = Directory.CreateTempSubdirectory("tarnhold-start-").FullName;
        var log = Path.Combine(data, "game.log");
        try
        {
            var clock = Stopwatch.StartNew();
            string[] folders = ["--data-folder", data, "--cache-folder", Path.Combine(caches, "game")];
            using var game = Start("src/Desktop", "Tarnhold", caches, folders);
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

    private static double TimeTheBareWindow(string caches)
    {
        var clock = Stopwatch.StartNew();
        using var bare = Start("tools/BareWindow", "BareWindow", caches, []);
        var said = bare.StandardOutput.ReadLine();
        var elapsed = clock.Elapsed.TotalMilliseconds;
        bare.WaitForExit();
        return said == "first frame"
            ? elapsed
            : throw new InvalidOperationException($"The bare window failed: {bare.StandardError.ReadToEnd()}");
    }

    /// <summary>Starts a program from its own project's output, built as this one was, on a folder's caches.</summary>
    private static Process Start(string project, string program, string caches, string[] arguments)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Tarnhold.slnx")))
            root = root.Parent ?? throw new InvalidOperationException("The benchmark runs only in the repository.");
        var output = Path.GetRelativePath(Path.Combine(root.FullName, "tools", "Workbench"), AppContext.BaseDirectory);
        var start = new ProcessStartInfo(Path.Combine(root.FullName, project, output, program), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["MESA_SHADER_CACHE_DIR"] = Path.Combine(caches, "driver");
        start.Environment.Remove("MESA_SHADER_CACHE_DISABLE");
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
