using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Battle.Effects;

namespace Tarnhold.Game.Merge.Items;

/// <summary>
/// The definition of one level of one item type. A preset does not know its level: that is its place among the presets
/// of its type in the <see cref="ItemManagementConfig"/>.
/// </summary>
public class ItemPreset : Asset
{
    [Serialized] public ItemType Type { get; private set; }

    [Serialized] public Sprite? Icon { get; private set; }

    /// <summary>Stands in for the icon where there is none.</summary>
    [Serialized] public Color Color { get; private set; }

    [Serialized] public string DisplayName { get; private set; } = "";

    [Serialized] public UseType UseType { get; private set; }

    /// <summary>The gold that selling it pays.</summary>
    [Serialized] public int Cost { get; private set; }

    /// <summary>Whether a character's inventory holds at most <see cref="LimitAmount"/> of it.</summary>
    [Serialized] public bool HasLimit { get; private set; }

    [Serialized] public int LimitAmount { get; private set; }
}

/// <summary>Ammunition for a weapon with a magazine.</summary>
public sealed class AmmoItemPreset : ItemPreset;

/// <summary>A health pack.</summary>
public sealed class HealthsItemPreset : ItemPreset
{
    [Serialized] public int RecoverHP { get; private set; }
}

/// <summary>An explosive, which hurts every living zombie.</summary>
public sealed class ExplosionItemPreset : ItemPreset
{
    [Serialized] public int Damage { get; private set; }

    [Serialized] public EffectType EffectType { get; private set; }

    /// <summary>How hard it throws those whom it kills.</summary>
    [Serialized] public float Power { get; private set; }
}
