namespace Tarnhold.Game.Merge.Items;

/// <summary>The kind of an item. Saves hold these by number, so members are only ever added at the end.</summary>
public enum ItemType
{
    None,

    /// <summary>A wildcard for queries; never the type of a real item.</summary>
    Any,
    WarriorRanged,
    WarriorMelee,
    WarriorArmor,
    Healths,
    Ammo,
    Explosion,
    LootBox,
    MageMelee,
    MageRanged,
    MageArmor,

    /// <summary>A box that opens after a wait or an advert.</summary>
    RewardLootBox,
}

/// <summary>What becomes of an item that is dropped on the party: it is used up, or it is worn.</summary>
public enum UseType
{
    Consumable,
    Replaceable,
}

/// <summary>The slot in which a character wears an item.</summary>
public enum EquipmentType
{
    Armor,
    MeleeWeapon,
    RangedWeapon,
}
