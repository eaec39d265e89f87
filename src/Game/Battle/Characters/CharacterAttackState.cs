using Tarnhold.Events.States;
using Tarnhold.Game.Battle.Animators;
using Tarnhold.Game.Battle.Weapons;
using Tarnhold.Game.Boot;

namespace Tarnhold.Game.Battle.Characters;

/// <summary>
/// A character in a fight. It strikes whenever an enemy is within melee reach, and otherwise shoots, though only after
/// a wait, so that it does not change weapons for every gap in the crowd.
/// </summary>
public sealed class CharacterAttackState : StateBehavior
{
    [Serialized] private MeleeWeaponController _meleeWeapon = null!;
    [Serialized] private RangeWeaponController _rangeWeapon = null!;
    [Serialized] private WeaponAnimatorController _weaponAnimator = null!;

    private bool _wasDelayForSwitchToMelle;

    public event Action? WeaponSwitched;

    // Found at first use: a state that has never been entered has never been created either.
    public WeaponController CurrentWeapon
    {
        get => field ??= _meleeWeapon.IsActive ? _meleeWeapon : _rangeWeapon;
        private set;
    }

    private GameSettings Settings => field ??= GameSettings.Instance;

    public override void Enter()
    {
        base.Enter();
        StartRoutine(AttackLoop());
    }

    public override void Exit()
    {
        base.Exit();
        StopAllRoutines();
    }

    public void Switch(WeaponController to)
    {
        CurrentWeapon.HideWeapon();
        CurrentWeapon = to;
        to.ShowWeapon();
        WeaponSwitched?.Invoke();
    }

    private IEnumerator<Wait> AttackLoop()
    {
        while (true)
        {
            if (_meleeWeapon.CanAttack)
            {
                _wasDelayForSwitchToMelle = false;
                yield return Wait.For(AttackWith(_meleeWeapon));
            }
            else if (!_rangeWeapon.CanAttack)
            {
                yield return Wait.NextFrame;
            }
            else if (_wasDelayForSwitchToMelle)
            {
                yield return Wait.For(AttackWith(_rangeWeapon));
            }
            else
            {
                yield return Wait.Seconds(Settings.TimeBeforeSwitchWeapon);
                _wasDelayForSwitchToMelle = true;
            }
        }
    }

    private IEnumerator<Wait> AttackWith(WeaponController weapon)
    {
        if (weapon != CurrentWeapon)
        {
            if (Settings.SwitchWeaponsWithAnimation)
                yield return Wait.For(SwitchWithAnimation(weapon));
            else
                Switch(weapon);
        }

        yield return Wait.For(weapon.Firing());
    }

    private IEnumerator<Wait> SwitchWithAnimation(WeaponController to) => _weaponAnimator.PlayOnce(
        WeaponAnimatorController.AnimType.SwitchWeapons, new(AnimEvent.SwitchWeaponState, () => Switch(to)));
}
