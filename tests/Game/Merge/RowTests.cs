/*
 * Boots a merge stage whose grid has locked rows and checks how gold, adverts and saved data open
 * them. The tests start through Boot, then click the group buttons, show adverts or write a save,
 * and step the clock so that the tiles can open. The outcome is compared as one string for the
 * whole grid, built by States. Gold, Skipits and the save are reached statically, so each test
 * sets its own amounts after booting.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Rows;
using Tarnhold.Persistence.Saving;
using Tarnhold.Services.Adverts;

namespace Tarnhold.Tests.Game.Merge;

/// <summary>
/// Two rows are open at first. The third costs 100 gold, two adverts and 100 gold, from the left; the fourth and last
/// 200 gold, an advert and 200 gold.
/// </summary>
public sealed class RowTests
{
    /// <summary>
    /// Each groupPreset prices one locked row, and each of its three entries opens two of the row's
    /// six tiles. AdsSummary counts adverts up to its value and gets a TileGroupAdsHandler; Reward
    /// gets a TileGroupRewardHandler.
    /// </summary>
    private const string Prices = """
        gridUnlockSettings:
          tileUnlockPresets:
            - groupPreset:
                [{ unlockType: Currency, value: 100 }, { unlockType: AdsSummary, value: 2 },
                 { unlockType: Currency, value: 100 }]
            - groupPreset:
                [{ unlockType: Currency, value: 200 }, { unlockType: Reward }, { unlockType: Currency, value: 200 }]
        """;

    [Fact]
    public void The_rows_above_the_first_ones_are_locked_and_open_two_tiles_at_a_time()
    {
        using var stage = Boot();
        Assert.Equal(2, stage.Rows.TotalUnlockedRows);
        Assert.Equal("OOOOOO|OOOOOO|LLLLLL|LLLLLL", States(stage));
        Assert.All(stage.Rows.Buttons, button => Assert.True(button.IsShow));
        MergeStage.Gold.Count = 150;

        // 150 gold pays for only one group of 100. The right-hand pair is clicked first and opens,
        // leaving 50, so the click on the left pair changes nothing.
        stage.Host.Click(stage.Rows.Buttons[2]);
        stage.Host.Click(stage.Rows.Buttons[0]);
        stage.Host.StepSeconds(1);

        Assert.Equal(50, MergeStage.Gold.Count);
        Assert.Equal("OOOOOO|OOOOOO|LLLLOO|LLLLLL", States(stage));
        Assert.Equal([true, true, false], stage.Rows.Buttons.Select(button => button.IsShow));
        // A row is counted only when all three of its groups are open.
        Assert.Equal(2, stage.Rows.TotalUnlockedRows);
    }

    [Fact]
    public void Counted_adverts_of_any_kind_open_their_group_and_a_full_row_brings_the_next()
    {
        using var stage = Boot();
        MergeStage.Gold.Count = 200;
        var rowsUnlocked = 0;
        stage.Rows.RowUnlocked += () => rowsUnlocked++;
        stage.Host.Click(stage.Rows.Buttons[0]);
        stage.Host.Click(stage.Rows.Buttons[2]);

        // The row did not ask for this interstitial, yet it brings the middle group to 1 of 2. The
        // tiles stay locked until the rewarded advert below makes it 2.
        AdsManager.ShowInterstitial();
        stage.Host.StepSeconds(2);
        stage.Host.Click(HouseAdvertNetwork.Current.Showing!.Transform.Find("Close")!);
        stage.Host.StepSeconds(2);
        Assert.Equal("OOOOOO|OOOOOO|OOLLOO|LLLLLL", States(stage));
        ShowAdvert(stage);
        stage.Host.StepSeconds(2);

        Assert.Equal((1, 3), (rowsUnlocked, stage.Rows.TotalUnlockedRows));
        Assert.Equal("OOOOOO|OOOOOO|OOOOOO|LLLLLL", States(stage));
        // All three buttons show again because they now belong to the fourth row, whose middle
        // group is a Reward.
        Assert.Equal(3, stage.Rows.Buttons.Count(button => button.IsShow));
        Assert.IsType<TileGroupRewardHandler>(stage.Rows.TileGroupHandlers[1]);
    }

    [Fact]
    public void The_last_row_opens_whole_and_nothing_comes_after_it()
    {
        using var stage = Boot(unlockedRows: 1);
        // The two outer groups take 200 gold each, and the one Skipit pays for the advert between
        // them.
        MergeStage.Gold.Count = 400;
        AdsManager.Skipits.Count = 1;
        var rowsUnlocked = 0;
        stage.Rows.RowUnlocked += () => rowsUnlocked++;

        foreach (var button in stage.Rows.Buttons.ToList())
            stage.Host.Click(button);
        stage.Host.StepSeconds(3);

        // Opening the last row raises no RowUnlocked and leaves TotalUnlockedRows at 3, so that
        // count does not tell a full grid from one with its last row locked.
        Assert.Equal((0, 0, 3), (rowsUnlocked, MergeStage.Gold.Count, stage.Rows.TotalUnlockedRows));
        Assert.Equal("OOOOOO|OOOOOO|OOOOOO|OOOOOO", States(stage));
    }

    [Fact]
    public void After_a_restart_the_old_row_hears_nothing_and_what_was_paid_for_stays_open()
    {
        using var stage = Boot();
        MergeStage.Gold.Count = 100;
        stage.Host.Click(stage.Rows.Buttons[2]);
        stage.Host.StepSeconds(1);
        var saveables = SaveManager.SaveableCount;
        var old = stage.Rows.TileGroupHandlers.ToList();

        stage.Restart();
        var heard = 0;
        foreach (var handler in old)
            handler.ProgressUpdated += () => heard++;
        MergeStage.Gold.Count = 1000;
        ShowAdvert(stage);

        // The advert moves the new middle handler to 1, while the old one stays at 0 and none of
        // the old three raises an event.
        Assert.Equal((0, 0), (heard, old[1].GroupData.Progress));
        var counted = (TileGroupAdsHandler)stage.Rows.TileGroupHandlers[1];
        Assert.Equal((saveables, 1), (SaveManager.SaveableCount, counted.Current));
        Assert.Equal("OOOOOO|OOOOOO|LLLLOO|LLLLLL", States(stage));
        Assert.Equal([true, true, false], stage.Rows.Buttons.Select(button => button.IsShow));
    }

    [Fact]
    public void A_save_of_a_row_whose_last_group_was_still_opening_moves_on_at_the_start()
    {
        using var stage = Boot();
        // All three tile entries are set while the third group's progress is left at its default.
        // The boot has to go by the tiles, complete the third row and bring on the fourth.
        SaveManager.Save(GridUnlockHandler.SaveKey, new GridUnlockData
        {
            UnlockedTiles = [1, 1, 1],
            GroupsProgress = [new() { IsUnlock = true }, new() { IsUnlock = true, Progress = 2 }, new()],
        });

        stage.QuitAndBootAgain();
        stage.Host.StepSeconds(1);

        Assert.Equal(3, stage.Rows.TotalUnlockedRows);
        Assert.Equal("OOOOOO|OOOOOO|OOOOOO|LLLLLL", States(stage));
    }

    private static MergeStage Boot(int unlockedRows = 0)
    {
        var stage = MergeStage.Boot(Prices, rows: true);
        if (unlockedRows == 0)
            return stage;

        // UnlokedRows leaves out the two rows open from the start, so 1 makes three open rows. The
        // save takes effect at the next boot.
        SaveManager.Save(GridUnlockHandler.SaveKey, new GridUnlockData { UnlokedRows = unlockedRows });
        stage.QuitAndBootAgain();
        return stage;
    }

    /// <summary>A rewarded advert elsewhere in the game, paid for with a Skipit.</summary>
    private static void ShowAdvert(MergeStage stage)
    {
        AdsManager.Skipits.Count = 1;
        AdsManager.GetReward(new RewardInstructions { RewardType = AdRewardType.Reward_PiggyBank });
        stage.Host.StepSeconds(2);
    }

    /// <summary>Rows from the bottom, O for an open tile and L for a locked one.</summary>
    private static string States(MergeStage stage) => string.Join('|', Enumerable.Range(0, MergeStage.Height)
        .Select(y => string.Concat(Enumerable.Range(0, MergeStage.Width)
            .Select(x => stage.Tile(x, y).State == TileState.Open ? 'O' : 'L'))));
}
