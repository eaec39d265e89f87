/*
 * Checks what kills and bosses drop and how a received item finds its tile, including on a full
 * grid. The settings text given to Boot replaces chance with certainty, such as a draw of
 * probability 1, so results can be compared exactly. Kills go through KillAt, which sets the kill
 * counter, asks the dropper for a reward and lets it land. The other tests call the dropper
 * directly and step the host until the flights are over.
 */
using Tarnhold.Game.Battle.Effects;
using Tarnhold.Game.Merge.Flights;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Views;
using Tarnhold.Persistence.Saving;
using static Tarnhold.Game.Merge.Items.ItemType;

namespace Tarnhold.Tests.Game.Merge;

public sealed class DropTests
{
    private const string Thresholds = """
        zombiesDrop: [{ type: Ammo, level: 2, probability: 1 }]
        lootBox: { dropPresetByKilledZombies: [3, 8], dropLootBoxCoolDown: 2 }
        """;

    /// <summary>
    /// Up to the last fixed count of 8, only 3 and 8 bring anything, even though the draw has
    /// probability 1. The box at 8 starts no rest, so 9 draws ammo. That draw does start one: 10
    /// follows 1.5 seconds later, inside the cooldown of 2, and gets nothing, while 11 comes after
    /// it has run out.
    /// </summary>
    [Fact]
    public void The_first_boxes_drop_at_fixed_kill_counts_and_then_chance_takes_over_with_a_rest()
    {
        using var stage = MergeStage.Boot(drops: Thresholds);
        stage.ItemsManager.IsDropLoot = true;
        var gold = MergeStage.Gold.Count;
        List<string> drops = [];

        foreach (var kills in new[] { 1, 2, 3, 4, 7, 8, 9, 10 })
            drops.Add(KillAt(stage, kills));
        stage.Host.StepSeconds(2);
        drops.Add(KillAt(stage, 11));

        Assert.Equal(["", "", "LootBox 1", "", "", "LootBox 1", "Ammo 2", "", "Ammo 2"], drops);
        // Nine kills at 10 gold each, whether they dropped anything or not.
        Assert.Equal(gold + 9 * 10, MergeStage.Gold.Count);
    }

    [Fact]
    public void Kills_at_rest_pay_gold_only_and_an_empty_draw_leaves_no_rest()
    {
        using var stage = MergeStage.Boot(drops: """
            zombiesDrop: [{ type: None, probability: 1 }]
            lootBox: { dropPresetByKilledZombies: [1] }
            """);
        var gold = MergeStage.Gold.Count;

        // With loot still off, this kill pays its gold but doesn't use up the fixed box. The next
        // one gets it with the counter at 5, so a count past the threshold of 1 is enough.
        Assert.Equal("", KillAt(stage, 5));
        stage.ItemsManager.IsDropLoot = true;
        Assert.Equal("LootBox 1", KillAt(stage, 5));
        // The box is spent and the draw can only give None, so nothing drops and no cooldown
        // starts.
        Assert.Equal("", KillAt(stage, 6));

        Assert.False(stage.ItemsManager.ItemsDropper.IsDropCooldown);
        Assert.Equal(gold + 3 * 10, MergeStage.Gold.Count);
    }

    [Fact]
    public void Without_a_drop_table_kills_drop_only_the_kill_count_boxes()
    {
        using var stage = MergeStage.Boot(drops: "lootBox: { dropPresetByKilledZombies: [1] }");
        stage.ItemsManager.IsDropLoot = true;

        Assert.Equal(["LootBox 1", "", ""], new[] { 1, 2, 3 }.Select(kills => KillAt(stage, kills)));
    }

    /// <summary>
    /// An entry of type None ends the list: the club before it drops, the level 3 ammo after it
    /// doesn't.
    /// </summary>
    [Fact]
    public void A_boss_drops_its_list_up_to_the_first_empty_entry()
    {
        using var stage = MergeStage.Boot();

        stage.ItemsManager.ItemsDropper.DropReward(Vector3.Zero,
        [
            new RewardProbabilitySetup { Type = WarriorMelee, Level = 2 },
            new RewardProbabilitySetup { Type = None },
            new RewardProbabilitySetup { Type = Ammo, Level = 3 },
        ]);
        stage.Host.StepSeconds(2);

        Assert.Equal(["WarriorMelee 2"], stage.Grid.Items.Select(item => $"{item.Type} {item.Level}"));
    }

    /// <summary>
    /// The corner holds a level 1 box and the other tiles hold ammo. Only a LootBox of a higher
    /// level takes the corner, and then GridFulled stays silent. An equal box, a reward box or a
    /// club is lost, and the event is raised once.
    /// </summary>
    [Theory]
    [InlineData(LootBox, 2, "LootBox 2", 0)]
    [InlineData(RewardLootBox, 1, "LootBox 1", 1)]
    [InlineData(LootBox, 1, "LootBox 1", 1)]
    [InlineData(WarriorMelee, 1, "LootBox 1", 1)]
    public void With_a_full_grid_a_better_box_takes_a_simpler_ones_place_and_anything_else_is_thrown_away(
        ItemType type, int level, string cornerAfter, int fulls)
    {
        using var stage = MergeStage.Boot();
        stage.Put(LootBox, 1, 0, 0);
        foreach (var tile in stage.Grid.GetTiles(tile => tile.IsFree))
            stage.Put(Ammo, 1, tile.X, tile.Y);
        var heard = 0;
        stage.Grid.GridFulled += () => heard++;

        stage.ItemsManager.ItemsDropper.ReceiveItemToGrid(type, level, new Vector3(540, 1600, 0));
        stage.Host.StepSeconds(3);

        Assert.Equal(cornerAfter, $"{stage.At(0, 0)!.Type} {stage.At(0, 0)!.Level}");
        Assert.Equal(MergeStage.Width * MergeStage.Height, stage.Grid.Items.Count);
        Assert.Equal(fulls, heard);
        // No tile's item may be left marked as busy once the flight is over, whichever way it
        // ended.
        Assert.All(stage.Grid.Items, item => Assert.False(item.IsBusy));
    }

    [Fact]
    public void An_item_that_flies_at_a_full_grid_takes_a_tile_that_was_freed_meanwhile()
    {
        using var stage = MergeStage.Boot();
        foreach (var tile in stage.Grid.GetTiles(tile => tile.IsFree))
            stage.Put(Ammo, 1, tile.X, tile.Y);
        var landed = 0;

        stage.ItemsManager.ItemsDropper.ReceiveItemToGrid(WarriorMelee, 2, new Vector3(540, 1600, 0), _ => landed++);
        stage.Host.Step();
        // The item is already under way when this tile, the only free one, opens up, so the tile
        // must be chosen or checked again during the flight.
        stage.Grid.DestroyItem(stage.At(4, 2)!);
        stage.Host.StepSeconds(3);

        Assert.Equal((WarriorMelee, 1), (stage.At(4, 2)?.Type, landed));
        Assert.Equal(stage.Tile(4, 2).Pos, stage.At(4, 2)!.Transform.Position);
    }

    [Fact]
    public void While_the_flights_are_off_an_item_lands_at_once()
    {
        using var stage = MergeStage.Boot();
        SceneManager.Find<ItemReceiveAnimation>()!.Enabled = false;
        var landed = new List<ItemFacade>();

        stage.ItemsManager.ItemsDropper.ReceiveItemToGrid(Ammo, 2, new Vector3(540, 1600, 0), landed.Add);

        // No time is stepped here: the callback has to have run before ReceiveItemToGrid returned,
        // with the item already unblocked and in its place.
        var item = Assert.Single(landed);
        Assert.Equal((false, item.OccupiedTile!.Pos), (item.Blocked, item.Transform.Position));
        Assert.Same(stage.Grid.Transform.Find("Items"), item.Transform.Parent);
    }

    /// <summary>A kill with the counter at <paramref name="kills"/>; what it brought, once that has landed.</summary>
    private static string KillAt(MergeStage stage, int kills)
    {
        // The counter is set by way of its save, so the value has to be written before the counter
        // restores itself from it.
        SaveManager.Save(KilledZombieCounter.SaveKey, kills);
        stage.Kills.RestoreState(null);
        // A copy taken before the drop, so that whatever lands later stands out as new.
        var before = stage.Grid.Items.ToList();
        stage.ItemsManager.ItemsDropper.DropReward(Vector3.Zero);
        // Long enough for the flight to land, yet shorter than the cooldown of 2 seconds that the
        // first test relies on.
        stage.Host.StepSeconds(1.5f);
        return string.Join(' ', stage.Grid.Items.Except(before).Select(item => $"{item.Type} {item.Level}"));
    }
}
