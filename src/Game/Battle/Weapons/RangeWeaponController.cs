/*
 * Firing plays one attack animation, whose attack event calls Shoot to fire the configured
 * ammunition at the nearest enemy. Shoot leaves the magazine alone and raises Shooted for each
 * projectile.
 */
using Tarnhold.Foundation.Extensions;
using Tarnhold.Game.Battle.Animators;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Projectiles;
using Tarnhold.Presentation.Sound;

namespace Tarnhold.Game.Battle.Weapons;

/// <summary>A weapon that shoots at the nearest enemy within reach.</summary>
public sealed class RangeWeaponController : WeaponController
{
    public AmmoMagazine? AmmoMagazine { get; private set; }

    private AmmoConfig Ammo => Equipped.Ammo ?? throw new InvalidOperationException($"{Equipped} has no ammunition.");

    public void Init(WeaponConfig config, int level, Team team, AmmoMagazine? ammoMagazine)
    {
        Init(config, level, team);
        AmmoMagazine = ammoMagazine;
        // Ammo reads the configuration through Equipped, so the base Init must have stored it by
        // now.
        DamageValue.BaseValue = Ammo.Damage.Value;
    }

    public override IEnumerator<Wait> Firing()
    {
        yield return Wait.For(WeaponAnimator.PlayOnce(Equipped.AnimType, new(AnimEvent.Attack, Shoot)));
        yield return Wait.Seconds(Equipped.DelayBetweenShoots);
    }

    private void Shoot()
    {
        // A crossbow comes unloaded, so its first release is empty.
        if (Equipped.AnimType == WeaponAnimatorController.AnimType.CrossBow && IsFirstShoot)
        {
            IsFirstShoot = false;
            return;
        }

        // The target is sought at the release, not at the start of the animation; with none in
        // reach, no shot leaves.
        if (EnemyDetector.Enemies.FindClosed(Transform.Position) is not { } target)
            return;

        OnShooted();
        // The cast drops the fraction, so 7.9 is passed as 7.
        Ammo.CreateAndFire(CurrentWeaponView?.ShootPointTr ?? Transform, target, (int)DamageValue.Value, Team);
        SoundPlayer.PlaySoundFx(Equipped.AttackSound);
    }
}
