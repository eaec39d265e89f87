using System.CommandLine;

namespace Tarnhold.Workbench.Benchmarks;

/// <summary>Takes one or more figures, each in one run after a warm-up.</summary>
public interface IBenchmark
{
    IEnumerable<(string Name, double Value)> Measure();
}

/// <summary><c>bench</c>: prints one <c>name value</c> a line. Only a Release build's figures mean anything.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Runs only the benchmarks whose classes start so." };
        var command = new Command("bench", "Measures speed and memory.") { only };
        command.SetAction(line => Measure(line.GetValue(only) ?? ""));
        return command;
    }

    private static void Measure(string only)
    {
        var chosen = Discovery.All<IBenchmark>()
            .Where(benchmark => benchmark.GetType().Name.StartsWith(only, StringComparison.OrdinalIgnoreCase));
        foreach (var (name, value) in chosen.SelectMany(benchmark => benchmark.Measure()))
            Console.WriteLine($"{name} {value:0.##}");
    }
}
