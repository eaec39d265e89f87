using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Battle.Projectiles;

namespace Tarnhold.Game.Battle.Weapons;

/// <summary>Whether an attack is made at close quarters or from afar.</summary>
public enum AttackType
{
    Melee,
    Ranged,
}

/// <summary>The family that a weapon belongs to.</summary>
public enum WeaponType
{
    Bow,
    Crossbow,
    Sword,
    Wand,
    Book,
}

/// <summary>How one level of one weapon fights, moves and sounds.</summary>
public sealed class WeaponConfig : Asset
{
    [Serialized] private string _assetFolder = "";

    [Serialized] public Sprite? Icon { get; private set; }

    [Serialized] public WeaponType Type { get; private set; }

    [Serialized] public AttackType AttackType { get; private set; }

    [Serialized] public WeaponAnimatorController.AnimType AnimType { get; private set; }

    [Serialized] public WeaponAnimatorController.AnimType EquipAnimType { get; private set; }

    [Serialized] public WeaponAnimatorController.AnimType DisarmAnimType { get; private set; }

    [Serialized] public float AttackRadius { get; private set; } = 3;

    /// <summary>Seconds of rest after each attack.</summary>
    [Serialized] public float DelayBetweenShoots { get; private set; } = 1;

    [Serialized] public float DelayBetweenShootsEmpty { get; private set; } = 1;

    /// <summary>The speed of the attack's animation before any boost.</summary>
    [Serialized] public float AnimMultiplier { get; private set; } = 1;

    /// <summary>How hard a blow throws those whom it kills.</summary>
    [Serialized] public float Power { get; private set; }

    /// <summary>Of a melee weapon; a ranged one takes its damage from its <see cref="Ammo"/>.</summary>
    [Serialized] public float Damage { get; private set; } = 1;

    [Serialized] public int MaxDamagedEnemies { get; private set; } = 1;

    [Serialized] public AmmoConfig? Ammo { get; private set; }

    /// <summary>The key of the sound of a swing or a shot.</summary>
    [Serialized] public string? AttackSound { get; private set; }

    /// <summary>The key of the sound of a blow that finds its mark.</summary>
    [Serialized] public string? HitSound { get; private set; }

    /// <summary>Where the template of the weapon's view is.</summary>
    public string AssetPath => $"{_assetFolder}/{Name}";
}
