namespace Tarnhold.Tests.Game.Merge;

public sealed class MergeContentTests
{
    [Theory]
    [InlineData("Configs/DropSettings", "zombiesDrop: [{ type: None, probability: 1 }, { type: Healths, probability: 1 }]",
        "A drop of Healths needs a level of 1 or more, not 0.")]
    [InlineData("Tests/Boss", "{ class: BossPreset, rewardItems: [{ type: RewardLootBox, level: 0 }] }",
        "A drop of RewardLootBox needs a level of 1 or more, not 0.")]
    [InlineData("Configs/GameSettings", "gridUnlockSettings: { startingRows: 3, tileUnlockPresets: [] }",
        "The grid needs the prices of at least one row in 'tileUnlockPresets'.")]
    [InlineData("Configs/GameSettings", "gridUnlockSettings: { tileUnlockPresets: [{ groupPreset: [{ value: 300 }] }] }",
        "Row 0 of 'tileUnlockPresets' needs the prices of 3 groups.")]
    public void Loot_and_row_prices_that_the_grid_could_not_use_are_refused_as_they_load(
        string path, string yaml, string cause)
    {
        using var host = TestHost.Boot((path, yaml));

        var error = Assert.Throws<ContentException>(() => Assets.Load<Asset>(path));

        Assert.Equal($"content/{path}.yaml:1: {cause}", error.Message);
    }
}
