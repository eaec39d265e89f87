using System.Text.Json.Nodes;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Persistence.Saving;
using Tarnhold.Services.Analytics;

namespace Tarnhold.Tests.Game.Meta;

/// <summary>What the three analytics services hear of a new player who only ever presses FIGHT.</summary>
public sealed class FirstLevelsAnalyticsTests
{
    private const string FirstSteps = "events design FIX:TUTORIAL:Step_";

    // What a new player's first level sends before its fight: the services' start, the first step and the figures.
    private static readonly string[] NewPlayersFirstStart =
    [
        "events initialize",
        FirstSteps + 1,
        "events progression Start 1",
        "publisher levelStart 1",
        "events design Progression:DressedLevel:Level_1",
        "events design Progression:MoneyStartLevel:Level_1",
        "events design Progression:Character:Level_1 1",
        FirstSteps + 16,
    ];
    private const string TimeInGame = "events design FTUE:TimeInGame:";

    [Fact]
    public void A_new_players_first_two_levels_report_each_step_in_order_and_a_relaunch_repeats_no_first_step()
    {
        using var game = TestGame.BootToRest();
        for (var level = 1; level <= 2; level++)
        {
            Assert.Contains(game.FightTheLevel(), (string[])["Win", "Unlocking"]);
            game.ClickInPopup("Body/Next");
            game.SitThroughAnAdvert();
            game.WaitForTheSplash();
        }

        game.Host.StepSeconds(1);
        var firstRun = Calls(game).Count;
        game.QuitAndBootAgain();
        game.Host.StepSeconds(1);
        var calls = Calls(game);

        // The first shot and the first kills fall where the fight puts them; they are looked at below.
        Assert.Equal(
        [
            .. NewPlayersFirstStart,
            "events progression Complete 1",
            "publisher levelFinished 1 Win",
            "events design Progression:Win_TtK:Level_1",
            FirstSteps + 19,
            "events progression Start 2",
            "publisher levelStart 2",
            "events design Progression:DressedLevel:Level_2",
            "events design Progression:MoneyStartLevel:Level_2",
            "events design Progression:Character:Level_2 1",
            "events progression Complete 2",
            "publisher levelFinished 2 Win",
            "events design Progression:Win_TtK:Level_2",
            "events progression Start 3",
            "publisher levelStart 3",
            "events design Progression:DressedLevel:Level_3",

            // After the relaunch only the services' own start and the level's: its figures were sent already.
            "events initialize",
            "events progression Start 3",
            "publisher levelStart 3",
        ],
        calls.Where(call => !IsTimed(call) && !IsOfFight(call)));

        // The first shot and two kills: each once, in the first level, the kills in their order.
        var start = calls.IndexOf("events progression Start 1");
        var end = calls.IndexOf("events progression Complete 1");
        Assert.Equal([FirstSteps + 14, FirstSteps + 17, FirstSteps + 18], calls.Where(IsOfFight).Order());
        Assert.All(calls.Where(IsOfFight), step => Assert.InRange(calls.IndexOf(step), start, end));
        Assert.True(calls.IndexOf(FirstSteps + 17) < calls.IndexOf(FirstSteps + 18));

        // Time in game goes on across the relaunch, every ten seconds at first.
        var times = calls.Where(IsTimed).Select(call => int.Parse(call[TimeInGame.Length..])).ToList();
        Assert.Equal(Enumerable.Range(1, times.Count).Select(step => step * 10), times);
        Assert.True(times.Count >= 3);
    }

    [Fact]
    public void A_level_lost_and_tried_again_reports_each_attempt_and_its_figures_and_first_steps_once()
    {
        using var game = TestGame.BootToRest(files: TestGame.Hopeless);
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            Assert.Equal("Lose", game.FightTheLevel());
            game.ClickInPopup("Body/Again");
            game.SitThroughAnAdvert();
            game.WaitForTheSplash();
        }

        Assert.Equal(
        [
            .. NewPlayersFirstStart,
            "events progression Fail 1",
            "publisher levelFinished 1 Lose",
            "events design Progression:Lose_DressedLevel:Level_1",
            "events progression Start 1",
            "publisher levelStart 1",
            "events progression Fail 1",
            "publisher levelFinished 1 Lose",
            "events progression Start 1",
            "publisher levelStart 1",
        ],
        Calls(game).Where(call => !IsTimed(call) && !IsOfFight(call)));
    }

    [Fact]
    public void Past_level_150_only_an_end_that_level_150_did_not_have_is_reported_and_once()
    {
        using var game = TestGame.BootToRest(files: TestGame.Hopeless);
        SaveManager.Save(CharacterLevelManager.CompletedLevelKey, 149);
        game.QuitAndBootAgain();
        game.Host.StepSeconds(1);
        var before = Calls(game).Count;

        SaveManager.Save(CharacterLevelManager.CompletedLevelKey, 150);
        game.QuitAndBootAgain();
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            Assert.Equal("Lose", game.FightTheLevel());
            game.ClickInPopup("Body/Again");
            game.SitThroughAnAdvert();
            game.WaitForTheSplash();
        }

        Assert.Equal(
            ["events design Progression:Lose_DressedLevel:Level_151"],
            Calls(game).Skip(before)
                .Where(call => call.StartsWith("events design Progression:", StringComparison.Ordinal)));
    }

    private static bool IsTimed(string call) => call.StartsWith(TimeInGame, StringComparison.Ordinal);

    /// <summary>The steps that the fight brings about by itself: the first shot and the first two kills.</summary>
    private static readonly Func<string, bool> IsOfFight =
        call => call is FirstSteps + "14" or FirstSteps + "17" or FirstSteps + "18";

    /// <summary>
    /// Each analytics line of the journal as its service, its call and its details, the values of designs left out.
    /// </summary>
    private static List<string> Calls(TestGame game) =>
    [
        .. File.ReadAllLines(Path.Combine(game.Host.DataFolder, AnalyticsJournal.FileName))
            .Select(line => JsonNode.Parse(line)!.AsObject())
            .Where(line => (string?)line["call"] != "adOffer")
            .Select(line => string.Join(' ', line
                .Where(pair => pair.Key is not ("time" or "attempt") && !(pair.Key == "value"
                    && !((string)line["name"]!).StartsWith("Progression:Character", StringComparison.Ordinal)))
                .Select(pair => $"{pair.Value}"))),
    ];
}
