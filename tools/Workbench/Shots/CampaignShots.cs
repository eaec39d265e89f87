using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Shots;

/// <summary>Each location as the player meets it: at rest before its first fight, and in the thick of that fight.</summary>
public sealed class CampaignShots : IShotSet
{
    private const int LevelsPerLocation = 5;

    private static readonly string[] Names = ["meadow", "forest", "graveyard", "canyon", "pass"];

    public static void Locations(Studio studio)
    {
        var game = TestGame.Boot(studio.Options);
        studio.Adopt(game.Host);
        game.PastTheWelcome();
        for (var i = 0; i < Names.Length; i++)
        {
            game.Host.StepSeconds(0.6f);
            game.DeclineOffers();
            studio.Snap($"{Names[i]}-rest");
            game.Click(game.Control("Bottom/Fight"));
            // What the road offers on the way is answered before the fight's picture.
            while (game.Stage != GameHandler.Stage.Fight)
            {
                game.Host.StepUntil(() => game.Stage == GameHandler.Stage.Fight || game.TopPopup is not null, 60);
                if (game.TopPopup is null)
                    continue;

                game.Host.StepSeconds(0.5f);
                game.DeclineOffers();
                if (game.TopPopup is not null)
                    game.AnswerTopPopup();
            }

            game.Host.StepSeconds(5);
            studio.Snap($"{Names[i]}-fight");
            game.PlayOutTheLevel();
            var end = game.UncoverTheEnd();

            // Whether this fight was won or lost, the next one is the first of the next location.
            GameContext.Instance.LevelManager.CompletedLevels = (i + 1) * LevelsPerLocation;
            game.ClickInPopup(end == "Lose" ? "Body/Again" : "Body/Next");
            game.SitThroughAnAdvert();
            game.WaitForTheSplash();
        }
    }
}
