/*
 * Checks that loot and row prices which the game could not use are refused, with a message that
 * gives the file, the line and the cause. Each case lays one line of YAML over a content path. The
 * first test boots a bare host and loads that asset by itself, so it can pin down the exception
 * type and the whole message; the second boots the game and expects the start itself to fail.
 */
namespace Tarnhold.Tests.Game.Merge;

public sealed class MergeContentTests
{
    /// <summary>
    /// None passes without a level, while Healths without one counts as level 0 and is refused.
    /// With three of five rows open at the start, two need prices. In the last case a second row is
    /// missing too, but the wrong number of groups in row 0 is what gets reported.
    /// </summary>
    [Theory]
    [InlineData("Configs/DropSettings", "zombiesDrop: [{ type: None, probability: 1 }, { type: Healths, probability: 1 }]",
        "There is no Healths of level 0: its levels are 1 to 5.")]
    [InlineData("Tests/Boss", "{ class: BossPreset, rewardItems: [{ type: RewardLootBox, level: 0 }] }",
        "There is no RewardLootBox of level 0: its levels are 1 to 3.")]
    [InlineData("Configs/GameSettings", "gridUnlockSettings: { startingRows: 3, tileUnlockPresets: [] }",
        "'tileUnlockPresets' needs the prices of 2 rows, one for each above the 3 that the grid opens with, not of 0.")]
    [InlineData("Configs/GameSettings", "gridUnlockSettings: { tileUnlockPresets: [{ groupPreset: [{ value: 300 }] }] }",
        "Row 0 of 'tileUnlockPresets' needs the prices of 3 groups.")]
    public void Loot_and_row_prices_that_the_grid_could_not_use_are_refused_as_they_load(
        string path, string yaml, string cause)
    {
        using var host = TestHost.Boot((path, yaml));

        var error = Assert.Throws<ContentException>(() => Assets.Load<Asset>(path));

        Assert.Equal($"content/{path}.yaml:1: {cause}", error.Message);
    }

    /// <summary>
    /// The shipped catalogue has ten levels of each weapon and armour, five of food and three of bombs and timed boxes;
    /// the grid is five rows high, three of them open from the start.
    /// </summary>
    [Theory]
    [InlineData("Configs/DropSettings", "zombiesDrop: [{ type: WarriorMelee, level: 12, probability: 1 }]",
        "There is no WarriorMelee of level 12: its levels are 1 to 10.")]
    [InlineData("Configs/DropSettings",
        "lootBox: { firstLootBoxes: [{ rewardProbabilitySetups: [{ type: Explosion, level: 4 }] }] }",
        "There is no Explosion of level 4: its levels are 1 to 3.")]
    [InlineData("Zombies/Presets/PumpkinKing", "rewardItems: [{ type: RewardLootBox, level: 4 }]",
        "There is no RewardLootBox of level 4: its levels are 1 to 3.")]
    [InlineData("Items/LootBox/Chest",
        "presets: [{ slots: [{ rewardProbabilitySetups: [{ type: MageArmor, level: 11 }] }] }]",
        "There is no MageArmor of level 11: its levels are 1 to 10.")]
    [InlineData("Configs/GameSettings", "gridSettings: { startingTilesPreset: [{ type: Healths, level: 6 }] }",
        "There is no Healths of level 6: its levels are 1 to 5.")]
    [InlineData("Heroes/Presets/Warrior", "startingItems: [{ type: WarriorArmor, level: 0 }]",
        "There is no WarriorArmor of level 0: its levels are 1 to 10.")]
    [InlineData("Heroes/Presets/Warrior", "startingItems: [{ level: 2 }]",
        "An inventory's entry needs the type of its item.")]
    [InlineData("Configs/DropSettings", "zombiesDrop: [{ type: Any, level: 1, probability: 1 }]",
        "There is no Any of level 1: no item is of that type.")]
    [InlineData("Configs/GameSettings", "gridUnlockSettings: { tileUnlockPresets: [{ groupPreset: [{}, {}, {}] }] }",
        "'tileUnlockPresets' needs the prices of 2 rows, one for each above the 3 that the grid opens with, not of 1.")]
    public void Content_that_would_stop_the_game_later_stops_its_start_with_file_and_line(
        string path, string yaml, string cause)
    {
        // Dispose is reached only if the boot succeeds; the assertion then fails, but no game is
        // left running. The type of the exception is left open, and the text below may be part of
        // a longer message.
        var error = Assert.ThrowsAny<Exception>(() => TestGame.Boot(files: (path, yaml)).Dispose());

        Assert.Contains($"content/{path}.yaml:1: {cause}", error.Message);
    }
}
