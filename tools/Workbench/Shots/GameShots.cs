/*
 * Plays the real game through TestGame and takes pictures at chosen moments. Each shot boots a
 * game of its own through Boot, which also hands its host to the studio, so no shot depends on
 * what another has left behind. From there the shots alternate between acting on the game,
 * stepping its host until something has appeared or settled, and snapping. Pictures taken of
 * whatever popup is on top are named after it, in lower case.
 */
using Tarnhold.Game.Battle.Indicators;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Shots;

/// <summary>The whole game from its boot scene: each stage of a level, and every popup on the way.</summary>
public sealed class GameShots : IShotSet
{
    public static void Welcome(Studio studio)
    {
        var game = Boot(studio);
        game.Host.StepSeconds(0.6f);
        studio.Snap("terms");
        game.ClickInPopup("Body/Accept");
        game.Host.StepSeconds(0.6f);
        studio.Snap("daily");
    }

    public static void Level(Studio studio)
    {
        var game = Boot(studio).PastTheWelcome();
        game.Drag(game.ItemAt(0, 0), game.Tile(1, 0));
        game.Host.StepSeconds(2);
        studio.Snap("rest");

        game.Click(game.Control("Bottom/Fight"));
        game.Host.StepSeconds(1.5f);
        studio.Snap("transition");
        game.Host.StepUntil(() => game.Stage == GameHandler.Stage.Fight, timeoutSeconds: 60);
        game.Host.StepSeconds(2.5f);
        studio.Snap("fight");
        // Labels that are switched off must be in this list too, since the wait below counts how
        // many of them have come on.
        var numbers = SceneManager.Find("Effects/Numbers")!.GetComponentsInChildren<IndicatorUI>(includeInactive: true);
        game.Host.StepUntil(() => numbers.Count(label => label.SceneObject.ActiveSelf) >= 2, timeoutSeconds: 60);
        game.Host.StepSeconds(0.1f);
        studio.Snap("blows");
        game.Host.StepUntil(() => game.TopPopup is not null, timeoutSeconds: 120);
        game.Host.StepSeconds(0.8f);
        // Whichever popup came first is the one pictured, so the file's name depends on how the
        // fight went.
        studio.Snap(game.TopPopup!.Name.ToLowerInvariant());
    }

    /// <summary>Five levels, with what the road brings in each, and the next location behind them.</summary>
    public static void Road(Studio studio)
    {
        var game = Boot(studio).PastTheWelcome();
        for (var level = 1; level <= 5; level++)
        {
            game.Host.StepSeconds(0.6f);
            // An offer may or may not greet a level, so this picture is taken only when there is
            // one.
            if (game.TopPopup is { } offer)
                studio.Snap($"{level}-{offer.Name.ToLowerInvariant()}");
            game.DeclineOffers();
            game.Click(game.Control("Bottom/Fight"));
            // A popup can still be open when the fight begins, so both conditions are needed: the
            // loop goes on until the stage is Fight and nothing is left to answer.
            while (game.Stage != GameHandler.Stage.Fight || game.TopPopup is not null)
            {
                game.Host.StepUntil(
                    () => game.TopPopup is not null || game.Stage == GameHandler.Stage.Fight, timeoutSeconds: 120);
                // The wait ends for a popup or for the fight; without a popup there is nothing to
                // picture or answer.
                if (game.TopPopup is not { } popup)
                    break;
                game.Host.StepSeconds(0.6f);
                studio.Snap($"{level}-{popup.Name.ToLowerInvariant()}");
                game.AnswerTopPopup();
            }

            game.Host.StepSeconds(2);
            studio.Snap($"{level}-fight");
            game.FightTheLevel();
            game.Host.StepSeconds(2);
            var end = game.UncoverTheEnd();
            studio.Snap($"{level}-{end.ToLowerInvariant()}");

            // A party that only walks may fall; the revival wins the level, so the road still leads on.
            if (end == "Lose")
            {
                game.ClickInPopup("Body/Revive");
                game.WatchTheAdvert();
                // The lost fight's popup has been answered, so the next one to appear is the new
                // end. It is uncovered like the first, and both ways then meet at Body/Next.
                game.Host.StepUntil(() => game.TopPopup is not null, timeoutSeconds: 120);
                game.UncoverTheEnd();
            }

            game.ClickInPopup("Body/Next");
            game.SitThroughAnAdvert();
            game.WaitForTheSplash();
        }

        game.Host.StepSeconds(1);
        studio.Snap("next-location");
    }

    public static void Lose(Studio studio)
    {
        var game = Boot(studio, TestGame.Hopeless).PastTheWelcome();
        game.FightTheLevel();
        game.Host.StepSeconds(0.8f);
        studio.Snap();

        // The revival's blast, and the fight going on.
        game.ClickInPopup("Body/Revive");
        game.WatchTheAdvert();
        game.Host.StepSeconds(0.4f);
        studio.Snap("revive");
        game.Host.StepSeconds(2.5f);
        studio.Snap("revived");
    }

    public static void Popups(Studio studio)
    {
        var game = Boot(studio).PastTheWelcome();
        game.Click(game.Control("Top/Settings"));
        game.Host.StepSeconds(0.6f);
        studio.Snap("settings");
        game.ClickInPopup("Body/Close");

        // Set before the click, so that the popup opens on a box that already holds coins.
        GameContext.Instance.MoneyBoxHandler.Data.Coins = 240;
        game.Click(game.Control("Battle/Edges/Left/List/MoneyBox"));
        game.Host.StepSeconds(0.6f);
        studio.Snap("money-box");
        game.ClickInPopup("Body/Close");

        // The opening time lies two minutes ahead on the real clock, while the click follows after
        // half a second of game time, so the crate is still shut and shows its timer popup.
        var crate = game.Grid.SpawnItemAndPlace(new ItemData
        {
            X = 0,
            Y = 1,
            Type = ItemType.RewardLootBox,
            Level = 2,
            OpenDataInTicks = Time.UtcNow.AddMinutes(2).Ticks,
        });
        game.Host.StepSeconds(0.5f);
        game.Click(crate);
        game.Host.StepSeconds(0.6f);
        studio.Snap("timed-box");
        game.ClickInPopup("Body/Close");

        game.Gold = 2000;
        game.Host.StepSeconds(0.5f);
        game.Click(game.Control("Bottom/Box"));
        game.Host.StepSeconds(1.5f);
        studio.Snap("bought-box");
    }

    private static TestGame Boot(Studio studio, params (string Path, string Yaml)[] files)
    {
        // "with" copies the studio's options and replaces only Files, an empty list when the
        // caller passes none. Adopt has to come before the first Snap, which is given no host to
        // picture.
        var game = TestGame.Boot(studio.Options with { Files = files });
        studio.Adopt(game.Host);
        return game;
    }
}
