/*
 * Plays the tutorial through a HandFollower and takes a picture whenever a move is about to be
 * made on a step not seen before. The run goes on until a popup ends the first level, then through
 * the screens between, and stops once the tutorial waits for the character screen.
 */
using Tarnhold.Harness;
using Tarnhold.Tutorial.Steps;

namespace Tarnhold.Workbench.Shots;

/// <summary>A new player's first two levels, one picture for each step of the tutorial as its hand is read.</summary>
public sealed class TutorialShots : IShotSet
{
    public static void Steps(Studio studio)
    {
        var game = TestGame.Boot(studio.Options with { Tutorial = true });
        // From here the studio disposes of the game's host.
        studio.Adopt(game.Host);
        game.PastTheWelcome();
        var player = new HandFollower(game);
        HashSet<int> seen = [];
        player.BeforeMove = _ =>
        {
            var step = HandFollower.StepIndex;
            // The bound comes first, so an index past the last step is neither recorded nor drawn.
            if (step < TutorialController.Instance.Steps.Count && seen.Add(step))
                studio.Snap($"{step:00}-{TutorialController.Instance.CurrentTutorialAction}");
        };

        player.FollowUntil(() => game.TopPopup?.Name is "Win" or "Unlocking" or "Lose");
        game.ClickInPopup("Body/Next");
        game.SitThroughAnAdvert();
        game.WaitForTheSplash();
        player.FollowUntil(() => TutorialController.Instance.CurrentTutorialAction == TutorialAction.WaitForOpenCharacter);
        game.Host.StepSeconds(0.5f);
        studio.Snap("after");
    }
}
