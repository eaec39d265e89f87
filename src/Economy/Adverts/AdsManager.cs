using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Presenters;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Economy.Adverts;

/// <summary>The one way to an advert. A player who owns a Skipit spends that instead of watching.</summary>
public static partial class AdsManager
{
    private const string AdsDisabledKey = "AdsDisabled";

    private static readonly RunLocal<State> Current = new(() => new State(Network));

    public static event Action HasAdsValueChanged
    {
        add => Current.Value.HasAdsValueChanged += value;
        remove => Current.Value.HasAdsValueChanged -= value;
    }

    /// <summary>Raised before the request's own <see cref="RewardInstructions.OnNotAvailable"/>.</summary>
    public static event Action RewardNotAvailable
    {
        add => Current.Value.RewardNotAvailable += value;
        remove => Current.Value.RewardNotAvailable -= value;
    }

    /// <summary>A reward was granted, for an advert or for a Skipit.</summary>
    public static event Action<AdRewardType> RewardShowed
    {
        add => Current.Value.RewardShowed += value;
        remove => Current.Value.RewardShowed -= value;
    }

    public static event Action<AdRewardType> RewardDisplayed
    {
        add => Current.Value.RewardDisplayed += value;
        remove => Current.Value.RewardDisplayed -= value;
    }

    public static event Action InterstitialShowed
    {
        add => Current.Value.InterstitialShowed += value;
        remove => Current.Value.InterstitialShowed -= value;
    }

    /// <summary>Removes the banner and the interstitials. Rewarded adverts stay on offer.</summary>
    public static bool AdsDisabled
    {
        get => Current.Value.AdsDisabled ??= SaveManager.Load(AdsDisabledKey, 0) == 1;
        set
        {
            Current.Value.AdsDisabled = value;
            SaveManager.Save(AdsDisabledKey, value ? 1 : 0);
            ShowBanner();
            Current.Value.HasAdsValueChanged?.Invoke();
        }
    }

    public static bool IsInterstitialReady =>
        Current.Value.LastRewardTime + AdsConfig.Instance.InterstitialCooldown < Time.RealSinceStart;

    public static Currency Skipits =>
        Current.Value.Skipits ??= CurrenciesManager.Instance.GetCurrency(CurrencyType.Skipits);

    public static bool HasSkipits => Skipits.Count > 0;

    private static IAdvertNetwork Network => Run.Current.Service<IAdvertNetwork>();

    /// <summary>Hides it instead when adverts have been removed.</summary>
    public static void ShowBanner()
    {
        if (AdsDisabled)
            HideBanner();
        else
            Network.ShowBanner();
    }

    public static void HideBanner() => Network.HideBanner();

    /// <summary>Does nothing soon after a rewarded advert, or when adverts have been removed.</summary>
    public static void ShowInterstitial()
    {
        if (IsInterstitialReady && !AdsDisabled)
            Network.ShowInterstitial();
    }

    public static void GetReward(RewardInstructions instructions) =>
        GetReward(instructions, CurrenciesManager.ScreenCenter);

    /// <param name="instructions">The request.</param>
    /// <param name="endPosition">The screen point that a spent Skipit flies to.</param>
    public static void GetReward(RewardInstructions instructions, Vector3 endPosition)
    {
        var state = Current.Value;
        if (HasSkipits)
        {
            // Paid and granted in one frame, so that they reach the disk together; the icon's flight is their picture.
            CurrenciesManager.Instance.SpendAnimated(CurrencyType.Skipits, 1, endPosition);
            state.Grant(instructions, instructions.RewardType);
        }
        else
        {
            state.ShowReward(instructions);
        }
    }

    public static void RaiseAdOffer(AdRewardType placement)
    {
        Log.Info($"<color=#00FFFF> RaiseAdOffer: {placement} </color>");
        Network.ReportAdOffer(placement);
    }
}
