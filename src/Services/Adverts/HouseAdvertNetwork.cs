/*
 * Answers the game's advert calls with house posters, one full-screen advert at a time. A show
 * request first goes through Fails, which either reports a failure event and ends the request or
 * lets Open instantiate a frame and hand it the next poster. Showing holds the open advert and
 * turns further requests away until the close callback clears it and the reward and hidden events
 * go out. The banner runs apart from this and is only switched on and off once made.
 */
using Tarnhold.Economy.Adverts;

namespace Tarnhold.Services.Adverts;

/// <summary>The ways in which a <see cref="HouseAdvertNetwork"/> can be made to let the game down.</summary>
public enum AdvertFault
{
    None,
    NotReady,
    LoadFails,
    DisplayFails,
    Throws,
}

/// <summary>Stands in for the advert network with adverts of our own making. Nothing leaves the computer.</summary>
public sealed class HouseAdvertNetwork : IAdvertNetwork
{
    private SceneObject? _banner;
    private int _shownCount;

    public event Action? RewardedDisplayed;

    public event Action<AdRewardType>? RewardReceived;

    public event Action? RewardedHidden;

    public event Action? RewardedLoadFailed;

    public event Action? RewardedDisplayFailed;

    public event Action? InterstitialHidden;

    public event Action? InterstitialLoadFailed;

    public event Action? InterstitialDisplayFailed;

    public event Action<AdRewardType>? OfferReported;

    public static HouseAdvertNetwork Current => (HouseAdvertNetwork)Run.Current.Service<IAdvertNetwork>();

    public AdvertFault Fault { get; set; }

    /// <summary>The full-screen advert that is open, if any.</summary>
    public HouseAdvert? Showing { get; private set; }

    public bool IsBannerShown => _banner.Exists() && _banner.ActiveSelf;

    public bool IsRewardedReady => Fault != AdvertFault.NotReady && Showing is null;

    private static HouseAdvertsConfig Config => HouseAdvertsConfig.Instance;

    public void ShowRewarded(AdRewardType placement)
    {
        if (Fault == AdvertFault.Throws)
            throw new InvalidOperationException("The advert network is out of order.");
        if (Fails(RewardedLoadFailed, RewardedDisplayFailed))
            return;

        Open(Config.Rewarded, watchedToTheEnd =>
        {
            // The reward is announced before the hidden event, so a listener to the latter already
            // knows whether it was earned.
            if (watchedToTheEnd)
                RewardReceived?.Invoke(placement);
            RewardedHidden?.Invoke();
        });
        RewardedDisplayed?.Invoke();
    }

    public void ShowInterstitial()
    {
        if (!Fails(InterstitialLoadFailed, InterstitialDisplayFailed))
            Open(Config.Interstitial, _ => InterstitialHidden?.Invoke());
    }

    public void ShowBanner()
    {
        // Covers a banner never made as well as one destroyed since.
        if (!_banner.Exists())
            _banner = OutlivingScenes(Config.Banner.Instantiate());
        _banner.SetActive(true);
    }

    public void HideBanner() => _banner?.SetActive(false);

    public void ReportAdOffer(AdRewardType placement) => OfferReported?.Invoke(placement);

    [LoadHook(LoadPhase.CodeLoaded)]
    private static void Provide() => Run.Current.Provide<IAdvertNetwork>(new HouseAdvertNetwork());

    private static SceneObject OutlivingScenes(SceneObject advert)
    {
        advert.KeepAcrossScenes();
        return advert;
    }

    /// <summary>
    /// An advert still open counts as a display failure even with no fault set. Throws ends here
    /// the same way for an interstitial, as only ShowRewarded throws.
    /// </summary>
    private bool Fails(Action? loadFailed, Action? displayFailed)
    {
        if (Fault == AdvertFault.None && Showing is null)
            return false;

        (Fault is AdvertFault.NotReady or AdvertFault.LoadFails ? loadFailed : displayFailed)?.Invoke();
        return true;
    }

    private void Open(HouseAdvert template, Action<bool> closed)
    {
        Showing = template.Instantiate();
        OutlivingScenes(Showing.SceneObject);
        // Both kinds of advert share the count: with three posters the indexes run 0, 1, 2, 0. An
        // empty list would throw on the remainder.
        Showing.Present(Config.Posters[_shownCount++ % Config.Posters.Length], watchedToTheEnd =>
        {
            // Cleared before the callback, so that a listener can open the next advert at once.
            Showing = null;
            closed(watchedToTheEnd);
        });
    }
}
