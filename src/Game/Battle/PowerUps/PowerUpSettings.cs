using Tarnhold.Economy.Parameters;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Game.Battle.PowerUps;

/// <summary>The kinds of power-up. The numbers are saved.</summary>
public enum PowerUpType
{
    Damage,
    AttackSpeed,
    MoneyBoost,
}

/// <summary>What a power-up does, for how many seconds, and how it is presented.</summary>
public sealed class PowerUpPreset
{
    public PowerUpType Type;
    public Sprite? Sprite;
    public string Name = "";
    public string Describtion = "";
    public FloatUpgradeParameterInfo Boost = new();
    public float Duration;
}

/// <summary>The three power-ups. Each is found by its preset's type, which must therefore be its own.</summary>
public sealed class PowerUpSettings
{
    public PowerUpPreset DamagePreset = new() { Type = PowerUpType.Damage };
    public PowerUpPreset SpeedUpPreset = new() { Type = PowerUpType.AttackSpeed };
    public PowerUpPreset MoneyPreset = new() { Type = PowerUpType.MoneyBoost };
}
