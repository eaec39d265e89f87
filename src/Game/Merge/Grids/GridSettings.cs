using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Game.Merge.Grids;

/// <summary>The size and the rules of the merge grid.</summary>
public sealed class GridSettings
{
    /// <summary>Columns and rows.</summary>
    public Vector2Int GridSize;

    /// <summary>What lies on the grid until it is first saved.</summary>
    public ItemData[] StartingTilesPreset = [];

    /// <summary>A drop on an item that it cannot merge with swaps the two.</summary>
    public bool CanSwitchInGrid;

    /// <summary>An item that is given to a character merges with an equal one that the character wears.</summary>
    public bool CanMergeWithEquip;

    /// <summary>The first level, counted from 1, in which loot boxes merge.</summary>
    public int MergeLootBoxesLevel;
}

/// <summary>One item of the grid, as it is saved.</summary>
public sealed class ItemData : IContentChecked
{
    public int X;
    public int Y;
    public ItemType Type;
    public int Level;

    /// <summary>The UTC moment from which a timed box opens for free; 0 for every other item.</summary>
    public long OpenDataInTicks;

    public void Check(ContentNode place) => ItemManagementConfig.Require(Type, Level, place);
}
