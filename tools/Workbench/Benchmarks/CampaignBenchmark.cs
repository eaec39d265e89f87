using System.Diagnostics;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Benchmarks;

/// <summary>The shipped game played headless from its first start through ten levels: game seconds a second.</summary>
public sealed class CampaignBenchmark : IBenchmark
{
    public const int Levels = 10;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = TestGame.BootToRest();
        var (start, played) = (Stopwatch.GetTimestamp(), game.Host.Clock.GetUtcNow());
        Campaign.PlayUntil(game, Levels);
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        return [("headless_speedup", (game.Host.Clock.GetUtcNow() - played).TotalSeconds / seconds)];
    }
}
