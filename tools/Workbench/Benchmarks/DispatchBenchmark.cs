using System.Diagnostics;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Benchmarks;

/// <summary>
/// A frame of 10,000 updating and 20,000 idle components, over a plain loop of as many virtual calls.
/// </summary>
public sealed class DispatchBenchmark : IBenchmark
{
    private const int Updating = 10_000;
    private const int Rounds = 5_000;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var host = TestHost.Boot();
        var counters = new Counter[Updating];
        for (var i = 0; i < Updating; i++)
        {
            var owner = new SceneObject("Counter");
            counters[i] = i % 2 == 0 ? owner.AddComponent<CountsUp>() : owner.AddComponent<CountsDown>();
            owner.AddComponent<Idle>();
            owner.AddComponent<Idle>();
        }

        Ratio(host.Run, counters);
        return [("dispatch_ratio", Ratio(host.Run, counters))];
    }

    // Both sides call the same objects and take turns, so neither the memory layout nor a busy machine favours one.
    private static double Ratio(Run run, Counter[] counters)
    {
        long frames = 0, loops = 0;
        for (var round = 0; round < Rounds; round++)
        {
            var start = Stopwatch.GetTimestamp();
            run.Tick(TestHost.FrameTime);
            var middle = Stopwatch.GetTimestamp();
            CallAll(counters);
            frames += middle - start;
            loops += Stopwatch.GetTimestamp() - middle;
        }

        return (double)frames / loops;
    }

    private static void CallAll(Counter[] counters)
    {
        foreach (var counter in counters)
            counter.Count();
    }

    private abstract class Counter : Component
    {
        protected int Value { get; set; }

        public abstract void Count();
    }

    private sealed class CountsUp : Counter
    {
        public override void Count() => Value++;

        protected override void EachFrame() => Value++;
    }

    private sealed class CountsDown : Counter
    {
        public override void Count() => Value--;

        protected override void EachFrame() => Value--;
    }

    private sealed class Idle : Component;
}
