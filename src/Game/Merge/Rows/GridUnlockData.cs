namespace Tarnhold.Game.Merge.Rows;

/// <summary>How far the player has unlocked the grid, as it is saved.</summary>
public sealed class GridUnlockData
{
    public const int GroupsInRow = 3;

    /// <summary>Beyond those that are open from the start.</summary>
    public int UnlokedRows;

    /// <summary>For each group of the current row: 1 when it is open, otherwise 0.</summary>
    public int[] UnlockedTiles = [];

    public GroupData[] GroupsProgress = [];

    public bool IsRowOpen => !UnlockedTiles.Contains(0);

    public void BeginNextRow()
    {
        UnlokedRows++;
        Array.Clear(UnlockedTiles);
        foreach (var group in GroupsProgress)
            group.Reset();
    }

    /// <summary>Makes a record that is new, damaged or from other settings fit these.</summary>
    public void Repair(GridUnlockSettings settings, int gridHeight)
    {
        if (UnlockedTiles?.Length != GroupsInRow)
            UnlockedTiles = new int[GroupsInRow];
        var lastRow = settings.RowsToOpen(gridHeight) - 1;
        if (UnlokedRows > lastRow)
        {
            // Every row below the saved one was open, so the last that this grid has was paid for.
            Log.Warning($"The save reaches row {settings.StartingRows + UnlokedRows} of a grid whose last is row "
                + $"{gridHeight - 1}: every row is open.");
            (UnlokedRows, UnlockedTiles) = (lastRow, [1, 1, 1]);
        }
        else if (UnlokedRows < 0)
        {
            Log.Warning($"The save has {UnlokedRows} rows unlocked above the first ones: none are.");
            UnlokedRows = 0;
        }

        if (GroupsProgress?.Length != GroupsInRow)
            GroupsProgress = [new(), new(), new()];

        foreach (var (index, group) in GroupsProgress.Index())
        {
            var preset = settings.TileUnlockPresets[UnlokedRows].GroupPreset[index];

            // Only a counted group is paid for before it opens: while its last advert flies to the button.
            var isCounted = preset.UnlockType == TileGroupPreset.UnlockTypeEnum.AdsSummary;
            group.IsUnlock = UnlockedTiles[index] != 0 || (isCounted && group.IsUnlock);
            group.Progress = Math.Clamp(group.Progress, 0, preset.Value);
        }
    }
}

/// <summary>The state of one group of the current row.</summary>
public sealed class GroupData
{
    public bool IsUnlock;

    /// <summary>Adverts counted so far.</summary>
    public int Progress;

    public void Reset() => (IsUnlock, Progress) = (false, 0);
}
