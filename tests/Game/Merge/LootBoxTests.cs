/*
 * Follows loot boxes from purchase to landed rewards: what refuses a purchase, what a box holds
 * and how a reward's level is found. Most tests act through ItemsManager or a click on a fresh
 * MergeStage and then step the host, because boxes and rewards land over time. Results are read
 * from the grid, from events and from the counters in ItemsManager.Data. The expected items and
 * levels follow from the catalogue in MergeStage.
 */
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Loot;
using static Tarnhold.Game.Merge.Items.ItemType;

namespace Tarnhold.Tests.Game.Merge;

public sealed class LootBoxTests
{
    /// <summary>Both of the first box's entries are given, whatever their weights.</summary>
    private const string ScriptedBoxes = """
        lootBox:
          firstLootBoxes:
            - rewardProbabilitySetups:
                [{ type: Ammo, level: 2, probability: 1 }, { type: Ammo, level: 3, probability: 0 }]
            - rewardProbabilitySetups: [{ type: WarriorMelee, level: 3, probability: 1 }]
        """;

    [Fact]
    public void A_box_is_bought_while_there_is_gold_and_room_and_the_price_goes_up()
    {
        using var stage = MergeStage.Boot();
        // The first two prices add up to exactly 825, so the third purchase fails on gold alone:
        // tiles are still free and "full" is not heard.
        MergeStage.Gold.Count = 825;
        List<string> heard = [];
        stage.ItemsManager.ItemReceived += item => heard.Add($"{item.Type} {item.Level} {item.Blocked}");
        stage.Grid.GridFulled += () => heard.Add("full");

        Assert.True(stage.ItemsManager.TryBuyLootBox(LootBox, 1, CenterOfScreen));
        Assert.True(stage.ItemsManager.TryBuyLootBox(LootBox, 1, CenterOfScreen));
        Assert.False(stage.ItemsManager.TryBuyLootBox(LootBox, 1, CenterOfScreen));
        Assert.Equal((0, 450), (MergeStage.Gold.Count, stage.ItemsManager.GetLootBoxCost()));
        // A bought box holds its tile at once but stays blocked until it lands; ItemReceived comes
        // only then, with Blocked already false.
        Assert.All(stage.Grid.Items, box => Assert.True(box.Blocked));
        stage.Host.StepSeconds(2);

        Assert.Equal(["LootBox 1 False", "LootBox 1 False"], heard);
        Assert.All(stage.Grid.Items, box => Assert.Equal(box.OccupiedTile!.Pos, box.Transform.Position));
    }

    [Fact]
    public void With_a_full_grid_nothing_is_bought_or_opened_and_the_grid_says_why()
    {
        using var stage = MergeStage.Boot();
        MergeStage.Gold.Count = 1000;
        // The box takes the one tile left. Opening it would free that tile only, and it gives two
        // rewards, so the purchase and the click each raise GridFulled.
        FillAllBut(stage, 1);
        var box = stage.Put(LootBox, 1, 0, 0);
        var fulls = 0;
        stage.Grid.GridFulled += () => fulls++;

        Assert.False(stage.ItemsManager.TryBuyLootBox(LootBox, 1, CenterOfScreen));
        stage.Host.Click(box);

        Assert.Equal((2, 1000, 0), (fulls, MergeStage.Gold.Count, stage.ItemsManager.Data.BoughtLootBoxesCount));
        Assert.Contains(box, stage.Grid.Items);
    }

    [Fact]
    public void The_first_boxes_hold_what_they_are_scripted_to_and_later_ones_draw_from_their_tables()
    {
        using var stage = MergeStage.Boot(drops: ScriptedBoxes);
        // A level 2 box leaves the script alone and draws from its table. The three level 1 boxes
        // below get the two scripted sets and then the table, so four boxes are opened but the
        // count ends at 2.
        var tapped = stage.Put(LootBox, 2, 0, 0);
        stage.Host.Click(tapped);
        stage.Host.StepSeconds(2);
        Assert.Equal(["Ammo 1", "WarriorMelee 1"], Rewards(stage));

        foreach (var expected in new[] { "Ammo 2|Ammo 3", "WarriorMelee 3", "Ammo 1|WarriorMelee 1" })
        {
            Clear(stage);
            stage.Host.Click(stage.Put(LootBox, 1, 5, 3));
            stage.Host.StepSeconds(2);
            Assert.Equal(expected.Split('|'), Rewards(stage));
        }

        Assert.Equal(2, stage.ItemsManager.Data.OpenedLootBoxesCount);
    }

    [Fact]
    public void Opening_a_box_removes_it_and_lands_its_rewards_one_by_one()
    {
        using var stage = MergeStage.Boot();
        // Tiles (0,0) and (1,0) stay empty and the box takes the first. Opening gives that tile
        // back, so both rewards fit and fill the grid.
        FillAllBut(stage, 2);
        var box = stage.Put(LootBox, 1, 0, 0);
        List<string> heard = [];
        stage.ItemsManager.OpenedLootBox += () => heard.Add("opened");
        stage.ItemsManager.ItemReceived += item => heard.Add($"{item.Type}");

        stage.Host.Click(box);
        Assert.DoesNotContain(stage.Grid.Items, item => item.Type == LootBox);
        stage.Host.StepSeconds(2);

        Assert.Equal("opened", heard[0]);
        Assert.Equal(["Ammo", "WarriorMelee"], heard[1..].Order());
        Assert.False(stage.Grid.HaveFreeTiles(1));
    }

    /// <summary>
    /// The lags are those of Box1 in the stage's catalogue: a best level of 6 has lag -2 and gives
    /// 4, and 10 has -9 and gives 1. At 8 the lag is +2, and the result is 3 instead of 10. A best
    /// of 0 still gives level 1.
    /// </summary>
    [Theory]
    [InlineData(6, 4)]
    [InlineData(8, 3)]
    [InlineData(10, 1)]
    [InlineData(0, 1)]
    public void A_level_that_trails_the_best_one_is_counted_from_it_unless_the_lag_is_positive(int best, int level)
    {
        using var stage = MergeStage.Boot();
        var box = (LootBoxItemPreset)ItemManagementConfig.Instance.GetItemPreset(LootBox, 1);
        var trailing = new RewardProbabilitySetup { HasLevelLag = true, Type = Ammo, Probability = 1 };

        Assert.Equal(level, box.GetRewardLevel(trailing, best));
        // Without a lag the setup's own level counts, cut to the highest that exists: 99 becomes 6
        // for Ammo.
        Assert.Equal(
            ItemManagementConfig.Instance.GetMaxLevel(Ammo),
            box.GetRewardLevel(trailing with { HasLevelLag = false, Level = 99 }, best));
    }

    [Fact]
    public void Rewards_are_levelled_from_the_best_item_before_any_of_them_lands()
    {
        using var stage = MergeStage.Boot();
        stage.Put(Ammo, 6, 0, 0);
        var box = (LootBoxItemPreset)ItemManagementConfig.Instance.GetItemPreset(LootBox, 1);
        var trailing = new RewardProbabilitySetup { HasLevelLag = true, Type = Ammo, Probability = 1 };

        // Both entries are levelled from the bolts on the grid, 6 - 2 = 4 each.
        var rewards = stage.ItemsManager.GenerateItemRewards(box, [trailing, trailing]);

        Assert.Equal([new RewardResult(Ammo, 4), new RewardResult(Ammo, 4)], rewards);
    }

    private static Vector3 CenterOfScreen => new(540, 960, 0);

    private static List<string> Rewards(MergeStage stage) =>
        [.. stage.Grid.Items.Select(item => $"{item.Type} {item.Level}").Order()];

    private static void Clear(MergeStage stage)
    {
        // Walks a copy, because each pass takes an item off the grid.
        foreach (var item in stage.Grid.Items.ToList())
            stage.Grid.DestroyItem(item);
    }

    /// <summary>Fills the grid with bolts from the top, leaving the first tiles of the bottom row.</summary>
    private static void FillAllBut(MergeStage stage, int free)
    {
        // Numbers the tiles row by row from the bottom: with free = 2, (0,0) and (1,0) have
        // numbers 0 and 1 and are skipped, and the other 22 are filled.
        foreach (var tile in stage.Grid.GetTiles(tile => tile.X + tile.Y * MergeStage.Width >= free))
            stage.Put(Ammo, 1, tile.X, tile.Y);
    }
}
