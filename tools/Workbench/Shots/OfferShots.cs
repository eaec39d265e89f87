using Tarnhold.App.Startup;
using Tarnhold.Game.Battle.Pickables;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Game.Meta.Offers;
using Tarnhold.Game.Meta.Review;
using Tarnhold.Harness;
using Tarnhold.Persistence.Saving;
using Tarnhold.Services.Store;
using Tarnhold.UI.Popups;

namespace Tarnhold.Workbench.Shots;

/// <summary>
/// The offers, the road's two gifts, the shop, the test store's sheets and the rating popup, over the game at its first
/// rest.
/// </summary>
public sealed class OfferShots : IShotSet
{
    public static void RemoveAds(Studio studio) => Show<RemoveAdsPopup>(studio);

    public static void Vip(Studio studio) => Show<VipOfferPopup>(studio, vipSecondsLeft: 1745);

    public static void Shop(Studio studio) => Show<OffersShopPopup>(studio, vipSecondsLeft: 1745);

    /// <summary>Gold found on the road, a little for nothing or more for an advert, as the road opens it.</summary>
    public static void Coins(Studio studio)
    {
        AtRest(studio, out var host);
        BaseScreen.Instance.OpenPopup<CoinRewardPopup>(
            popup => popup.Init(GameContext.Instance.ItemsManager.ItemsDropper), skipBlackButton: true);
        host.StepSeconds(1);
        studio.Snap();
    }

    /// <summary>The free chest found on the road, as the road opens it.</summary>
    public static void Chest(Studio studio)
    {
        AtRest(studio, out var host);
        BaseScreen.Instance.OpenPopup<FreeChestPopup>(
            popup => popup.Init(GameContext.Instance.ItemsManager.ItemsDropper, SinglePlayer.Instance),
            skipBlackButton: true);
        host.StepSeconds(1);
        studio.Snap();
    }

    /// <summary>The store's own sheet, asking whether to buy, over the offer that asked it.</summary>
    public static void StoreSheet(Studio studio)
    {
        AtRest(studio, out var host);
        var offer = BaseScreen.Instance.OpenPopup<RemoveAdsPopup>();
        host.StepSeconds(1);
        host.Click(offer.Transform.Find("Body/Bundle/Buy")!);
        host.StepSeconds(1);
        studio.Snap();
    }

    /// <summary>Four stars picked; then the review service's thanks.</summary>
    public static void Rating(Studio studio)
    {
        AtRest(studio, out var host);
        var popup = BaseScreen.Instance.OpenPopup<IARPopup>(skipBlackButton: true);
        host.StepSeconds(1);
        studio.Snap("asked");
        host.Click(popup.Transform.Find("Body/Stars/Four")!);
        host.StepSeconds(0.5f);
        studio.Snap("picked");
        host.Click(popup.Transform.Find("Body/Done")!);
        host.StepUntil(() => SceneManager.Find<StoreSheet>() is not null);
        host.StepSeconds(1);
        studio.Snap("thanked");
    }

    /// <summary>The seventh level opens the VIP offer; closed, it counts down on the shop's button.</summary>
    public static void Hud(Studio studio)
    {
        AtRest(studio, out var host);
        SaveManager.Save(CharacterLevelManager.CompletedLevelKey, 6);
        host.QuitAndBootAgain();
        host.StepUntil(() => GameContext.InstanceExists && BaseScreen.Instance.CurrentPopupsP.Any());
        host.StepSeconds(1);
        studio.Snap("offered");
        host.Click(BaseScreen.Instance.CurrentPopupsP.First().Transform.Find("Body/Close")!);
        host.StepSeconds(1.5f);
        studio.Snap("counting");
    }

    /// <summary>A new player's game, past the terms and the daily reward.</summary>
    private static void AtRest(Studio studio, out TestHost host)
    {
        host = studio.Boot(studio.Options with { FirstScene = "Boot" });
        var started = host;
        started.StepUntil(() => GameContext.InstanceExists && !ProjectContext.Instance.LoadingScreen.IsRunning
            && !ProjectContext.Instance.SplashScreen.IsRunning);
        foreach (var path in new[] { "Body/Accept", "Body/Collect", "Body/Collect" })
        {
            started.StepUntil(() => BaseScreen.Instance.CurrentPopupsP.Any());
            started.StepSeconds(0.5f);
            started.Click(BaseScreen.Instance.CurrentPopupsP.First().Transform.Find(path)!);
            started.StepSeconds(0.8f);
        }

        host.StepSeconds(2);
    }

    /// <summary>One offer at rest, sprung in; the VIP countdown, where given, is under way.</summary>
    private static void Show<T>(Studio studio, float? vipSecondsLeft = null) where T : Popup
    {
        AtRest(studio, out var host);
        if (vipSecondsLeft is { } left)
            GameContext.Instance.VipOfferHandler.LeftTimeForOffer = left;
        BaseScreen.Instance.OpenPopup<T>();
        host.StepSeconds(1);
        studio.Snap();
    }
}
