using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Game.Merge.Loot;

/// <summary>The saved counts of boxes.</summary>
public sealed class ItemManagerData
{
    /// <summary>Counts only the scripted first ones.</summary>
    public int OpenedLootBoxesCount;

    public int BoughtLootBoxesCount;
    public int DroppedLootBoxesCount;
}

/// <summary>One reward that was drawn from a box.</summary>
public readonly record struct RewardResult(ItemType Type, int Level);
