using Tarnhold.Economy.Parameters;
using Tarnhold.Game.Battle.Projectiles;

namespace Tarnhold.Game.Battle.Units;

/// <summary>One kind of unit.</summary>
public class ActorPreset : Asset, IUpgradeable
{
    public UnitType Type;

    /// <summary>The unit has a body of its own, <see cref="Template"/>, rather than the shared one.</summary>
    public bool FromTemplate;

    /// <summary>Loaded when a fight that sends the unit is set up: the levels name every kind from the start.</summary>
    public Later<ActorHolder>? Template;
    public FloatUpgradeableParameter HP = new();

    /// <summary>Decides where the unit is spawned.</summary>
    public enum UnitType
    {
        Player,
        Zombie,
        RangeZombie,
    }

    public virtual List<FloatUpgradeableParameter> GetParameters() => [HP];
}

/// <summary>A kind of unit that shoots, and whose stats can all be upgraded.</summary>
public sealed class ShootingActorPreset : ActorPreset
{
    public AmmoConfig? AmmoConfig;
    public FloatUpgradeableParameter DelayBetweenShoots = new();
    public Vector3 FireSpread;
    public FloatUpgradeableParameter ViewRadius = new();
    public FloatUpgradeableParameter AttackRadius = new();
    public FloatUpgradeableParameter MovementSpeed = new();
    public float AngularSpeed;

    public override List<FloatUpgradeableParameter> GetParameters() =>
        [.. base.GetParameters(), DelayBetweenShoots, ViewRadius, AttackRadius, MovementSpeed];
}
