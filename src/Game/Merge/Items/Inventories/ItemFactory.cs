namespace Tarnhold.Game.Merge.Items.Inventories;

/// <summary>Makes the kind of inventory entry that an item's preset asks for.</summary>
public sealed class ItemFactory
{
    private ItemManagementConfig Catalogue => field ??= ItemManagementConfig.Instance;

    public Item Create(ItemType type, int level, int amount)
    {
        var preset = Catalogue.GetItemPreset(type, level);
        return preset.HasLimit ? new LimitedItem(preset, level, amount) : new Item(preset, level, amount);
    }
}
