/*
 * Checks how units lose health, refuse damage, die, come back to life and share in a blast. Each
 * test boots its own field and takes its targets from Horde, which sends a real wave and waits for
 * it to spread out. The tests then strike the units directly and compare health, return values and
 * raised events.
 */
using Tarnhold.Game.Battle.Damage;

namespace Tarnhold.Tests.Game.Battle;

public sealed class DamageTests
{
    /// <summary>
    /// The fraction is dropped, not rounded to the nearest: 0.5 × 3 is 1.5 and costs 1 point, 0.5 ×
    /// 1 is 0.5 and costs none.
    /// </summary>
    [Theory]
    [InlineData(1f, 3f, 3f)]
    [InlineData(0.5f, 3f, 1f)]
    [InlineData(0.5f, 1f, 0f)] // armour turns a light blow aside, yet the blow landed
    [InlineData(1f, 5000f, float.PositiveInfinity)] // only the health there was is lost
    public void A_blow_takes_whole_points_scaled_by_armour_and_reports_what_was_lost(
        float multiplier, float blow, float lost)
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        var zombie = Horde(field)[0];
        zombie.DamageMultiplier = multiplier;
        var before = zombie.HP;
        // Infinity becomes the health at hand, so the last row need not know how much a zombie
        // has.
        lost = MathF.Min(lost, before);
        var reported = new List<float>();
        zombie.TakeDamage += reported.Add;

        Assert.True(zombie.TryDealDamage(blow, Team.Player));
        Assert.Equal(before - lost, zombie.HP);
        // A blow that costs nothing returns true yet raises no event.
        Assert.Equal(lost > 0 ? [lost] : [], reported);
    }

    [Fact]
    public void A_unit_dies_once_a_life_and_refuses_its_own_side_the_dead_and_while_immortal()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        var zombie = Horde(field)[0];
        var (deaths, refusals) = (0, 0);
        zombie.OnDeath += _ => deaths++;
        zombie.DealDamageToImmortal += () => refusals++;

        Assert.False(zombie.TryDealDamage(1000, Team.Enemy));
        zombie.IsImmortal = true;
        Assert.False(zombie.TryDealDamage(1000, Team.Player));
        zombie.Kill();
        // Three attempts raised one refusal between them, and health is still full, so Kill too is
        // stopped by immortality.
        Assert.Equal((0, 1, zombie.MaxHp), (deaths, refusals, zombie.HP));

        zombie.IsImmortal = false;
        Assert.True(zombie.TryDealDamage(1000, Team.Player));
        Assert.False(zombie.TryDealDamage(1000, Team.Player));
        zombie.Kill();
        Assert.Equal((1, false), (deaths, zombie.IsAlive));

        var healed = new List<float>();
        zombie.Healed += healed.Add;
        zombie.Reset();
        // Coming back from death is reported as a single heal of the full health.
        Assert.Equal([zombie.MaxHp], healed);
        Assert.True(zombie.IsAlive);
        Assert.True(zombie.TryDealDamage(1000, Team.Player));
        Assert.Equal(2, deaths);
    }

    [Fact]
    public void A_blast_over_an_area_is_whole_only_when_everyone_in_it_took_it()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        var zombies = Horde(field);
        var mask = LayerMask.Of("Zombie");
        var centre = zombies[0].Transform.Position;
        var inReach = zombies.Where(zombie => Vector3.Distance(zombie.Transform.Position, centre) < 2.5f).ToArray();
        var hp = Array.ConvertAll(zombies, zombie => zombie.HP);

        // A blast 50 units overhead meets nobody, and an empty area still counts as whole.
        Assert.True(PhysicsUtils.TryDealOverlapAOEDamage(centre + Vector3.Up * 50, 1, 5, Team.Player, mask));
        Assert.True(PhysicsUtils.TryDealOverlapAOEDamage(centre, 2, 5, Team.Player, mask));
        inReach[0].IsImmortal = true;
        Assert.False(PhysicsUtils.TryDealOverlapAOEDamage(centre, 2, 5, Team.Player, mask));
        // The immortal one took just the first blast, 5; its neighbours took both, 10, so one
        // refusal does not shield the others.
        int Taken(DamageableLight zombie) => zombie == inReach[0] ? 5 : inReach.Contains(zombie) ? 10 : 0;
        Assert.All(zombies.Zip(hp), pair => Assert.Equal(pair.Second - Taken(pair.First), pair.First.HP));
        Assert.True(inReach.Length >= 2);
    }

    // A first wave stands on the road, its units held apart by the crowd.
    private static DamageableLight[] Horde(BattleField field)
    {
        field.SendFirstSteps();
        field.Host.StepUntil(() => field.Fight.SpawnedEnemies.Count >= 3);
        field.Host.StepSeconds(1);
        return [.. field.Fight.SpawnedEnemies.Select(unit => (DamageableLight)unit.Damageable)];
    }
}
