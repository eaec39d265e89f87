/*
 * Stores the rated flag through SaveManager as 1 or 0, and runs the review flow as a routine on
 * the singleton, so that it does not hang on the popup that started it.
 */
using Tarnhold.Economy.Reporting;
using Tarnhold.Foundation.Singletons;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Meta.Review;

/// <summary>Remembers that the player has rated the game, and hands a pleased one over to the review service.</summary>
public sealed class IARManager : MonoSingleton<IARManager>
{
    public const string HasRateGameKey = "HasRateGame";

    public static bool HasRateGame
    {
        get => SaveManager.Load(HasRateGameKey, 0) == 1;
        set => SaveManager.Save(HasRateGameKey, value ? 1 : 0);
    }

    public static void ShowReview()
    {
        Log.Info("IAR SHOW REWARD");
        Instance.StartRoutine(Review());
    }

    private static IEnumerator<Wait> Review()
    {
        var manager = Run.Current.Service<IReviewService>().CreateManager();
        var request = manager.RequestReviewFlow();
        yield return Wait.For(request);
        // Launching needs the info that the request delivers. After an error, or without info, the
        // routine ends with no review and no second try.
        if (request is { Error: ReviewError.None, Info: { } info })
            yield return Wait.For(manager.LaunchReviewFlow(info));
    }
}
