/*
 * Plays purchases through the whole game: a test opens an offer, clicks its buy button, answers
 * the store's sheet through Confirm, and then looks at what the player owns and sees. Faults set
 * on the local store or the advert network bring about failed purchases and adverts that do not
 * load. Some tests quit or kill the game and boot it again, because a purchase has to outlive the
 * run in which it was made. Where popups are not enough, the purchase manager is asked directly.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Purchases;
using Tarnhold.Engine.Interface;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Rows;
using Tarnhold.Game.Meta.Offers;
using Tarnhold.Services.Adverts;
using Tarnhold.Services.Store;
using Tarnhold.UI.Popups;

namespace Tarnhold.Tests.Economy.Purchases;

public sealed class PurchaseTests
{
    private static int Skipits => CurrencyConfig.Instance.UsedInGame.First(c => c.Type == CurrencyType.Skipits).Count;

    [Fact]
    public void Removing_adverts_hides_the_banner_stops_interstitials_opens_the_advert_tiles_and_lasts()
    {
        using var game = TestGame.BootToRest();
        // The bundle also pays 10 skipits, so the amount before the purchase is kept to compare
        // with, now and after the reboot.
        var skipits = Skipits;
        Assert.True(HouseAdvertNetwork.Current.IsBannerShown);

        game.Click(game.Hud.Transform.Find("Battle/Edges/Left/List/RemoveAds")!);
        Assert.Equal(["RemoveAdsPopup"], game.Popups);
        game.ClickInPopup("Body/Bundle/Buy");
        Confirm(game, isConfirmed: true);
        game.Host.StepSeconds(3);

        Assert.True(AdsManager.AdsDisabled);
        Assert.Equal(skipits + 10, Skipits);
        Assert.Empty(game.Popups);
        Assert.False(HouseAdvertNetwork.Current.IsBannerShown);
        Assert.False(game.Hud.Transform.Find("Battle/Edges/Left/List/RemoveAds")!.SceneObject.ActiveSelf);
        Assert.All(AdvertTiles(), group => Assert.True(group.IsUnlock));

        AdsManager.ShowInterstitial();
        game.Host.Step();
        Assert.Null(HouseAdvertNetwork.Current.Showing);

        game.QuitAndBootAgain();
        Assert.True(AdsManager.AdsDisabled);
        Assert.Equal(skipits + 10, Skipits);
        Assert.False(HouseAdvertNetwork.Current.IsBannerShown);
        Assert.False(game.Hud.Transform.Find("Battle/Edges/Left/List/RemoveAds")!.SceneObject.ActiveSelf);
        // Assert.All passes on an empty list, so this line makes sure there are tiles to look at.
        Assert.NotEmpty(AdvertTiles());
        Assert.All(AdvertTiles(), group => Assert.True(group.IsUnlock));

        // A level started again asks for an interstitial first, and is refused.
        EventManager.Invoke(GameStatesEM.Restart);
        game.Host.Step();
        Assert.Null(HouseAdvertNetwork.Current.Showing);
        game.WaitForTheSplash();
        Assert.False(HouseAdvertNetwork.Current.IsBannerShown);
        Assert.NotEmpty(AdvertTiles());
        Assert.All(AdvertTiles(), group => Assert.True(group.IsUnlock));
    }

    /// <summary>The gold of a pack is the player's at once, while its icon is still on its way to the counter.</summary>
    [Theory]
    [InlineData("stays")]
    [InlineData("quits")]
    [InlineData("restarts the level")]
    [InlineData("is killed")]
    public void Bought_gold_is_credited_once_whatever_becomes_of_its_flight(string leaving)
    {
        using var game = TestGame.BootToRest();
        game.Host.StepSeconds(3);
        var gold = game.Gold;
        BaseScreen.Instance.OpenPopup<OffersShopPopup>();
        game.ClickInPopup("Body/List/Gold/Small/Buy");
        Confirm(game, isConfirmed: true);
        Assert.Equal(gold + 1000, game.Gold);
        // The purse is ahead of the counter by the 1000 gold in flight; this gap is what each way
        // of leaving has to survive.
        Assert.Equal(gold, CurrencyConfig.Instance.Default.ShownCount);

        // "stays" has no branch: the flight simply runs to its end.
        switch (leaving)
        {
            case "quits":
                game.QuitAndBootAgain();
                break;
            case "restarts the level":
                // No interstitial in between, which would hold the restart up.
                HouseAdvertNetwork.Current.Fault = AdvertFault.LoadFails;
                EventManager.Invoke(GameStatesEM.Restart);
                game.Host.StepUntil(() => !Tarnhold.App.Startup.ProjectContext.Instance.SplashScreen.IsRunning);
                break;
            case "is killed":
                // Here the run ends without the orderly quit, so the gold has to be in storage
                // already.
                game.Host.Kill();
                game.Host.BootAgain();
                game.Host.StepUntil(() => GameContext.InstanceExists);
                break;
        }

        // The party earns a little from passing zombies meanwhile, but nothing near another pack.
        game.Host.StepSeconds(3);
        Assert.InRange(game.Gold, gold + 1000, gold + 1300);
        var credited = game.Gold;
        // One more restart must change nothing, which rules out a pack paid late when the game
        // boots.
        game.QuitAndBootAgain();
        Assert.Equal(credited, game.Gold);
    }

    [Theory]
    [InlineData(false, StoreFault.None)]
    [InlineData(true, StoreFault.PaymentIsDeclined)]
    public void A_purchase_that_fails_leaves_the_offer_open_to_try_again(bool isConfirmed, StoreFault fault)
    {
        using var game = TestGame.BootToRest();
        LocalStore.Current.Fault = fault;
        BaseScreen.Instance.OpenPopup<RemoveAdsPopup>();
        game.ClickInPopup("Body/Alone/Buy");
        // While the store's answer is awaited both buttons are off, so a second purchase cannot be
        // started from here; a failure has to turn them on again or the offer would be dead.
        Assert.All(BuyButtons(game), button => Assert.False(button.Interactable));

        Confirm(game, isConfirmed);

        Assert.False(AdsManager.AdsDisabled);
        Assert.Equal(["RemoveAdsPopup"], game.Popups);
        Assert.All(BuyButtons(game), button => Assert.True(button.Interactable));
    }

    [Fact]
    public void A_store_that_never_opens_answers_every_purchase_and_its_products_show_as_unavailable()
    {
        // The faulty store has to be in place before the game boots. The popups of the first start
        // are then clicked away one by one.
        using var game = TestGame.Boot(beforeBoot: run =>
            run.Provide<IStore>(new LocalStore { Fault = StoreFault.InitializingFails }));
        game.ClickInPopup("Body/Accept");
        game.ClickInPopup("Body/Collect");
        game.ClickInPopup("Body/Collect");
        Assert.False(IAPManager.IsInitialized);

        var results = new List<PurchaseResult>();
        IAPManager.Instance.HandlePurchase("no_ads", results.Add);
        // Checked without a step in between: the failure has to arrive before HandlePurchase
        // returns.
        Assert.Equal([PurchaseResult.Failure], results);

        BaseScreen.Instance.OpenPopup<RemoveAdsPopup>();
        game.Host.StepSeconds(0.5f);
        Assert.All(BuyButtons(game), button => Assert.False(button.Interactable));
        Assert.Equal("Unavailable", game.TopPopup!.Transform.Find("Body/Alone/Buy/Text")!.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void A_product_that_the_store_does_not_sell_fails_and_shows_as_unavailable()
    {
        using var game = TestGame.BootToRest();
        var results = new List<PurchaseResult>();

        IAPManager.Instance.HandlePurchase("no_such_product", results.Add);

        Assert.Equal([PurchaseResult.Failure], results);
        Assert.Null(IAPManager.Instance.GetProduct("no_such_product"));
        // A known product is still found, so the null above is about that one id and not the whole
        // store.
        Assert.NotNull(IAPManager.Instance.GetProduct("no_ads"));
    }

    /// <summary>
    /// Waits up to two seconds for the store's sheet, gives it half a second more, clicks, and
    /// checks a frame later that the sheet is gone. It must follow a click on a buy button, or the
    /// wait finds no sheet.
    /// </summary>
    private static void Confirm(TestGame game, bool isConfirmed)
    {
        game.Host.StepUntil(() => LocalStore.Current.Sheet is not null, timeoutSeconds: 2);
        game.Host.StepSeconds(0.5f);
        var sheet = LocalStore.Current.Sheet!;
        game.Host.Click(sheet.Transform.Find(isConfirmed ? "Body/Buy" : "Body/Cancel")!);
        game.Host.Step();
        Assert.Null(LocalStore.Current.Sheet);
    }

    private static Button[] BuyButtons(TestGame game) =>
    [
        game.TopPopup!.Transform.Find("Body/Alone/Buy")!.GetComponent<Button>()!,
        game.TopPopup.Transform.Find("Body/Bundle/Buy")!.GetComponent<Button>()!,
    ];

    /// <summary>
    /// Read anew from the current Gui at each call, so tiles from before a reboot are not checked
    /// by mistake.
    /// </summary>
    private static List<TileGroupAdsHandler> AdvertTiles() =>
        [.. Tarnhold.Game.Flow.Hud.Gui.Instance.GridUnlockHandler.TileGroupHandlers.OfType<TileGroupAdsHandler>()];
}
