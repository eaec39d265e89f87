/*
 * Fights a level to its end without a player and checks both the rules it keeps on the way and
 * that it can be repeated. FightALevel moves the field through rest, transition and fight, while
 * its local Watch checks the bodies and gathers figures as the host steps. It returns these as
 * text, which must match for equal seeds and differ for unequal ones. A second test covers a fight
 * that has no waves at all.
 */
using System.Globalization;
using Tarnhold.Engine.Physics;
using Tarnhold.Game.Battle.Characters;
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Flow.Stages;

namespace Tarnhold.Tests.Game.Battle;

public sealed class WholeFightTests
{
    [Fact]
    public void A_level_is_fought_to_its_end_with_the_shipped_content_and_one_seed_gives_one_fight()
    {
        var first = FightALevel(seed: 5);
        Assert.Equal(first, FightALevel(seed: 5));
        Assert.NotEqual(first, FightALevel(seed: 6));
    }

    [Fact]
    public void A_fight_with_no_zombie_in_its_waves_is_won_when_the_party_sets_off()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        var fight = field.Fight;
        var completions = 0;
        fight.FightCompleted += () => completions++;
        // A wave is set up, run and cleared first, so that nothing left of it may count in the
        // empty fight below.
        fight.SetupWaves([BattleField.Wave("FirstSteps")], Vector2.Zero);
        fight.StartInfiniteWave(BattleField.Wave("FirstSteps"));
        fight.StopInfiniteWave();
        fight.ClearBattleField();

        fight.SetupWaves([], Vector2.Zero);
        fight.StartFight();
        host.StepSeconds(1);
        // Starting an empty fight does not win it; the attack does, and a second call to attack
        // does not win it again.
        Assert.Equal(0, completions);

        fight.StartAttack();
        fight.StartAttack();
        Assert.Equal(1, completions);
        Assert.True(fight.IsLastWave);
    }

    /// <returns>What happened, in an order and to a precision that a different fight would not repeat.</returns>
    private static string FightALevel(int seed)
    {
        var field = BattleField.Boot(seed);
        using var host = field.Host;
        var fight = field.Fight;
        List<string> story = [];
        var completions = 0;
        fight.FightCompleted += () => completions++;
        // The frame number is part of the line, so a kill that comes a single frame later already
        // makes a different story.
        fight.KilledZombie += () => story.Add($"kill {Time.FrameCount} {field.Stages.CurrentStage}");
        var heroes = field.Party.Characters;
        var switches = heroes.ToDictionary(hero => hero, _ => 0);
        foreach (var hero in heroes)
            hero.SceneObject.GetComponentInChildren<CharacterAttackState>(includeInactive: true)!.WeaponSwitched +=
                () => switches[hero]++;
        var shots = 0;
        foreach (var weapon in field.Party.GetWeaponsController())
            weapon.Shooted += () => shots++;

        var (mostOnField, fell, stillInPool) = (0, 0, 0);
        HashSet<Zombie> lying = [];
        var closest = float.PositiveInfinity;
        void Watch(Func<bool> until, float seconds)
        {
            // The checks ride on the condition that StepUntil asks, so they see the states between
            // steps and not just the last one. Steps taken outside Watch are not checked.
            host.StepUntil(() =>
            {
                mostOnField = Math.Max(mostOnField, fight.SpawnedEnemies.Count);
                foreach (var unit in fight.SpawnedEnemies.OfType<Zombie>())
                    fell += CheckBody(unit, lying) ? 1 : 0;
                closest = Math.Min(closest, ClosestPair(fight.SpawnedEnemies));
                return until();
            }, seconds);
        }

        field.Enter(GameHandler.Stage.Rest);
        Watch(() => fight.SpawnedEnemies.Count >= 4, 5);
        Assert.All(fight.SpawnedEnemies, unit => Assert.Equal(0, unit.Transform.Position.Y, 1e-3f));
        Watch(() => story.Count >= 3, 40);

        field.Enter(GameHandler.Stage.TransitionBetweenWaves);
        // At least three zombies have died at rest by now, yet the count is that of the full
        // waves: those kills take nothing off it.
        Assert.Equal(fight.Waves.Sum(wave => wave.GetUnitsInWave()), fight.LiveEnemies);
        var standing = fight.SpawnedEnemies.Select(unit => unit.Transform.Position).ToArray();
        host.Step(30);
        // Units are paired by their place in the list. A drift of 0.05 over thirty steps is
        // allowed, so they stand still but need not be frozen.
        Assert.All(standing.Zip(fight.SpawnedEnemies), pair =>
            Assert.InRange(Vector3.Distance(pair.First, pair.Second.Transform.Position), 0, 0.05f));

        field.Enter(GameHandler.Stage.Fight);
        Watch(() => completions > 0, 240);
        // The win comes before the field is empty, so the last bodies get time to leave.
        Watch(() => fight.SpawnedEnemies.Count == 0, 10);
        host.StepSeconds(5);

        Assert.Equal(1, completions);
        Assert.Equal(0, fight.LiveEnemies);
        Assert.InRange(mostOnField, 8, 40);
        // The lower bound shows that no two stood in each other, the upper one that they did crowd
        // together.
        Assert.InRange(closest, 0.4f, 0.8f);
        // The story holds just one line per kill here. The summary lines must be added after this,
        // or the upper bound would be too loose.
        Assert.InRange(fell, fight.TotalEnemies, story.Count);
        Assert.All(heroes, hero => Assert.InRange(switches[hero], 2, int.MaxValue));
        Assert.InRange(shots, 5, int.MaxValue);
        Assert.All(heroes, hero => Assert.True(hero.Damageable.IsAlive));
        var pool = fight.Transform.Find("Pool")!.Children;
        Assert.All(pool, unit => Assert.False(unit.SceneObject.ActiveSelf));
        stillInPool = pool.Count;

        // Health is written in full and without regard to the machine's culture, so that even a
        // small difference shows.
        story.Add(string.Join(' ', heroes.Select(hero => hero.Damageable.HP.ToString(CultureInfo.InvariantCulture))));
        story.Add($"{Time.FrameCount} {mostOnField} {fell} {stillInPool} {shots} {string.Join(',', switches.Values)}");
        return string.Join('\n', story);
    }

    // A living zombie walks on the road; a dead one falls whole, lies on it, and only then sinks.
    // Those that walk jostle, but never stand in each other.
    private static float ClosestPair(List<ActorHolder> units)
    {
        var closest = float.PositiveInfinity;
        for (var i = 0; i < units.Count; i++)
        {
            // Starting after i compares each pair once. The dead are left out, as a fallen body
            // may lie where others walk, and with fewer than two living the result stays infinite.
            for (var j = i + 1; j < units.Count; j++)
            {
                if (!units[i].IsDead && !units[j].IsDead)
                {
                    var apart = Vector3.Distance(units[i].Transform.Position, units[j].Transform.Position);
                    closest = MathF.Min(closest, apart);
                }
            }
        }

        return closest;
    }

    /// <returns>Whether this is the first frame of the zombie's fall in this life.</returns>
    private static bool CheckBody(Zombie zombie, HashSet<Zombie> lying)
    {
        var limbs = zombie.Ragdoll.SceneObject.GetComponentsInChildren<Rigidbody>();
        if (!zombie.IsDead)
        {
            // Zombies are used again from the pool, so one that lives is forgotten here and its
            // next fall counts anew.
            lying.Remove(zombie);
            Assert.Equal(0, zombie.Transform.Position.Y, 1e-3f);
            Assert.All(limbs, limb => Assert.True(limb.IsKinematic));
            return false;
        }

        // While the limbs are kinematic, physics does not move them, so there is no fall to check
        // or count.
        if (limbs[0].IsKinematic)
            return false;
        foreach (var limb in limbs)
        {
            Assert.InRange(limb.Transform.Position.Y, -0.05f, 4);
            var parent = limb.Transform.Parent!;
            // The first limb has no other limb to be measured from. The rest must stay within 1.2
            // of their parent, or the body has come apart.
            if (limb != limbs[0])
                Assert.InRange(Vector3.Distance(limb.Transform.Position, parent.Position), 0, 1.2f);
        }

        // Add is true just the first time, so a body seen falling over a hundred frames adds one
        // to the count.
        return lying.Add(zombie);
    }
}
