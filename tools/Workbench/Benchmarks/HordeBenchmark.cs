using System.Diagnostics;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Benchmarks;

/// <summary>
/// The shipped zombies, headless, pressing round a party that cannot fall: how much faster than real time a crowd of
/// 60 plays while 30 more fall dead, and how the cost of a frame grows from 60 zombies to 240.
/// </summary>
/// <remarks>
/// The growth is timed by the wall clock, and 120 frames of 240 zombies last four times as long as those of 60, so on a
/// busy machine they are the more likely to lose the processor to others for a while: the figure then rises though the
/// frame does not change. On a loaded machine single rounds scatter from the quiet figure to twice it, the high ones
/// seldom together; the median of several rounds, each weighing the two crowds one after the other, keeps near the
/// quiet figure until most rounds are hit.
/// </remarks>
public sealed class HordeBenchmark : IBenchmark
{
    private const int Frames = 120;
    private const int Rounds = 7;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        Fall(alive: 60, falling: 30);
        var falling = Fall(alive: 60, falling: 30);
        var growths = Enumerable.Range(0, Rounds).Select(_ => Press(240) / Press(60)).Order().ToArray();
        return
        [
            ("horde_speedup", Frames * TestHost.FrameTime / falling),
            ("horde_growth", growths[Rounds / 2]),
        ];
    }

    /// <returns>The seconds that the frames took while those fell, the rest of the crowd pressing on.</returns>
    private static double Fall(int alive, int falling)
    {
        var field = Gather(alive + falling);
        using var host = field.Host;
        foreach (var unit in field.Fight.SpawnedEnemies.Take(falling).ToList())
            unit.Damageable.DealDamage(unit.Damageable.HP + 1);
        return Time(host);
    }

    private static double Press(int alive)
    {
        var field = Gather(alive);
        using var host = field.Host;
        return Time(host);
    }

    private static double Time(TestHost host)
    {
        var start = Stopwatch.GetTimestamp();
        host.Step(Frames);
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>A field where that many zombies too tough to die have reached the party.</summary>
    private static BattleField Gather(int count)
    {
        var field = BattleField.Start(TestHost.Boot(BattleField.Options(new TestHostOptions
        {
            Files =
            [
                ("Bench/Sturdy", "extends: Zombies/Presets/Shambler\nhP: { valueBase: 1000000 }"),
                ("Bench/Horde", $"""
                    class: WaveConfig
                    unitGroups: [{"{"} actorPreset: Bench/Sturdy, count: {count}, delayForSpawnNextActor: [0.01, 0.02] {"}"}]
                    """),
            ],
        })));
        foreach (var hero in field.Party.Characters)
            ((DamageableLight)hero.Damageable).IsImmortal = true;

        field.Fight.SetupWaves([Assets.Load<Game.Battle.Waves.WaveConfig>("Bench/Horde")], Vector2.Zero);
        field.Fight.StartFight();
        field.Host.StepUntil(() => field.Fight.SpawnedEnemies.Count == count, timeoutSeconds: 60);
        field.Enter(GameHandler.Stage.Fight);
        field.Host.StepSeconds(12);
        return field;
    }
}
