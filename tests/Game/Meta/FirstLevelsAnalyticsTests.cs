using System.Text.Json.Nodes;
using Tarnhold.Services.Analytics;

namespace Tarnhold.Tests.Game.Meta;

/// <summary>What the three analytics services hear of a new player who only ever presses FIGHT.</summary>
public sealed class FirstLevelsAnalyticsTests
{
    private const string FirstSteps = "events design FIX:TUTORIAL:Step_";
    private const string TimeInGame = "events design FTUE:TimeInGame:";

    [Fact]
    public void A_new_players_first_two_levels_report_each_step_in_order_and_a_restart_repeats_no_first_step()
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

        Assert.Equal(
        [
            "events initialize",
            "events progression Start 1",
            "publisher levelStart 1",
            "events design Progression:DressedLevel:Level_1",
            "events design Progression:MoneyStartLevel:Level_1",
            "events design Progression:Character:Level_1 1",
            "events progression Complete 1",
            "publisher levelFinished 1 Win",
            "events design Progression:Win_TtK:Level_1",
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

            // After the restart only the services' own start and the level's: its figures were sent already.
            "events initialize",
            "events progression Start 3",
            "publisher levelStart 3",
        ],
        calls.Where(call => call.StartsWith("events progression", StringComparison.Ordinal)
            || call.StartsWith("events initialize", StringComparison.Ordinal)
            || call.StartsWith("publisher level", StringComparison.Ordinal)
            || call.StartsWith("events design Progression:", StringComparison.Ordinal)));

        // The first shot, the start of the fight, two kills and the first won level: each once, in the first run.
        var steps = calls.Where(call => call.StartsWith(FirstSteps, StringComparison.Ordinal)).ToList();
        Assert.Equal([14, 16, 17, 18, 19], steps.Select(step => int.Parse(step[FirstSteps.Length..])).Order());
        Assert.InRange(
            calls.IndexOf(FirstSteps + 19),
            calls.IndexOf("events progression Complete 1"),
            calls.IndexOf("events progression Start 2"));
        Assert.All(steps, step => Assert.True(calls.IndexOf(step) < firstRun));

        // Time in game goes on across the restart, every ten seconds at first.
        var times = calls.Where(call => call.StartsWith(TimeInGame, StringComparison.Ordinal))
            .Select(call => int.Parse(call[TimeInGame.Length..])).ToList();
        Assert.Equal(Enumerable.Range(1, times.Count).Select(step => step * 10), times);
        Assert.True(times.Count >= 3);
    }

    /// <summary>Each line of the journal as its service, its call and its details, the values of designs left out.</summary>
    private static List<string> Calls(TestGame game) =>
    [
        .. File.ReadAllLines(Path.Combine(game.Host.DataFolder, AnalyticsJournal.FileName))
            .Select(line => JsonNode.Parse(line)!.AsObject())
            .Select(line => string.Join(' ', line
                .Where(pair => pair.Key is not ("time" or "attempt") && !(pair.Key == "value"
                    && !((string)line["name"]!).StartsWith("Progression:Character", StringComparison.Ordinal)))
                .Select(pair => $"{pair.Value}"))),
    ];
}
