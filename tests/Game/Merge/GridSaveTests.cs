/*
 * Checks that the grid survives restarts and copes with stored data that doesn't fit. The tests
 * either change a running grid and call SaveManager.InvokeSave, or write item data straight into
 * the store with Save, and then boot again and read the items back. InvokeSave must come before
 * the reboot for changes to the grid to be found afterwards.
 */
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Persistence.Saving;
using static Tarnhold.Game.Merge.Items.ItemType;

namespace Tarnhold.Tests.Game.Merge;

public sealed class GridSaveTests
{
    /// <summary>
    /// Two real items and one entry of type None, which must leave its tile at 1,0 empty.
    /// </summary>
    private const string StartingItems = """
        gridSettings:
          startingTilesPreset:
            - { x: 0, y: 0, type: WarriorMelee, level: 1 }
            - { x: 1, y: 0, type: None, level: 1 }
            - { x: 2, y: 1, type: Ammo, level: 2 }
        """;

    [Fact]
    public void The_first_run_lays_out_the_starting_items_and_later_runs_find_what_was_saved()
    {
        using var stage = MergeStage.Boot(StartingItems);
        Assert.Equal(["WarriorMelee 1 at 0,0", "Ammo 2 at 2,1"], stage.Items);

        stage.Put(WarriorMelee, 1, 1, 0);
        stage.Drag(0, 0, 1, 0);
        stage.Drag(2, 1, 5, 3);
        SaveManager.InvokeSave();
        stage.QuitAndBootAgain();
        Assert.Equal(["Ammo 2 at 5,3", "WarriorMelee 2 at 1,0"], stage.Items);

        // Destroying changes the grid's items, so the loop runs over a copy.
        foreach (var item in stage.Grid.Items.ToList())
            stage.Grid.DestroyItem(item);
        SaveManager.InvokeSave();
        stage.QuitAndBootAgain();
        // An emptied grid is a saved state as well: the starting items must not be laid out a
        // second time.
        Assert.Empty(stage.Items);
    }

    /// <summary>
    /// The second item at 0,0 moves to 1,0, the one outside the grid at 9,-1 to 2,0, and the ammo
    /// meant for 3,3 to 3,0. Any is no real item type, so that entry is dropped with a log message,
    /// and None places nothing.
    /// </summary>
    [Fact]
    public void A_damaged_save_loses_only_what_has_no_place_and_says_so()
    {
        using var stage = MergeStage.Boot(rows: true);
        Save(
            new ItemData { X = 0, Y = 0, Type = WarriorMelee, Level = 1 },
            new ItemData { X = 0, Y = 0, Type = Ammo, Level = 1 },
            new ItemData { X = 9, Y = -1, Type = WarriorMelee, Level = 2 },
            new ItemData { X = 1, Y = 0, Type = Any, Level = 1 },
            new ItemData { X = 2, Y = 0, Type = None, Level = 1 },
            new ItemData { X = 3, Y = 3, Type = Ammo, Level = 3 });

        stage.QuitAndBootAgain();

        Assert.Equal(
            ["Ammo 1 at 1,0", "Ammo 3 at 3,0", "WarriorMelee 1 at 0,0", "WarriorMelee 2 at 2,0"], stage.Items.Order());
        // Items that had to move must end up on open tiles, not on locked ones.
        Assert.All(stage.Grid.Items, item => Assert.Equal(TileState.Open, item.OccupiedTile!.State));
        Assert.Single(stage.Host.Logged, entry => entry.Message.Contains("Any of level 1 is dropped"));
    }

    [Fact]
    public void Items_that_find_no_free_tile_are_dropped_and_the_rest_start()
    {
        using var stage = MergeStage.Boot();
        // Fills the grid row by row: i = 0 is 0,0 and i = Width is 0,1. The club comes last, when
        // no tile is left for it.
        var full = Enumerable.Range(0, MergeStage.Width * MergeStage.Height)
            .Select(i => new ItemData { X = i % MergeStage.Width, Y = i / MergeStage.Width, Type = Ammo, Level = 1 });
        Save([.. full, new ItemData { X = 0, Y = 0, Type = WarriorMelee, Level = 3 }]);

        stage.QuitAndBootAgain();

        Assert.Equal(MergeStage.Width * MergeStage.Height, stage.Grid.Items.Count);
        Assert.DoesNotContain(stage.Grid.Items, item => item.Type == WarriorMelee);
        Assert.Single(stage.Host.Logged, entry => entry.Message.Contains("WarriorMelee of level 3 is dropped"));
    }

    [Fact]
    public void After_a_restart_only_the_new_grid_is_saved()
    {
        using var stage = MergeStage.Boot(StartingItems, rows: true);
        var saveables = SaveManager.SaveableCount;

        stage.Restart();
        // An unchanged count shows that the old grid has signed off. If it were still registered,
        // it could write its outdated items under the same key as the new one.
        Assert.Equal(saveables, SaveManager.SaveableCount);
        stage.Put(WarriorMelee, 1, 1, 0);
        stage.Drag(0, 0, 1, 0);
        SaveManager.InvokeSave();
        stage.QuitAndBootAgain();

        Assert.Equal(["Ammo 2 at 2,1", "WarriorMelee 2 at 1,0"], stage.Items);
    }

    /// <summary>
    /// Overwrites the stored grid but not the running one. Don't call InvokeSave between this and
    /// the reboot, as the running grid would then be written over these items.
    /// </summary>
    private static void Save(params ItemData[] items) =>
        SaveManager.Save(ItemGridSaver.SaveKey, new GridData { FromSaves = true, SavedItems = [.. items] });
}
