/*
 * Checks the two blows that clear the field, an explosive and a revive, in a full battle on a
 * booted host. In both tests SendFirstSteps brings the enemies, and steps are needed before they
 * exist or react. The outcome is read from the units themselves: whether they are dead, how they
 * fly and what state the heroes are in.
 */
using Tarnhold.Events.States;
using Tarnhold.Game.Battle.Effects;
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Tests.Game.Battle;

public sealed class BlastTests
{
    [Fact]
    public void An_explosive_kills_the_crowd_and_throws_each_away_from_the_party()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        field.SendFirstSteps();
        host.Step(2);
        // Copied before the blast, so the checks cover the same four units whatever happens to the
        // list.
        var units = field.Fight.SpawnedEnemies.OfType<Zombie>().ToArray();
        Assert.Equal(4, units.Length);

        var keg = (ExplosionItemPreset)ItemManagementConfig.Instance.GetItemPreset(ItemType.Explosion, 3);
        SceneManager.Find("Services")!.RequireComponent<ExplosionHandler>().PlayExplosion(keg);
        host.Step();

        Assert.All(units, unit =>
        {
            Assert.True(unit.IsDead);
            var away = (unit.Transform.Position - field.Party.Transform.Position).Flat.Normalized;
            // Compares directions on the ground only; 0.7 allows about 45 degrees to either side.
            Assert.InRange(Vector3.Dot(unit.Ragdoll.CenterBody.Velocity.Flat.Normalized, away), 0.7f, 1);
        });
    }

    [Fact]
    public void A_revive_kills_those_round_the_fallen_party_and_stands_it_up_a_second_later()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        var fallen = 0;
        field.Party.Killed += () => fallen++;
        field.SendFirstSteps();
        var warrior = field.Party.Characters[0];
        warrior.Damageable.DealDamage(1000);
        host.Step();
        Assert.Equal(1, fallen);
        // Lets the horde close in first, so that the units stand within reach of the revive.
        host.StepUntil(() => field.Fight.SpawnedEnemies.All(unit => unit.Transform.Position.Length() < 6));
        Assert.Equal(4, field.Fight.SpawnedEnemies.Count(unit => !unit.IsDead));

        field.Party.SceneObject.RequireComponent<ReviveHandler>().Revive();
        host.Step();
        Assert.All(field.Fight.SpawnedEnemies, unit => Assert.True(unit.IsDead));
        // The enemies fall at once but the hero is still down, which separates the two halves of
        // the revive.
        Assert.False(warrior.Damageable.IsAlive);

        // Just over the second that the heroes need to stand up.
        host.StepSeconds(1.05f);
        Assert.All(field.Party.Characters, hero =>
        {
            Assert.True(hero.Damageable.IsAlive);
            Assert.Equal(hero.Damageable.MaxHp, hero.Damageable.HP);
            Assert.False(hero.IsWaiting);
        });
        // The animation state follows the revived hero a little later than its health does.
        host.Step(2);
        Assert.Equal("Idle", warrior.SceneObject.GetComponentInChildren<StateMachineBehaviour>()!.CurrentState!.Name);
    }
}
