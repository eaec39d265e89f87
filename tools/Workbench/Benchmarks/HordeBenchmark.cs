using System.Diagnostics;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Benchmarks;

/// <summary>
/// The shipped zombies, headless, pressing round a party that cannot fall: how much faster than real time a crowd of
/// 60 plays while 30 more fall dead, and how the cost of a frame grows from 60 zombies to 240: each the median of a
/// few rounds, the growth's rounds weighing the two crowds one after the other.
/// </summary>
/// <remarks>
/// A field is seeded, so it plays the same frames every time. On a loaded machine, though, the frames of 240 zombies
/// took from 150 to 440 ms from one round to the next, those of 60 from 37 to 67, while the process kept the processor
/// throughout (its processor time matched the clock). Others' work slows each step of the frame instead, the larger
/// crowd's the more, and it comes and goes within seconds; so a single round's growth rose from the quiet 3.7 to
/// anywhere up to 9. The median stays near the quiet figure while fewer than half the rounds are hit, and drifts up
/// when the load lasts through most of them. Two crowds that take turns of a few frames, to meet the same load, do not
/// help: both then take twice as long, each finding the cache filled by the other.
/// </remarks>
public sealed class HordeBenchmark : IBenchmark
{
    private const int Frames = 120;
    private const int Rounds = 7;

    // The runtime compiles a method anew, with what it learnt of it, only after the method has run a while, and in
    // the background: alone in its process, a fall took 0.54 s after one field, and 0.1 to 0.17 s only from the
    // seventh on, when the horde's code had reached its final form. Before each benchmark had a process of its own,
    // those that ran earlier did this warming by chance.
    private const int WarmUps = 8;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        for (var round = 0; round < WarmUps; round++)
            Fall(alive: 60, falling: 30);
        var falls = Enumerable.Range(0, Rounds).Select(_ => Fall(alive: 60, falling: 30)).Order().ToArray();
        var growths = Enumerable.Range(0, Rounds).Select(_ => Press(240) / Press(60)).Order().ToArray();
        return
        [
            ("horde_speedup", Frames * TestHost.FrameTime / falls[Rounds / 2]),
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
