using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Tests.Game.Playing;

public sealed class GridTests
{
    [Fact]
    public void Merged_and_swapped_items_are_found_again_after_a_restart()
    {
        using var game = TestGame.BootToRest();

        game.Drag(game.ItemAt(0, 0), game.Tile(1, 0));
        game.Drag(game.ItemAt(2, 0), game.Tile(1, 0));
        game.Drag(game.ItemAt(3, 0), game.Tile(0, 1));
        var played = game.GridItems;

        Assert.Contains(new Placed(ItemType.WarriorMelee, 2, 2, 0), played);
        Assert.Contains(new Placed(ItemType.WarriorRanged, 1, 1, 0), played);
        Assert.Contains(new Placed(ItemType.WarriorArmor, 1, 0, 1), played);

        game.QuitAndBootAgain();
        Assert.Equal(played, game.GridItems);
    }

    [Fact]
    public void A_locked_tile_takes_no_drop_and_a_bought_group_does()
    {
        using var game = TestGame.BootToRest();
        var before = game.GridItems;

        game.Drag(game.ItemAt(4, 0), game.Tile(0, 3));
        Assert.Equal(before, game.GridItems);

        game.Gold = 1000;
        game.Host.StepSeconds(0.2f);
        game.Click(game.Hud.GridUnlockHandler.Buttons[0]);
        game.Host.StepSeconds(1.5f);
        Assert.InRange(game.Gold, 700, 760);
        Assert.Equal([TileState.Open, TileState.Open, TileState.Locked],
            new[] { 0, 1, 2 }.Select(x => game.Tile(x, 3).State));

        game.Drag(game.ItemAt(4, 0), game.Tile(0, 3));
        Assert.Contains(new Placed(ItemType.Healths, 1, 0, 3), game.GridItems);
    }
}
