/*
 * Checks rules that span many shipped assets and that no single asset can show: bodies for zombie
 * kinds, when the mage's items are offered, and how locations are put together. Each test loads
 * the real content, flattens it into lists with LINQ and compares those, so a failure usually
 * points to content rather than code.
 */
using Tarnhold.App.Levels;
using Tarnhold.Economy.Shop;
using Tarnhold.Economy.Unlocks;
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Tests.Content;

public sealed class CampaignTests
{
    private static readonly ItemType[] MageOnly = [ItemType.MageMelee, ItemType.MageRanged, ItemType.MageArmor];

    [Fact]
    public void Every_zombie_kind_with_a_body_of_its_own_names_a_zombie()
    {
        using var host = TestHost.Boot();

        var ownBodies = Assets.LoadAll<ZombiePreset>().FindAll(preset => preset.FromTemplate);

        // Assert.All passes on an empty list, so this guards against a filter that finds nothing.
        Assert.NotEmpty(ownBodies);
        // With exactMatch off, classes derived from Zombie count too.
        Assert.All(ownBodies, preset => Assert.IsType<Zombie>(preset.Template?.Value, exactMatch: false));
    }

    [Fact]
    public void Kills_and_boxes_offer_the_mage_s_things_only_once_the_mage_has_joined()
    {
        using var game = TestGame.BootToRest();
        // The level is read from the mage's own unlock condition, so moving it needs no change
        // here. Single fails if the mage has no level condition or more than one.
        var joins = Assets.Load<ShopItem>("Meta/Characters/Mage").UnlockConditions
            .OfType<LevelUnlockCondition>().Single().Level;
        var boxes = Assets.LoadAll<LootBoxItemPreset>().ToList();
        Assert.Equal(4, boxes.Count(box => box.Type == ItemType.LootBox));
        Assert.DoesNotContain(GameSettings.Instance.DropSettings.ZombiesDrop, setup => MageOnly.Contains(setup.Type));

        ItemType[] Offered(LootBoxItemPreset box) =>
            [.. box.GetLootBoxSlots().SelectMany(slot => slot.RewardProbabilitySetups).Select(setup => setup.Type)];

        // The range includes the joining level itself. If that were 3, the full set would have to
        // be missing at 0, 1 and 2 and present at 3.
        for (var completed = 0; completed <= joins; completed++)
        {
            // The slots are asked for again after each change, since what a box offers depends on
            // the levels completed so far.
            GameContext.Instance.LevelManager.CompletedLevels = completed;
            Assert.All(boxes, box => Assert.Equal(
                completed >= joins, Offered(box).Intersect(MageOnly).Count() == MageOnly.Length));
        }
    }

    [Fact]
    public void Every_location_has_five_levels_of_its_own_and_ends_in_a_boss_who_drops_a_timed_box()
    {
        using var host = TestHost.Boot();
        var config = LevelsConfig.Instance;
        var locations = config.Tutorial.Concat(config.Main).Cast<LocationData>().ToList();
        Assert.Equal(5, locations.Count);

        var seen = new HashSet<WaveConfig>();
        foreach (var location in locations)
        {
            var levels = location.ExtensionData.Levels;
            Assert.Equal(config.LevelCountOnLocation, levels.Length);
            // A set per location lets its levels share a wave among themselves; only sharing with
            // an earlier location fails.
            var own = levels.SelectMany(level => level.Waves).ToHashSet();
            Assert.False(own.Overlaps(seen), $"{location.Name} borrows the waves of another location.");
            seen.UnionWith(own);

            var bosses = levels[^1].Waves.SelectMany(wave => wave.UnitGroups).Select(group => group.ActorPreset)
                .OfType<BossPreset>().ToList();
            // This counts unit groups, not kinds of boss, so the same boss placed in two groups of
            // the last level fails as well.
            var boss = Assert.Single(bosses);
            Assert.Contains(boss.RewardItems, reward => reward.Type == ItemType.RewardLootBox);
            Assert.DoesNotContain(levels[..^1].SelectMany(level => level.Waves).SelectMany(wave => wave.UnitGroups),
                group => group.ActorPreset is BossPreset);
        }
    }
}
