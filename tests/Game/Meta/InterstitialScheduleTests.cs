using Tarnhold.Economy.Adverts;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Persistence.Saving;
using Tarnhold.Services.Adverts;

namespace Tarnhold.Tests.Game.Meta;

/// <summary>The interstitials that come during a level, each after a countdown on the heads-up display.</summary>
public sealed class InterstitialScheduleTests
{
    /// <summary>From the second level, a countdown of 3 s ends a gap of 10 s, then of 20 s.</summary>
    private static readonly (string Path, string Yaml)[] QuickAdverts =
    [
        ("Configs/AdsConfig", """
            class: AdsConfig
            interstitialCooldown: 30
            everyLevelShowInterstitial: 4
            startLevelForShowIntersConstruct: 2
            timeSleepShowInterstOnConstruct: [10, 20]
            timeBefShowInterstOnConstruct: 3
            levelForShowIARFirst: 8
            levelForShowIARSecond: 18
            """),
    ];

    private static bool IsCounting => SceneManager.Find<AdsTimer>()!.Transform.Find("Pill")!.SceneObject.ActiveSelf;

    private static HouseAdvert? Showing => HouseAdvertNetwork.Current.Showing;

    [Fact]
    public void A_countdown_ends_each_gap_in_an_interstitial_and_a_rewarded_advert_starts_the_gap_again()
    {
        using var game = TestGame.BootToRest(files: QuickAdverts);

        // The first level has none.
        game.Host.StepSeconds(15);
        Assert.False(IsCounting);
        Assert.Null(Showing);

        SaveManager.Save(CharacterLevelManager.CompletedLevelKey, 1);
        game.QuitAndBootAgain();
        var shown = 0;
        AdsManager.InterstitialShowed += () => shown++;
        Assert.InRange(SecondsUntil(game, () => IsCounting, 8), 5, 7.1f);
        Assert.InRange(SecondsUntil(game, () => Showing is not null, 4), 2.9f, 3.1f);
        Assert.False(IsCounting);
        Showing!.Close();
        Assert.Equal(1, shown);

        // A rewarded advert 12 s into the next gap of 20 s makes it begin again, countdown and all.
        game.Host.StepSeconds(12);
        Assert.False(IsCounting);
        AdsManager.GetReward(new RewardInstructions { RewardType = AdRewardType.Reward_FreeCoins });
        game.Host.Step();
        Showing!.Close();
        Assert.InRange(SecondsUntil(game, () => IsCounting, 20), 16.9f, 17.1f);

        // Removed while it counts: no interstitial, and no countdown any more.
        AdsManager.AdsDisabled = true;
        game.Host.StepSeconds(30);
        Assert.Null(Showing);
        Assert.False(IsCounting);
        Assert.Equal(1, shown);
    }

    /// <summary>Game time, which stands still while an advert is open.</summary>
    private static float SecondsUntil(TestGame game, Func<bool> condition, float timeoutSeconds)
    {
        var waited = 0f;
        while (!condition())
        {
            game.Host.Step();
            waited += Time.Delta;
            if (waited > timeoutSeconds)
                throw new TimeoutException($"Still waiting after {waited} s.");
        }

        return waited;
    }
}
