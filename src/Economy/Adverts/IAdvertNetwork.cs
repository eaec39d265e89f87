namespace Tarnhold.Economy.Adverts;

/// <summary>
/// The outside service that shows adverts. It reports on the main thread; an earned reward comes before the hiding.
/// </summary>
public interface IAdvertNetwork
{
    event Action RewardedDisplayed;

    event Action<AdRewardType> RewardReceived;

    event Action RewardedHidden;

    event Action RewardedLoadFailed;

    event Action RewardedDisplayFailed;

    event Action InterstitialHidden;

    event Action InterstitialLoadFailed;

    event Action InterstitialDisplayFailed;

    bool IsRewardedReady { get; }

    void ShowRewarded(AdRewardType placement);

    void ShowInterstitial();

    void ShowBanner();

    void HideBanner();

    /// <summary>Tells the network that the player was offered this placement.</summary>
    void ReportAdOffer(AdRewardType placement);
}
