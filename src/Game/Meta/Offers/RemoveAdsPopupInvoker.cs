/*
 * Opens RemoveAdsPopup once the store is ready, adverts are on, and the settings include a level
 * above the last one saved. A loaded level and the store's initialization lead to the same check,
 * since either may come last.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Economy.Purchases;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Boot;
using Tarnhold.Persistence.Saving;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Meta.Offers;

/// <summary>Offers to remove adverts at the start of certain levels, once at each.</summary>
public sealed class RemoveAdsPopupInvoker : IDisposable
{
    public const string LastLevelKey = "LastLevelShowedRemoveAds";

    private readonly PopupShowRepeatSettings _settings = PopupsConfig.Instance.PopupInvokers.RemoveAds;

    public RemoveAdsPopupInvoker()
    {
        EventManager.Add(GameStatesEM.LevelLoaded, OnLevelLoaded);
        IAPManager.Initialized += OnLevelLoaded;
    }

    public void Dispose()
    {
        EventManager.Remove(GameStatesEM.LevelLoaded, OnLevelLoaded);
        IAPManager.Initialized -= OnLevelLoaded;
    }

    private void OnLevelLoaded()
    {
        if (!IAPManager.IsInitialized || AdsManager.AdsDisabled)
            return;

        var level = GameContext.Instance.LevelManager.CompletedLevels + 1;
        // The saved level is a high mark: after a showing at level 8, a load at 8 or below is
        // passed over, and 9 counts only if the settings include it.
        if (SaveManager.Load(LastLevelKey, 0) >= level || !_settings.Includes(level))
            return;

        BaseScreen.Instance.OpenPopup<RemoveAdsPopup>();
        SaveManager.Save(LastLevelKey, level);
    }
}
