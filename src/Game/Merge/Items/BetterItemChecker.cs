using Tarnhold.Game.Merge.Loot;

namespace Tarnhold.Game.Merge.Items;

/// <summary>Tells which items on the grid are worth equipping.</summary>
public sealed class BetterItemChecker(ItemsManager itemsManager)
{
    public bool IsBetterItemThanEquip(ItemPreset preset, int level) =>
        preset.UseType != UseType.Consumable && itemsManager.GetMaxLevelOfEquippedItem(preset.Type) < level;
}
