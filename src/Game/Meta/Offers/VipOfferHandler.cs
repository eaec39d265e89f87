/*
 * Keeps the remaining seconds of the VIP offer in a record and lowers them with each Update. A
 * loaded level or the store's initialization leads to OnLevelLoaded, which may set a new time,
 * tell the listeners, and open the popup. The record is read in the constructor and written in
 * CaptureState, so changes in between live only in memory.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Economy.Purchases;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Meta.Analytics;
using Tarnhold.Persistence.Saving;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Meta.Offers;

/// <summary>
/// Runs the VIP offer's countdown. Each run of the game starts a fresh offer at its first qualifying level; later
/// ones show it again only while it lasts.
/// </summary>
public sealed class VipOfferHandler : IDisposable, ITickable, ISaveable
{
    public const string SaveKey = "VipOfferHandlerData";

    /// <summary>
    /// Static, so once it is false, a handler created later in the same run neither subtracts the
    /// time away again nor starts a fresh offer.
    /// </summary>
    private static readonly RunLocal<bool> IsFirstLaunch = new(() => true);

    private readonly VipOfferSettings _settings = PopupsConfig.Instance.PopupInvokers.VipOffer;

    private Data _data = new();

    public VipOfferHandler()
    {
        EventManager.Add(GameStatesEM.LevelLoaded, OnLevelLoaded);
        IAPManager.Initialized += OnLevelLoaded;
        AdsManager.HasAdsValueChanged += OnHasAdsValueChanged;
        SaveManager.Register(this);
        // Must come before the subtraction below, which works on the loaded time. The argument is
        // ignored, as the record comes from SaveManager.
        RestoreState(null);
        // Time away counts against the offer: 600 seconds left and 900 away give -300, which means
        // no offer.
        if (IsFirstLaunch.Value)
            LeftTimeForOffer -= (float)(Time.UtcNow - LastSessionHandler.LastSessionDate).TotalSeconds;
    }

    /// <summary>A new offer has begun.</summary>
    public event Action? LeftTimeChanged;

    /// <summary>In seconds; at 0 or less there is no offer.</summary>
    public float LeftTimeForOffer
    {
        get => _data.LeftTimeForOffer;
        set => _data.LeftTimeForOffer = value;
    }

    public bool CanShowVipOffer => Level >= _settings.Repeat.StartingLevel;

    private static int Level => GameContext.Instance.LevelManager.CompletedLevels + 1;

    public void Update()
    {
        if (LeftTimeForOffer <= 0)
            return;

        LeftTimeForOffer -= Time.Delta;
        // Raised by the tick that takes the time to 0 or below, and kept by the |=; fresh offers
        // then last SecondOfferTime.
        _data.FirstOfferExpired |= LeftTimeForOffer <= 0;
    }

    public object? CaptureState()
    {
        SaveManager.Save(SaveKey, _data);
        return null;
    }

    public void RestoreState(object? state) => _data = SaveManager.Load(SaveKey, new Data());

    public void Dispose()
    {
        EventManager.Remove(GameStatesEM.LevelLoaded, OnLevelLoaded);
        IAPManager.Initialized -= OnLevelLoaded;
        AdsManager.HasAdsValueChanged -= OnHasAdsValueChanged;
        SaveManager.UnRegister(this);
    }

    private void OnHasAdsValueChanged() => LeftTimeForOffer = 0;

    private void OnLevelLoaded()
    {
        if (!IAPManager.IsInitialized || AdsManager.AdsDisabled)
            return;

        if (_data.LastShowLevel >= Level || !_settings.Repeat.Includes(Level))
            return;

        if (IsFirstLaunch.Value)
        {
            // Set before the event is raised, because OpenShopButton reads the time as soon as it
            // is told.
            LeftTimeForOffer = _data.FirstOfferExpired ? _settings.SecondOfferTime : _settings.FirstOfferTime;
            LeftTimeChanged?.Invoke();
        }

        if (LeftTimeForOffer > 0)
        {
            BaseScreen.Instance.OpenPopup<VipOfferPopup>();
            _data.LastShowLevel = Level;
        }

        // Reached only past both returns above, so a level that does not qualify leaves the fresh
        // offer to a later one.
        IsFirstLaunch.Value = false;
    }

    /// <summary>The record as it is stored.</summary>
    public sealed class Data
    {
        public float LeftTimeForOffer;
        public int LastShowLevel;
        public bool FirstOfferExpired;
    }
}
