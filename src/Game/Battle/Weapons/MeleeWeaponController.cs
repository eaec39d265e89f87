/*
 * Firing picks and starts a blow's animation, then waits for it to end and for the rest after it.
 * The animation's attack event calls Strike, which offers the damage to the enemies on the
 * detector's list and plays the hit sound once if any of them took it.
 */
using Tarnhold.Game.Battle.Animators;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Presentation.Sound;

namespace Tarnhold.Game.Battle.Weapons;

/// <summary>A weapon whose every blow strikes all enemies within reach.</summary>
public sealed class MeleeWeaponController : WeaponController
{
    private bool _isLeftPunch;

    public override void Init(WeaponConfig config, int level, Team team)
    {
        base.Init(config, level, team);
        DamageValue.BaseValue = config.Damage;
    }

    public override IEnumerator<Wait> Firing()
    {
        // This advances the turn that PlayAnim then plays, so it comes first and once a blow.
        var blow = WeaponAnimator.GetAnimHash(Equipped.AnimType);
        _isLeftPunch = WeaponAnimatorController.IsLeftPunch(blow);
        WeaponAnimator.PlayAnim(Equipped.AnimType, new(AnimEvent.Attack, Strike));
        yield return Wait.For(WeaponAnimator.WaitAnim(blow, WeaponAnimatorController.WeaponLayer));
        yield return Wait.Seconds(Equipped.DelayBetweenShoots);
    }

    private void Strike()
    {
        // A left punch throws to the character's right, any other blow to its left.
        var push = (_isLeftPunch ? Transform.Right : -Transform.Right) * Equipped.Power;
        IDamageParameter[] hit = [new HitInfo(Transform.Position, Vector3.Zero, push)];
        var landed = false;

        // A copy, because those who die leave the detector's list at once.
        foreach (var enemy in EnemyDetector.Enemies.ToArray())
            landed |= enemy.Exists() && enemy.TryDealDamage(DamageValue.Value, Team, hit);

        SoundPlayer.PlaySoundFx(Equipped.AttackSound);
        if (landed)
            SoundPlayer.PlaySoundFx(Equipped.HitSound);
    }
}
