namespace Tarnhold.Game.Merge.Rows;

/// <summary>How many rows of the grid are open at first, and what the others cost.</summary>
public sealed class GridUnlockSettings
{
    public int StartingRows;

    /// <summary>One for each row above those, from the lowest.</summary>
    public TileUnlockRow[] TileUnlockPresets = [];

    /// <summary>
    /// Refuses, while content loads, prices that the grid would trip over only once it restores them: it needs those
    /// of one row at least, and each row is split into the same three groups.
    /// </summary>
    public void Require()
    {
        if (TileUnlockPresets.Length == 0)
            throw new InvalidDataException("The grid needs the prices of at least one row in 'tileUnlockPresets'.");
        if (Array.FindIndex(TileUnlockPresets, row => row.GroupPreset.Length != GridUnlockData.GroupsInRow) is >= 0
            and var wrong)
        {
            throw new InvalidDataException(
                $"Row {wrong} of 'tileUnlockPresets' needs the prices of {GridUnlockData.GroupsInRow} groups.");
        }
    }
}

/// <summary>The prices of a row's three groups of tiles, from the left.</summary>
public sealed class TileUnlockRow
{
    public TileGroupPreset[] GroupPreset = [];
}

/// <summary>The price of one group of tiles.</summary>
public sealed class TileGroupPreset
{
    public UnlockTypeEnum UnlockType;

    /// <summary>Gold, or a number of adverts.</summary>
    public int Value;

    /// <summary>The ways to pay.</summary>
    public enum UnlockTypeEnum
    {
        Currency = 0,

        /// <summary>One rewarded advert, asked for at the group's button.</summary>
        Reward = 1,

        /// <summary>Adverts of any kind, seen anywhere in the game.</summary>
        AdsSummary = 2,
    }
}
