using System.Diagnostics;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Benchmarks;

/// <summary>
/// A frame of 10,000 updating and 20,000 idle components, over a plain loop of as many virtual calls: the median of a
/// few measures after a warm-up.
/// </summary>
/// <remarks>
/// The runtime inlines a virtual call behind a check of the kind that its profile shows most, so a call site that has
/// met two kinds is far cheaper than one that has met dozens, as the frame's has in the game. The counters are
/// therefore of 64 kinds, mixed, so that neither the frame nor the loop it is weighed against can guess, and the ratio
/// is the same whatever else the frame has met before.
/// </remarks>
public sealed class DispatchBenchmark : IBenchmark
{
    private const int Updating = 10_000;
    private const int Rounds = 5_000;
    private const int Measures = 5;

    private static readonly Func<SceneObject, Counter>[] Kinds =
    [
        .. Eight<byte>(), .. Eight<sbyte>(), .. Eight<short>(), .. Eight<ushort>(),
        .. Eight<int>(), .. Eight<uint>(), .. Eight<long>(), .. Eight<ulong>(),
    ];

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var host = TestHost.Boot();
        var counters = new Counter[Updating];
        for (var i = 0; i < Updating; i++)
        {
            var owner = new SceneObject("Counter");
            counters[i] = Kinds[i % Kinds.Length](owner);
            owner.AddComponent<Idle>();
            owner.AddComponent<Idle>();
        }

        Ratio(host.Run, counters);
        var ratios = Enumerable.Range(0, Measures).Select(_ => Ratio(host.Run, counters)).Order().ToArray();
        return [("dispatch_ratio", ratios[Measures / 2])];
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

    private static Func<SceneObject, Counter>[] Eight<TFirst>() where TFirst : struct =>
    [
        .. Both<(TFirst, byte)>(), .. Both<(TFirst, sbyte)>(), .. Both<(TFirst, short)>(), .. Both<(TFirst, ushort)>(),
    ];

    /// <summary>A counter that counts up and one that counts down, of a kind of their own for each tag.</summary>
    private static Func<SceneObject, Counter>[] Both<TTag>() where TTag : struct =>
        [owner => owner.AddComponent<CountsUp<TTag>>(), owner => owner.AddComponent<CountsDown<TTag>>()];

    private abstract class Counter : Component
    {
        protected int Value { get; set; }

        public abstract void Count();
    }

    private sealed class CountsUp<TTag> : Counter where TTag : struct
    {
        public override void Count() => Value++;

        protected override void EachFrame() => Value++;
    }

    private sealed class CountsDown<TTag> : Counter where TTag : struct
    {
        public override void Count() => Value--;

        protected override void EachFrame() => Value--;
    }

    private sealed class Idle : Component;
}
