namespace Tarnhold.Game.Merge.Items.Inventories;

/// <summary>Marks a scene object as standing for an item.</summary>
public sealed class ItemObject : Component
{
    [Serialized] public ItemPreset? Preset { get; set; }
}
