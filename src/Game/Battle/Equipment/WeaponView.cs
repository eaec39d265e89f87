namespace Tarnhold.Game.Battle.Equipment;

/// <summary>The hand that holds a weapon.</summary>
public enum WeaponHandlerType
{
    LeftHand,
    RightHand,
}

/// <summary>The root of a weapon's model.</summary>
public sealed class WeaponView : Component
{
    [Serialized] private Transform? _shootPoint;

    [Serialized] public WeaponHandlerType WeaponHandlerType { get; private set; }

    /// <summary>Where projectiles leave.</summary>
    public Transform ShootPointTr => _shootPoint ?? Transform;
}
