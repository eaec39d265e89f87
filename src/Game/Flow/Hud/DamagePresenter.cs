/*
 * Keeps a number and two icons in step with the weapon in hand. The attack state and the equipment
 * both lead to WeaponSwitched, which moves the damage subscription to the new weapon and redraws;
 * a later change of damage reaches the same UpdateView through FollowDamage. _currentWeapon is the
 * weapon subscribed to, so the field and the subscription must change together.
 */
using Tarnhold.Game.Battle.Characters;
using Tarnhold.Game.Battle.Equipment;
using Tarnhold.Game.Battle.Weapons;
using Tarnhold.UI.Counters;

namespace Tarnhold.Game.Flow.Hud;

/// <summary>Shows the damage of the weapon that a character has in hand.</summary>
public sealed class DamagePresenter : Component
{
    [Serialized] private SceneObject _rangedIcon = null!;
    [Serialized] private SceneObject _meleeIcon = null!;
    [Serialized] private BounceValueText _bounceValue = null!;
    [Serialized] private CharacterAttackState _characterAttackState = null!;
    [Serialized] private CharacterEquipment _characterEquipment = null!;

    private WeaponController? _currentWeapon;

    public void WeaponSwitched()
    {
        // With no weapon in hand, the last one stays shown and subscribed.
        if (_characterAttackState.CurrentWeapon is not { } weapon)
            return;

        // Letting go of the old weapon first also keeps a repeated call for the same weapon from
        // subscribing twice.
        _currentWeapon?.DamageValue.ValueChanged -= FollowDamage;
        _currentWeapon = weapon;
        weapon.DamageValue.ValueChanged += FollowDamage;
        UpdateView();
    }

    public void UpdateView()
    {
        if (_currentWeapon is null)
            return;

        // The cast drops the fraction: 12.9 shows as 12.
        _bounceValue.SetValue((int)_currentWeapon.DamageValue.Value);
        _rangedIcon.SetActive(_currentWeapon.AttackType == AttackType.Ranged);
        _meleeIcon.SetActive(_currentWeapon.AttackType == AttackType.Melee);
    }

    protected override void WhenStarted()
    {
        _characterAttackState.WeaponSwitched += WeaponSwitched;
        _characterEquipment.EquippedItem += WeaponSwitched;
        StartRoutine(ShowFirstWeapon());
    }

    protected override void WhenDestroyed()
    {
        _characterAttackState.WeaponSwitched -= WeaponSwitched;
        _characterEquipment.EquippedItem -= WeaponSwitched;
        _currentWeapon?.DamageValue.ValueChanged -= FollowDamage;
    }

    private IEnumerator<Wait> ShowFirstWeapon()
    {
        // After a frame's wait, this picks up a weapon that was set before the subscriptions could
        // report it.
        yield return Wait.NextFrame;
        WeaponSwitched();
    }

    private void FollowDamage(float damage) => UpdateView();
}
