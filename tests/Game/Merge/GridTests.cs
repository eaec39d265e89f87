/*
 * Covers the rules of the grid itself: merging, moving and swapping, blocked items, locked tiles,
 * and the queries that look for tiles and levels. Most tests boot a MergeStage with a line of grid
 * settings, put items on known tiles, drag one and compare stage.Items, which describes each item
 * as "type level at x,y". Positions are checked as well, because an item may belong to the right
 * tile and still be drawn elsewhere.
 */
using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Dragging;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using static Tarnhold.Game.Merge.Items.ItemType;

namespace Tarnhold.Tests.Game.Merge;

public sealed class GridTests
{
    /// <summary>Clubs and boxes go up to level 3 in the stage's catalogue.</summary>
    [Theory]
    [InlineData("merge", WarriorMelee, 1, WarriorMelee, 1, true, "WarriorMelee 2 at 1,0")]
    [InlineData("move", WarriorMelee, 1, None, 0, false, "WarriorMelee 1 at 1,0")]
    [InlineData("swap", WarriorMelee, 1, Ammo, 1, true, "Ammo 1 at 0,0|WarriorMelee 1 at 1,0")]
    [InlineData("no swap", WarriorMelee, 1, Ammo, 1, false, "WarriorMelee 1 at 0,0|Ammo 1 at 1,0")]
    [InlineData("other level", WarriorMelee, 1, WarriorMelee, 2, false, "WarriorMelee 1 at 0,0|WarriorMelee 2 at 1,0")]
    [InlineData("top level", WarriorMelee, 3, WarriorMelee, 3, true, "WarriorMelee 3 at 0,0|WarriorMelee 3 at 1,0")]
    [InlineData("boxes", LootBox, 1, LootBox, 1, false, "LootBox 2 at 1,0")]
    public void A_drop_merges_moves_or_swaps_as_the_rules_say(
        string drop, ItemType type, int level, ItemType otherType, int otherLevel, bool canSwitch, string expected)
    {
        // The doubled braces give single ones in the settings text, and ToLower turns C#'s "True"
        // into "true".
        using var stage = MergeStage.Boot($"gridSettings: {{ canSwitchInGrid: {canSwitch.ToString().ToLower()} }}");
        stage.Put(type, level, 0, 0);
        if (otherType != None)
            stage.Put(otherType, otherLevel, 1, 0);
        // The handlers are attached after the items are put, so only events of the drop are heard.
        List<string> heard = [];
        stage.Grid.Merged += () => heard.Add("merged");
        stage.Grid.GridContentChanged += () => heard.Add("changed");

        stage.Drag(0, 0, 1, 0);

        Assert.Equal(expected.Split('|').Order(), stage.Items.Order());
        // Only a merge raises events, Merged before GridContentChanged. Moves and swaps raise
        // neither.
        Assert.Equal(drop is "merge" or "boxes" ? ["merged", "changed"] : [], heard);
        Assert.All(stage.Grid.Items, item => Assert.Equal(item.OccupiedTile!.Pos, item.Transform.Position));
        Assert.False(DragManager.IsDragging);
    }

    /// <summary>
    /// The level being played is one above the completed ones: 1 completed means level 2, too early
    /// for a setting of 3, while 2 completed means level 3, where boxes start to merge.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Boxes_merge_from_the_level_that_the_settings_give(int completedLevels, bool merges)
    {
        using var stage = MergeStage.Boot("gridSettings: { mergeLootBoxesLevel: 3 }");
        var box = stage.Put(LootBox, 1, 0, 0);
        stage.Put(LootBox, 1, 1, 0);

        // Set after the boxes are in place, so the rule has to be read at the drop and not when
        // the grid is built.
        GameContext.Instance.LevelManager.CompletedLevels = completedLevels;
        stage.Drag(0, 0, 1, 0);

        Assert.Equal(merges ? ["LootBox 2 at 1,0"] : ["LootBox 1 at 0,0", "LootBox 1 at 1,0"], stage.Items);
        // After a merge the dragged box is the one that leaves the grid.
        Assert.Equal(!merges, stage.Grid.Items.Contains(box));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_item_dropped_on_its_own_tile_stays_there(bool canSwitch)
    {
        using var stage = MergeStage.Boot($"gridSettings: {{ canSwitchInGrid: {canSwitch.ToString().ToLower()} }}");
        var club = stage.Put(WarriorMelee, 1, 2, 1);

        // The item's own tile counts as occupied, so TryPlace succeeds only where swapping is
        // allowed. The item must stay put either way.
        Assert.Equal(canSwitch, stage.Grid.TryPlace(club, 2, 1));
        stage.Drag(2, 1, 2, 1);

        Assert.Equal(["WarriorMelee 1 at 2,1"], stage.Items);
        Assert.Equal(stage.Tile(2, 1).Pos, club.Transform.Position);
    }

    [Fact]
    public void A_blocked_item_can_be_neither_dragged_nor_swapped_with()
    {
        using var stage = MergeStage.Boot("gridSettings: { canSwitchInGrid: true }");
        var club = stage.Put(WarriorMelee, 1, 0, 0);
        var bolts = stage.Put(Ammo, 1, 1, 0);
        List<bool> drags = [];
        DragManager.IsDrag += drags.Add;
        club.Blocked = true;

        stage.Drag(0, 0, 2, 0);
        // Has to be checked before the next drag, which starts from an unblocked item and may
        // raise the event itself.
        Assert.Empty(drags);
        // Swapping is on, so only the block on the club can send the ammo back to 1,0.
        stage.Drag(1, 0, 0, 0);

        Assert.Equal(["WarriorMelee 1 at 0,0", "Ammo 1 at 1,0"], stage.Items);
        Assert.Equal(stage.Tile(1, 0).Pos, bolts.Transform.Position);

        club.Blocked = false;
        stage.Drag(0, 0, 2, 0);
        Assert.Equal(["WarriorMelee 1 at 2,0", "Ammo 1 at 1,0"], stage.Items);
    }

    [Fact]
    public void A_locked_tile_takes_no_drop_and_is_never_offered_as_free()
    {
        using var stage = MergeStage.Boot();
        // Leaves just 0,0 and 1,0 open. The club takes the first, so 1,0 is the only tile that may
        // be offered.
        foreach (var tile in stage.Grid.GetTiles(tile => tile.Y > 0 || tile.X > 1))
            tile.State = TileState.Locked;
        stage.Put(WarriorMelee, 1, 0, 0);

        stage.Drag(0, 0, 3, 0);
        Assert.Equal(["WarriorMelee 1 at 0,0"], stage.Items);

        // Asked repeatedly, since a single answer could be right by luck if the choice is random.
        for (var i = 0; i < 20; i++)
        {
            Assert.True(stage.Grid.TryGetFreeTile(out var free));
            Assert.Equal((1, 0), (free.X, free.Y));
        }

        stage.Put(Ammo, 1, 1, 0);
        Assert.False(stage.Grid.TryGetFreeTile(out var none));
        Assert.Null(none);
        Assert.False(stage.Grid.HaveFreeTiles(1));
    }

    [Fact]
    public void The_queries_find_the_lowest_item_but_no_box_and_the_best_of_a_type()
    {
        using var stage = MergeStage.Boot();
        stage.Put(LootBox, 1, 0, 0);
        // The box is the only item and doesn't count, so there is no lowest one and the answer is
        // null.
        Assert.Null(stage.Grid.GetTileWithMinLevel());

        stage.Put(WarriorMelee, 2, 3, 0);
        stage.Put(Ammo, 2, 1, 1);
        stage.Put(WarriorMelee, 3, 4, 2);

        // The level 1 box is passed over again. The club at 3,0 and the ammo at 1,1 share the
        // lowest level, 2, and the club's tile is the one returned.
        Assert.Equal((3, 0), At(stage.Grid.GetTileWithMinLevel()));
        Assert.Equal((4, 2), At(stage.Grid.GetTileWithMaxLevel(WarriorMelee)));
        // Any takes in the whole grid and finds the level 3 club. A type that isn't there gives 0
        // instead of failing.
        Assert.Equal(3, stage.Grid.GetMaxLevelOfItemInGrid(Any));
        Assert.Equal(2, stage.Grid.GetMaxLevelOfItemInGrid(Ammo));
        Assert.Equal(0, stage.Grid.GetMaxLevelOfItemInGrid(MageArmor));
    }

    /// <summary>The stage's party wears nothing.</summary>
    [Fact]
    public void Only_equipment_better_than_what_the_party_wears_carries_the_badge()
    {
        using var stage = MergeStage.Boot();

        var club = stage.Put(WarriorMelee, 1, 0, 0);
        var bolts = stage.Put(Ammo, 3, 1, 0);
        stage.Grid.UpdateItems();

        // With nothing worn, even a level 1 club is an improvement. Ammo is no equipment, so level
        // 3 earns it no badge.
        Assert.Equal((true, false), (club.IsBetterItem, bolts.IsBetterItem));
        Assert.True(club.Transform.Find("Body/Better")!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_item_above_the_top_level_shows_the_top_preset_and_keeps_its_own_level()
    {
        using var stage = MergeStage.Boot();
        var catalogue = ItemManagementConfig.Instance;
        var top = catalogue.GetMaxLevel(WarriorMelee);

        // Clubs end at level 3, so this one has level 5. It borrows the level 3 preset and reads
        // "MAX", but its Level must stay 5.
        var club = stage.Put(WarriorMelee, top + 2, 0, 0);

        Assert.Equal((top + 2, "MAX"), (club.Level, LevelText(club)));
        Assert.Same(catalogue.GetItemPreset(WarriorMelee, top), club.Preset);
        Assert.Equal("LVL 1", LevelText(stage.Put(WarriorMelee, 1, 1, 0)));
    }

    /// <summary>
    /// A null tile throws here, so a query that wrongly finds nothing fails the test.
    /// </summary>
    private static (int, int) At(Tile? tile) => (tile!.X, tile.Y);

    private static string LevelText(Component item) =>
        item.Transform.Find("Body/Level")!.GetComponent<Tarnhold.Engine.Interface.Label>()!.Text;
}
