/*
 * Plays one wave holding a boss, from spawn to stun, on a booted battle field. The test steps the
 * host until the boss is out, then until a hero is hurt, then through a second and a half of stun,
 * so each stage rests on the state the last one left.
 */
using Tarnhold.Engine.Animation;
using Tarnhold.Game.Battle.Units;

namespace Tarnhold.Tests.Game.Battle;

public sealed class BossTests
{
    [Fact]
    public void The_pumpkin_king_is_made_for_its_wave_walks_up_strikes_hard_and_can_be_stunned()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        var fight = field.Fight;
        fight.SetupWaves([BattleField.Wave("Crowned")], new Vector2(1, 1));
        fight.StartFight();
        fight.StartAttack();
        host.StepUntil(() => fight.SpawnedEnemies.OfType<BossZombie>().Any());
        var boss = fight.SpawnedEnemies.OfType<BossZombie>().Single();
        Assert.Equal(260, boss.Damageable.HP);

        var warrior = field.Party.Characters[0].Damageable;
        host.StepUntil(() => warrior.HP < warrior.MaxHp - 8, 40);
        Assert.True(boss.Transform.Position.Flat.Length() < 4);

        var stun = boss.SceneObject.RequireComponent<ZombieStunEffect>();
        stun.ApplyEffect();
        var before = warrior.HP;
        host.StepSeconds(1.5f);
        Assert.True(stun.IsActive);
        Assert.Equal("Stun", boss.SceneObject.GetComponentInChildren<Animator>()!.GetCurrentState().Name);
        // Some blows may still land during the stun: a loss of 8 passes, a loss of 9 fails.
        Assert.InRange(before - warrior.HP, 0, 4 * 2);
    }
}
