using System.Text.Json.Nodes;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Services.Analytics;
using Tarnhold.Tests.Game.Playing;

namespace Tarnhold.Tests.Game.Meta;

/// <summary>What the three analytics services hear of a new player who only ever presses FIGHT.</summary>
public sealed class FirstLevelsAnalyticsTests
{
    private const string FirstSteps = "events design FIX:TUTORIAL:Step_";
    private const string TimeInGame = "events design FTUE:TimeInGame:";

    [Fact]
    public void A_new_players_first_level_reports_each_step_in_order_and_a_restart_repeats_no_first_step()
    {
        using var game = TestGame.BootToRest();
        WinTheLevel(game);
        game.Host.StepUntil(() => game.Stage == GameHandler.Stage.Rest && game.CompletedLevels == 1);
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

            // After the restart, only the services' own start and the level's.
            "events initialize",
            "events progression Start 2",
            "publisher levelStart 2",
        ],
        calls.Where(call => call.StartsWith("events progression", StringComparison.Ordinal)
            || call.StartsWith("events initialize", StringComparison.Ordinal)
            || call.StartsWith("publisher level", StringComparison.Ordinal)
            || call.StartsWith("events design Progression:", StringComparison.Ordinal)));

        // The first shot, the start of the fight, two kills and the won level: each once, the win after its level.
        var steps = calls.Where(call => call.StartsWith(FirstSteps, StringComparison.Ordinal)).ToList();
        Assert.Equal([14, 16, 17, 18, 19], steps.Select(step => int.Parse(step[FirstSteps.Length..])).Order());
        Assert.True(calls.IndexOf(FirstSteps + 19) > calls.IndexOf("events progression Complete 1"));
        Assert.All(steps, step => Assert.True(calls.IndexOf(step) < firstRun));

        // Time in game goes on across the restart, every ten seconds at first.
        var times = calls.Where(call => call.StartsWith(TimeInGame, StringComparison.Ordinal))
            .Select(call => int.Parse(call[TimeInGame.Length..])).ToList();
        Assert.Equal(Enumerable.Range(1, times.Count).Select(step => step * 10), times);
        Assert.True(times.Count >= 3);
    }

    /// <summary>Presses FIGHT, takes whatever the road offers, and goes on from the victory.</summary>
    private static void WinTheLevel(TestGame game)
    {
        game.Host.StepSeconds(0.5f);
        game.Click(game.Hud.Transform.Find("Bottom/Fight")!);
        while (true)
        {
            game.Host.StepUntil(() => game.TopPopup is not null, timeoutSeconds: 240);
            if (game.TopPopup!.Transform.Find("Body/Next") is not null)
            {
                game.ClickInPopup("Body/Next");
                return;
            }

            game.Host.StepSeconds(0.5f);
            var button = new[] { "Body/Free", "Body/Claim", "Body/Decline", "Body/Close" }
                .First(path => game.TopPopup.Transform.Find(path) is { SceneObject.ActiveInHierarchy: true });
            game.ClickInPopup(button);
        }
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
