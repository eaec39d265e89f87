/*
 * Checks the edges of lifetimes: units that vanish while others still refer to them, a counter
 * used after disposal, and a weapon's reach reset before anything is equipped. Each test brings
 * the field to the awkward state by direct calls, then steps or saves, and looks at what is left.
 */
using Tarnhold.Engine.Physics;
using Tarnhold.Game.Battle.Effects;
using Tarnhold.Game.Battle.Equipment;
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Battle.Weapons;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Tests.Game.Battle;

public sealed class UnitLifeTests
{
    [Fact]
    public void Units_that_vanish_while_listed_or_aimed_at_are_dropped_and_the_fight_goes_on()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        var fight = field.Fight;
        field.SendFirstSteps();
        var bow = (RangeWeaponController)field.Party.GetWeaponsController()[1];
        host.StepUntil(() => bow.EnemyDetector.Enemies.Count >= 2);

        // The two vanish in different ways: one is destroyed outright, the other goes to the pool
        // but is kept in the fight's list by removeFromList: false.
        var (destroyed, released) = (bow.EnemyDetector.Enemies[0], bow.EnemyDetector.Enemies[1]);
        // Copied, because the fight's own list changes as units go.
        var units = fight.SpawnedEnemies.ToArray();
        destroyed.SceneObject.Destroy();
        fight.Release(released.SceneObject.RequireComponent<ActorHolder>(), fromPool: true, removeFromList: false);
        host.Step();

        Assert.DoesNotContain(destroyed, bow.EnemyDetector.Enemies);
        Assert.DoesNotContain(released, bow.EnemyDetector.Enemies);
        Assert.DoesNotContain(fight.SpawnedEnemies, unit => unit.SceneObject == destroyed.SceneObject);
        fight.StartAttack();
        host.StepSeconds(3);
        fight.ClearBattleField();
        host.Step();
        // Destroyed units are ruled out before their object is asked whether it is active.
        Assert.All(units, unit => Assert.False(unit.Exists() && unit.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_counter_that_has_been_disposed_no_longer_writes_its_count_at_a_save()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        field.Enter(GameHandler.Stage.Fight);
        field.Fight.Died(null!);
        Assert.Equal(1, field.Counter.KilledZombies);

        field.Counter.Dispose();
        // The 7 differs from the counter's 1, so a counter that still listened would be seen to
        // overwrite it at the save.
        SaveManager.Save(KilledZombieCounter.SaveKey, 7);
        SaveManager.InvokeSave();
        Assert.Equal(7, SaveManager.Load(KilledZombieCounter.SaveKey, 0));
    }

    [Fact]
    public void Resetting_the_reach_of_a_weapon_that_was_never_equipped_does_nothing()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        var spare = host.Spawn<CharacterEquipment>("Heroes/Warrior");
        var reach = spare.WeaponControllers[1].EnemyDetector.SceneObject.RequireComponent<SphereCollider>();

        spare.ResetAttackRadius();
        host.Step();
        // With no weapon set, the reset must leave the radius the hero was spawned with.
        Assert.Equal(11, reach.Radius);

        spare.SetCustomAttackRadiusForRangedWeapon(4);
        var bow = (EquipmentItemPreset)ItemManagementConfig.Instance.GetItemPreset(ItemType.WarriorRanged, 2);
        spare.SetEquipment(bow, 2);
        // The custom reach was set before the bow came, and equipping must not replace it with the
        // bow's own.
        Assert.Equal(4, reach.Radius);
        spare.ResetAttackRadius();
        Assert.Equal(spare.WeaponControllers[1].Config!.AttackRadius, reach.Radius);
    }
}
