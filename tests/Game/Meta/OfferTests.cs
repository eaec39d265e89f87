/*
 * Checks when the game asks the player for something: the offer to remove adverts, the VIP offer,
 * the rating request and the interstitials between levels. Some tests only evaluate the configured
 * rules, others boot a game and look at its open popups. To reach a level they save the completed
 * count and relaunch, or raise the game's own events. What an offer remembers lives in the save,
 * so a relaunch within a test keeps it.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Economy.Purchases;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Meta.Offers;
using Tarnhold.Persistence.Saving;
using Tarnhold.Services.Store;
using Tarnhold.UI.Popups;

namespace Tarnhold.Tests.Game.Meta;

public sealed class OfferTests
{
    /// <summary>
    /// A repeat of 0 means the starting level alone. A negative step gives the same levels as its
    /// positive counterpart: from 3, both 2 and -2 give 3, 5 and 7.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 3, 5, 7 })]
    [InlineData(3, 0, new[] { 3 })]
    [InlineData(3, 1, new[] { 3, 4, 5, 6, 7, 8 })]
    [InlineData(3, -1, new[] { 3, 4, 5, 6, 7, 8 })]
    [InlineData(3, -2, new[] { 3, 5, 7 })]
    public void An_invoker_opens_at_its_starting_level_and_then_at_every_step(int starting, int repeat, int[] levels)
    {
        var settings = new PopupShowRepeatSettings { StartingLevel = starting, RepeatEach = repeat };
        Assert.Equal(levels, Enumerable.Range(1, 8).Where(settings.Includes));
    }

    /// <summary>A new player meets the game first; later, one level brings at most one request or advert.</summary>
    [Fact]
    public void The_shipped_tuning_offers_nothing_before_level_4_and_never_two_things_at_one_level()
    {
        using var host = TestHost.Boot();
        var invokers = PopupsConfig.Instance.PopupInvokers;
        var adverts = AdsConfig.Instance;
        for (var level = 1; level <= 200; level++)
        {
            // The rating request and the interstitial go by completed levels, hence level - 1.
            // With an interstitial every 4 levels, level 5 gives 4 % 4 == 0 and has one. Level 1
            // would give 0 % 4 == 0 as well, so it is excluded by hand.
            var asked = new[]
            {
                invokers.RemoveAds.Includes(level),
                invokers.VipOffer.Repeat.Includes(level),
                level - 1 == adverts.LevelForShowIARFirst || level - 1 == adverts.LevelForShowIARSecond,

                // The interstitial on the way into the level.
                level != 1 && (level - 1) % adverts.EveryLevelShowInterstitial == 0,
            };
            // The limit is 0 for levels 1 to 3 and 1 from level 4 on. The level is put in the
            // message because the loop would otherwise not tell where two requests met.
            Assert.True(asked.Count(isAsked => isAsked) <= (level < 4 ? 0 : 1), $"Level {level}");
        }

        // Interstitials come between levels once four are done, and during one from level 6.
        Assert.Equal(4, adverts.EveryLevelShowInterstitial);
        Assert.True(adverts.StartLevelForShowIntersConstruct >= 4);
    }

    /// <summary>
    /// A restart asks for one whatever the level: only the advert cooldown and removing adverts hold it back.
    /// </summary>
    [Fact]
    public void Between_levels_the_first_interstitial_follows_the_fourth_but_a_restart_asks_for_one_at_once()
    {
        using var game = TestGame.BootToRest();
        var shownAt = new List<int>();
        // Records the level about to be played, so the interstitial after the fourth completed
        // level is noted as 5.
        AdsManager.InterstitialShowed += () => shownAt.Add(game.CompletedLevels + 1);

        EventManager.Invoke(GameStatesEM.Restart);
        game.SitThroughAnAdvert();
        game.WaitForTheSplash();
        for (var level = 2; level <= 9; level++)
        {
            // The level must be completed before NextLevel is raised, since the advert rule looks
            // at the completed count. The eight passes complete levels 1 to 8, and only 4 and 8
            // bring an interstitial; the leading 1 in the result is the restart.
            GameContext.Instance.LevelManager.UnlockNextLevel();
            EventManager.Invoke(GameStatesEM.NextLevel);
            game.SitThroughAnAdvert();
            game.WaitForTheSplash();
            game.DeclineOffers();
        }

        Assert.Equal([1, 5, 9], shownAt);
    }

    [Fact]
    public void The_advert_offer_opens_once_at_its_level_and_only_while_adverts_show()
    {
        using var game = TestGame.BootToRest();
        StartLevel(game, 4);
        Assert.Equal(["RemoveAdsPopup"], game.Popups);
        // The level of the last offer is saved, which is what keeps the same level from asking
        // again after the relaunch below.
        Assert.Equal(4, SaveManager.Load(RemoveAdsPopupInvoker.LastLevelKey, 0));
        game.ClickInPopup("Body/Close");

        // Played again after a restart, the level asks no more.
        game.QuitAndBootAgain();
        game.Host.StepSeconds(1);
        Assert.Empty(game.Popups);

        AdsManager.AdsDisabled = true;
        // Level 12 differs from the remembered level 4, so that memory is not what holds the offer
        // back here.
        StartLevel(game, 12);
        Assert.Empty(game.Popups);
    }

    [Fact]
    public void A_store_that_opens_late_still_brings_the_offer_of_the_level()
    {
        // The test keeps its own reference to the store so that it can lift the fault later. It
        // uses Boot instead of BootToRest and therefore clicks through the first popups itself.
        var store = new LocalStore { Fault = StoreFault.InitializingFails };
        using var game = TestGame.Boot(beforeBoot: run => run.Provide<IStore>(store));
        game.ClickInPopup("Body/Accept");
        game.ClickInPopup("Body/Collect");
        game.ClickInPopup("Body/Collect");
        SaveManager.Save(CharacterLevelManager.CompletedLevelKey, 3);
        game.QuitAndBootAgain();
        game.Host.StepSeconds(1);
        Assert.Empty(game.Popups);

        store.Fault = StoreFault.None;
        // Initializing again with IAPManager as the listener stands for the store opening late.
        // The level is not reloaded, so the offer has to come from the store's answer alone.
        store.Initialize(IAPManager.Instance, ProductCatalog.Instance.Products);
        game.Host.StepSeconds(1);
        Assert.Equal(["RemoveAdsPopup"], game.Popups);
    }

    [Fact]
    public void The_vip_offer_counts_down_on_the_shop_button_and_ends_when_adverts_are_removed()
    {
        using var game = TestGame.BootToRest();
        Assert.False(game.Hud.Transform.Find("Battle/Edges/Left/List/Shop")!.SceneObject.ActiveSelf);

        StartLevel(game, 7);
        var shop = game.Hud.Transform.Find("Battle/Edges/Left/List/Shop")!;
        Assert.Equal(["VipOfferPopup"], game.Popups);
        var handler = GameContext.Instance.VipOfferHandler;
        // A fresh offer has 1800 seconds; the range allows for the time that passed since it
        // opened.
        Assert.InRange(handler.LeftTimeForOffer, 1790, 1800);
        Assert.True(shop.SceneObject.ActiveSelf);
        Assert.True(shop.Find("Face/Countdown")!.SceneObject.ActiveSelf);

        // Bought in the shop, above the offer: the offer closes and the countdown goes.
        BaseScreen.Instance.OpenPopup<OffersShopPopup>();
        game.ClickInPopup("Body/List/NoAds/Alone/Buy");
        game.Host.StepUntil(() => LocalStore.Current.Sheet is not null, timeoutSeconds: 2);
        game.Host.StepSeconds(0.5f);
        game.Host.Click(LocalStore.Current.Sheet!.Transform.Find("Body/Buy")!);
        game.Host.StepSeconds(1);

        // Buying the removal of adverts sets the remaining time to 0, closes the VIP popup that
        // lay under the shop and hides both entries in the shop's list.
        Assert.Equal(0, handler.LeftTimeForOffer);
        Assert.Equal(["OffersShopPopup"], game.Popups);
        Assert.False(game.TopPopup!.Transform.Find("Body/List/Vip")!.SceneObject.ActiveSelf);
        Assert.False(game.TopPopup.Transform.Find("Body/List/NoAds")!.SceneObject.ActiveSelf);
        Assert.False(shop.Find("Face/Countdown")!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Time_away_runs_the_vip_offer_down_and_the_next_qualifying_level_brings_a_fresh_one()
    {
        using var game = TestGame.BootToRest();
        StartLevel(game, 7);
        game.ClickInPopup("Body/Close");
        // Leaves 100 seconds, fewer than the 120 that pass on the clock while the game is closed.
        GameContext.Instance.VipOfferHandler.LeftTimeForOffer = 100;

        game.Host.Quit();
        game.Host.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Host.BootAgain();
        // The instance is checked first because there may be no GameContext in the first frames
        // after booting.
        game.Host.StepUntil(() => GameContext.InstanceExists && game.Stage == GameHandler.Stage.Rest);
        game.Host.StepSeconds(1);
        Assert.Empty(game.Popups);
        // The time away is subtracted in one go, so the rest may fall below zero: 100 - 120 = -20.
        Assert.True(GameContext.Instance.VipOfferHandler.LeftTimeForOffer <= 0);
        Assert.False(game.Hud.Transform.Find("Battle/Edges/Left/List/Shop/Face/Countdown")!.SceneObject.ActiveSelf);

        // Time away does not count as the first offer running out.
        StartLevel(game, 15);
        Assert.Equal(["VipOfferPopup"], game.Popups);
        Assert.InRange(GameContext.Instance.VipOfferHandler.LeftTimeForOffer, 1790, 1800);
    }

    /// <summary>Starts the level from its rest, as the game does after a restart.</summary>
    private static void StartLevel(TestGame game, int level)
    {
        SaveManager.Save(CharacterLevelManager.CompletedLevelKey, level - 1);
        game.QuitAndBootAgain();
        game.Host.StepSeconds(1);
    }
}
