using Tarnhold.Foundation.Components;

namespace Tarnhold.UI.Flights;

/// <summary>The places that flying icons head for.</summary>
public enum TweenTargetType
{
    None = 0,
    Gold = 1,
    SimpleLootBox = 2,
    RareLootBox = 3,
    UniqueLootBox = 4,
    Skipits = 5,
}

/// <summary>Marks the spot where icons of one kind land.</summary>
public sealed class UiTweenTarget : ExtendedMonoBehavior<UiTweenTarget>
{
    public TweenTargetType TargetType;

    public Vector3 Pos => Transform.Position;
}
