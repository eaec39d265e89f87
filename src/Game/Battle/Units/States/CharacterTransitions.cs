using Tarnhold.Game.Battle.Characters;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Weapons;
using Tarnhold.Game.Flow.Party;

namespace Tarnhold.Game.Battle.Units.States;

/// <summary>One of the hero's weapons has a target.</summary>
public sealed class CharacterCanAttackTransition : TransitionConditionBase
{
    [Serialized] private MeleeWeaponController _meleeWeapon = null!;
    [Serialized] private RangeWeaponController _rangeWeapon = null!;

    protected override bool IsMetInner() => _meleeWeapon.CanAttack || _rangeWeapon.CanAttack;
}

/// <summary>The hero who led the party when this was first asked is dead.</summary>
public sealed class CharacterDieTransition : TransitionConditionBase
{
    private DamageableMono? _playerDamageable;

    protected override bool IsMetInner() => !(_playerDamageable ??= SinglePlayer.Instance.Damageable).IsAlive;
}

/// <summary>The hero is marching on.</summary>
public sealed class CharacterIsMovingTransition : TransitionConditionBase
{
    [Serialized] private CharacterHandler _character = null!;

    protected override bool IsMetInner() => _character.IsMovingToNextPoint;
}

/// <summary>The hero has been told to wait.</summary>
public sealed class CharacterIsWaitTransition : TransitionConditionBase
{
    [Serialized] private CharacterHandler _character = null!;

    protected override bool IsMetInner() => _character.IsWaiting;
}
