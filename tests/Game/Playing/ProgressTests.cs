/*
 * Checks what survives when the game is closed or dies after a win, and when a stored win begins
 * to count for the rest of the game. The tests fight a level, leave its popup open or press Next,
 * and compare the state before and after. Two of them replace configuration files at boot to bring
 * the mage or the end of a location closer. Kill and QuitAndBootAgain are not interchangeable
 * here: the first tests what was stored at once, the second a normal exit.
 */
using System.Text.RegularExpressions;
using Tarnhold.App.Levels;
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Meta;

namespace Tarnhold.Tests.Game.Playing;

public sealed class ProgressTests
{
    /// <summary>The shipped heroes, with the mage earned at once instead of some levels in.</summary>
    private static readonly (string, string)[] MageAfterTheFirstWin =
    [
        ("Tests/Characters", "extends: Meta/Characters/Mage\nunlockConditions: [{ class: LevelUnlockCondition, level: 1 }]"),
        ("Configs/MetaGameConfig", """
            class: MetaGameConfig
            rewards: Meta/DailyRewards
            charactersItems: [Meta/Characters/Warrior, Tests/Characters]
            """),
    ];

    [Fact]
    public void The_mage_earned_by_a_win_joins_the_party_even_when_the_game_dies_before_the_next_save()
    {
        using var game = TestGame.BootToRest(files: MageAfterTheFirstWin);
        Assert.Equal("Unlocking", game.FightTheLevel());
        game.Host.StepSeconds(1);
        Assert.Equal(1, game.CompletedLevels);
        Assert.True(MetaGameConfig.Instance.HasEarned(CharacterType.Magician));

        // The counter of levels and the earned hero are stored at once; the party only with the next save of all.
        game.Host.Kill();
        game.Host.BootAgain();
        // The party is asked for first: right after the boot it may not exist yet, and the &&
        // keeps the stage from being read until it does.
        game.Host.StepUntil(() => SinglePlayer.InstanceExists && game.Stage == GameHandler.Stage.Rest);

        Assert.Equal(1, game.CompletedLevels);
        // The party was not saved after the win, so an opened mage here must come from the stored
        // award.
        Assert.All(SinglePlayer.Instance.Characters, hero => Assert.True(hero.IsOpened));
    }

    [Fact]
    public void The_last_level_of_a_location_is_told_apart_until_next_though_its_win_is_stored_at_once()
    {
        using var game = TestGame.BootToRest(files: ("Configs/LevelsConfig", """
            class: LevelsConfig
            gameSceneName: CoreGame
            UIScene: Interface
            levelCountOnLocation: 2
            environmentSceneName: Environment
            tutorial: [Levels/Locations/Meadow]
            main: [Levels/Locations/Forest]
            """));
        // One checker is asked throughout, with two levels to a location. It says no at 0 wins and
        // still no when the first win is stored, yes once Next has led to the second level, and
        // still yes after that level has been fought.
        var isLastOfLocation = new NeedShowWinPopup();
        Assert.False(isLastOfLocation.Check());

        game.FightTheLevel();
        game.Host.StepSeconds(2);
        Assert.Equal(1, game.CompletedLevels);
        Assert.False(isLastOfLocation.Check());

        game.ClickInPopup("Body/Next");
        game.SitThroughAnAdvert();
        Assert.True(isLastOfLocation.Check());
        game.FightTheLevel();
        game.Host.StepSeconds(2);
        Assert.True(isLastOfLocation.Check());
    }

    [Fact]
    public void The_log_tells_the_completed_levels_once_at_the_start_and_again_at_each_win()
    {
        using var game = TestGame.BootToRest();
        // The helper keeps just the count from log lines that begin with "LI: ". Comparing the
        // whole list also catches a count that is logged twice.
        Assert.Equal(["C: 0"], CompletedLevelsLogged(game));

        game.FightTheLevel();

        Assert.Equal(["C: 0", "C: 1"], CompletedLevelsLogged(game));
    }

    [Fact]
    public void A_player_who_quits_after_a_win_finds_the_level_the_gold_the_gear_and_the_money_box_again()
    {
        using var game = TestGame.BootToRest();
        game.FightTheLevel();
        game.ClickInPopup("Body/Next");
        game.SitThroughAnAdvert();
        game.Drag(game.ItemAt(0, 0), game.Tile(1, 0));
        game.Drag(game.ItemAt(1, 0), game.Control("Battle/Zone"));
        // Gold and coins may still be arriving, so time passes before the values to compare are
        // taken.
        game.Host.StepSeconds(2);
        var (gold, coins, grid) = (game.Gold, GameContext.Instance.MoneyBoxHandler.Data.Coins, game.GridItems);
        Assert.Equal(2, SinglePlayer.Instance.GetLevelOfItem(ItemType.WarriorMelee));
        // Guards the comparison after the restart, which would prove nothing if the box were empty
        // both times.
        Assert.True(coins > 0);

        game.QuitAndBootAgain();

        Assert.Empty(game.Popups);
        Assert.Equal(1, game.CompletedLevels);
        Assert.Equal(GameHandler.Stage.Rest, game.Stage);
        Assert.Equal(gold, game.Gold);
        Assert.Equal(coins, GameContext.Instance.MoneyBoxHandler.Data.Coins);
        Assert.Equal(grid, game.GridItems);
        Assert.Equal(2, SinglePlayer.Instance.GetLevelOfItem(ItemType.WarriorMelee));
        // The label names the level to play next, one more than the completed count: 1 + 1 = 2.
        Assert.Equal("LEVEL 2", game.Control("Top/Level/Text").SceneObject.RequireComponent<Label>().Text);
    }

    // The kill test reads the completed count from these lines.
    private static List<string> CompletedLevelsLogged(TestGame game) =>
    [
        .. game.Host.Logged.Select(entry => Regex.Match(entry.Message, "^LI: .*, (C: [0-9]+),"))
            .Where(match => match.Success)
            .Select(match => match.Groups[1].Value),
    ];
}
