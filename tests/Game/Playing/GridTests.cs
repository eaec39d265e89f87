/*
 * Plays the merge grid by dragging items, pressing unlock buttons and restarting, then reads back
 * tiles, items and gold. A tile is named by column and row: the columns run from 0 to 5, row 3 is
 * the first locked one in a new game and row 4 comes after it. A locked row opens in three groups
 * of two tiles, and the unlock handler's button list has one button for each group of the row on
 * offer. Time is stepped after a purchase before the tiles are read.
 */
using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Rows;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Tests.Game.Playing;

public sealed class GridTests
{
    [Fact]
    public void Merged_and_swapped_items_are_found_again_after_a_restart()
    {
        using var game = TestGame.BootToRest();

        // Three kinds of drop, in an order that matters. Two level 1 swords merge into a level 2
        // at (1, 0); the ranged weapon from (2, 0) then lands on that sword and, being of another
        // type, trades places with it; the armor moves to the free tile (0, 1).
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
    public void The_veil_over_the_locked_rows_goes_once_the_last_row_is_open_and_stays_gone()
    {
        // A player with all but the last group of the grid open.
        var isFirstBoot = true;
        using var game = TestGame.Boot(beforeBoot: _ =>
        {
            // Written for the first boot alone: the restart below must load what the game itself
            // stored, and writing this again would put the lock back. The data stand for row 3
            // fully open and row 4 lacking just its group 0, which is why button 0 is pressed
            // below.
            if (isFirstBoot)
                SaveManager.Save(GridUnlockHandler.SaveKey, new GridUnlockData { UnlokedRows = 1, UnlockedTiles = [0, 1, 1] });
            isFirstBoot = false;
        });
        game.PastTheWelcome();
        var veil = game.Control("Board/Unlock/Veil").SceneObject;
        game.Gold = 5000;
        Assert.True(veil.ActiveInHierarchy);

        game.Click(game.Hud.GridUnlockHandler.Buttons[0]);
        game.Host.StepSeconds(2);
        Assert.All(Enumerable.Range(0, 6), x => Assert.Equal(TileState.Open, game.Tile(x, 4).State));
        Assert.False(veil.ActiveInHierarchy);

        game.QuitAndBootAgain();
        Assert.False(game.Control("Board/Unlock/Veil").SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_locked_tile_takes_no_drop_and_a_bought_group_does()
    {
        using var game = TestGame.BootToRest();
        var before = game.GridItems;

        // The same drag is made twice, here onto the locked tile and below after the purchase, so
        // the tile's state is what separates the two outcomes.
        game.Drag(game.ItemAt(4, 0), game.Tile(0, 3));
        Assert.Equal(before, game.GridItems);

        game.Gold = 1000;
        game.Host.StepSeconds(0.2f);
        game.Click(game.Hud.GridUnlockHandler.Buttons[0]);
        game.Host.StepSeconds(1.5f);
        // Out of 1000 gold the purchase must take between 240 and 300.
        Assert.InRange(game.Gold, 700, 760);
        // The bought group covers columns 0 and 1; column 2 belongs to the next group and stays
        // locked.
        Assert.Equal([TileState.Open, TileState.Open, TileState.Locked],
            new[] { 0, 1, 2 }.Select(x => game.Tile(x, 3).State));

        game.Drag(game.ItemAt(4, 0), game.Tile(0, 3));
        Assert.Contains(new Placed(ItemType.Healths, 1, 0, 3), game.GridItems);
    }

    [Fact]
    public void A_row_opens_by_gold_an_advert_and_adverts_counted_anywhere_and_the_next_row_takes_its_place()
    {
        using var game = TestGame.BootToRest();
        // Both are functions, not stored values, because the buttons and tile states change as
        // groups open and after the restart.
        IReadOnlyList<TileUnlockButton> Buttons() => game.Hud.GridUnlockHandler.Buttons;
        bool[] Open() => [.. Enumerable.Range(0, 6).Select(x => game.Tile(x, 3).State == TileState.Open)];
        game.Gold = 1000;
        game.Host.StepSeconds(0.2f);

        // The counted group cannot be bought: a press on it opens nothing.
        game.Click(Buttons()[2]);
        Assert.Equal([false, false, false, false, false, false], Open());

        game.Click(Buttons()[0]);
        game.Host.StepSeconds(1.5f);
        Assert.Equal([true, true, false, false, false, false], Open());

        // The advert that opens the middle group is the first that the last group counts.
        game.Click(Buttons()[1]);
        game.WatchTheAdvert();
        game.Host.StepSeconds(1.5f);
        Assert.Equal([true, true, true, true, false, false], Open());

        var box = GameContext.Instance.MoneyBoxHandler;
        // The last group needs three adverts: one was watched for the middle group and the money
        // box supplies numbers 2 and 3. The check at the top of each turn proves that one and then
        // two adverts are not enough.
        for (var advert = 2; advert <= 3; advert++)
        {
            Assert.Equal([true, true, true, true, false, false], Open());
            box.Data.Coins = 240;
            game.Click(game.Control("Battle/Edges/Left/List/MoneyBox"));
            game.ClickInPopup("Body/Take");
            game.WatchTheAdvert();
            // The popup must be gone before the next turn presses the money box again.
            game.Host.StepUntil(() => game.TopPopup is null, timeoutSeconds: 10);
        }

        game.Host.StepSeconds(2.5f);
        Assert.Equal([true, true, true, true, true, true], Open());
        // Rows 0 to 3 are open now, which makes four; row 4 must not have opened along with row 3.
        Assert.Equal(4, game.Hud.GridUnlockHandler.TotalUnlockedRows);
        Assert.Equal(TileState.Locked, game.Tile(0, 4).State);

        // The next row is offered for its own prices, and the open one stays open.
        game.QuitAndBootAgain();
        Assert.Equal([true, true, true, true, true, true], Open());
        Assert.Equal(3, Buttons().Count);
        Assert.Equal(TileState.Locked, game.Tile(0, 4).State);
        // 799 and 800 pin the price from both sides: one coin short opens nothing, the exact sum
        // opens the group and leaves 0, with up to 60 more tolerated.
        game.Gold = 799;
        game.Host.StepSeconds(0.2f);
        game.Click(Buttons()[0]);
        Assert.Equal(TileState.Locked, game.Tile(0, 4).State);
        game.Gold = 800;
        game.Host.StepSeconds(0.2f);
        game.Click(Buttons()[0]);
        game.Host.StepSeconds(1.5f);
        Assert.Equal(TileState.Open, game.Tile(0, 4).State);
        Assert.InRange(game.Gold, 0, 60);
    }
}
