namespace Tarnhold.Game.Merge.Rows;

/// <summary>How many rows of the grid are open at first, and what the others cost.</summary>
public sealed class GridUnlockSettings
{
    public int StartingRows;

    /// <summary>One for each row above those, from the lowest.</summary>
    public TileUnlockRow[] TileUnlockPresets = [];

    /// <summary>
    /// Refuses, while content loads, prices that the grid would trip over only once it comes to them: it needs those
    /// of every row that it can open, and of one at least, and each row is split into the same three groups.
    /// </summary>
    public void Require(int gridHeight)
    {
        if (Array.FindIndex(TileUnlockPresets, row => row.GroupPreset.Length != GridUnlockData.GroupsInRow) is >= 0
            and var wrong)
        {
            throw new InvalidDataException(
                $"Row {wrong} of 'tileUnlockPresets' needs the prices of {GridUnlockData.GroupsInRow} groups.");
        }

        var rows = RowsToOpen(gridHeight);
        if (TileUnlockPresets.Length < rows)
        {
            throw new InvalidDataException(
                $"'tileUnlockPresets' needs the prices of {rows} row{(rows > 1 ? "s" : "")}, one for each above the "
                + $"{StartingRows} that the grid opens with, not of {TileUnlockPresets.Length}.");
        }
    }

    /// <summary>The rows that become current one after another: all above the first ones, and one at least.</summary>
    public int RowsToOpen(int gridHeight) => Math.Max(1, gridHeight - StartingRows);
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
