/*
 * Checks that the badge on an item agrees with the highest level configured for its type, using
 * two equal items placed side by side on the grid.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Tests.Game.Playing;

public sealed class LevelBadgeTests
{
    // A chest once wore MAX on the first level of a one-level ladder, though players expect chests to merge.
    [Theory]
    [InlineData(ItemType.LootBox, 1, "LVL 1")]
    [InlineData(ItemType.LootBox, 3, "LVL 3")]
    [InlineData(ItemType.LootBox, 4, "MAX")]
    [InlineData(ItemType.RewardLootBox, 1, "LVL 1")]
    [InlineData(ItemType.WarriorMelee, 10, "MAX")]
    public void Only_what_cannot_merge_further_wears_the_top_badge(ItemType type, int level, string badge)
    {
        using var game = TestGame.BootToRest();
        var item = game.Grid.SpawnItemAndPlace(new ItemData { X = 5, Y = 2, Type = type, Level = level });
        var twin = game.Grid.SpawnItemAndPlace(new ItemData { X = 4, Y = 2, Type = type, Level = level });
        game.Host.StepSeconds(0.3f);

        Assert.Equal(badge, item.Transform.Find("Body/Level/Text")!.GetComponent<Label>()!.Text);
        // Ties the expected text to the configuration: for a loot box the rows require 3 to lie
        // below the maximum and 4 to reach it.
        Assert.Equal(badge == "MAX", level >= ItemManagementConfig.Instance.GetMaxLevel(type));
        // Merging is tried only at the top level, where two equal items must be refused.
        if (badge == "MAX")
            Assert.False(game.Grid.CanMerge(twin, item));
    }
}
