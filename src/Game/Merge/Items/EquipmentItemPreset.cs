using Tarnhold.App.Levels;
using Tarnhold.Game.Battle.Weapons;

namespace Tarnhold.Game.Merge.Items;

/// <summary>An item that one kind of character wears in one of its slots.</summary>
public class EquipmentItemPreset : ItemPreset
{
    [Serialized] public EquipmentType EquipmentType { get; private set; }

    [Serialized] public CharacterType CharactersCanUse { get; private set; }
}

/// <summary>Armour, which lets only a share of each blow through.</summary>
public sealed class ArmorItemPreset : EquipmentItemPreset
{
    [Serialized] public float DamageMultiplier { get; private set; }

    /// <summary>The figure that the wearer's health bar shows for this armour.</summary>
    [Serialized] public float ArmorHealth { get; private set; }
}

/// <summary>A melee or ranged weapon.</summary>
public sealed class WeaponItemPreset : EquipmentItemPreset
{
    [Serialized] public WeaponConfig WeaponConfig { get; private set; } = null!;
}
