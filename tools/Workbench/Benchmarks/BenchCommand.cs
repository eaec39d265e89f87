using System.CommandLine;
using System.Diagnostics;

namespace Tarnhold.Workbench.Benchmarks;

/// <summary>Takes one or more figures, each in one run after a warm-up.</summary>
public interface IBenchmark
{
    IEnumerable<(string Name, double Value)> Measure();
}

/// <summary>
/// <c>bench</c>: prints one <c>name value</c> a line. Only a Release build's figures mean anything. Each benchmark runs
/// in a process of its own, so that none finds the code compiled for, the heap grown by or the caches filled by those
/// before it, and each figure is the same alone and in the whole run.
/// </summary>
public static class BenchCommand
{
    private const string Alone = "TARNHOLD_BENCH_ALONE";

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Runs only the benchmarks whose classes start so." };
        var command = new Command("bench", "Measures speed and memory.") { only };
        command.SetAction(line => Measure(line.GetValue(only) ?? ""));
        return command;
    }

    private static int Measure(string only)
    {
        var chosen = Discovery.All<IBenchmark>()
            .Where(benchmark => benchmark.GetType().Name.StartsWith(only, StringComparison.OrdinalIgnoreCase));
        if (Environment.GetEnvironmentVariable(Alone) is not null)
        {
            foreach (var (name, value) in chosen.SelectMany(benchmark => benchmark.Measure()))
                Console.WriteLine($"{name} {value:0.##}");
            return 0;
        }

        foreach (var benchmark in chosen)
        {
            var failed = InAProcessOfItsOwn(benchmark.GetType().Name);
            if (failed != 0)
                return failed;
        }

        return 0;
    }

    /// <returns>The exit code of the process that measured it, whose lines have been passed on as they came.</returns>
    private static int InAProcessOfItsOwn(string benchmark)
    {
        var program = Environment.ProcessPath!;
        string[] bench = ["bench", "--only", benchmark];
        var start = Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? new ProcessStartInfo(program, [typeof(BenchCommand).Assembly.Location, .. bench])
            : new ProcessStartInfo(program, bench);
        start.RedirectStandardOutput = true;
        start.Environment[Alone] = "1";
        using var alone = Process.Start(start) ?? throw new InvalidOperationException($"{benchmark} did not start.");
        while (alone.StandardOutput.ReadLine() is { } line)
            Console.WriteLine(line);
        alone.WaitForExit();
        if (alone.ExitCode != 0)
            Console.Error.WriteLine($"{benchmark} failed.");
        return alone.ExitCode;
    }
}
