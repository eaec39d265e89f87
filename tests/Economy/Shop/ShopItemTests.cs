/*
 * Sells shop items and checks what they charge, save and refuse. Several tests load one item from
 * the shared Wares text with a few mode flags added, set the purse to a chosen amount, and buy;
 * restarts in between show that the place in the list, the unlock and the reward are stored.
 * Others spawn a lock or a shop entry as a scene object and watch what it calls, shows and
 * selects.
 */
using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Samples;
using Tarnhold.Economy.Shop;
using Tarnhold.Economy.Tracking;
using Tarnhold.Economy.Unlocks;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Storage;

namespace Tarnhold.Tests.Economy.Shop;

public sealed class ShopItemTests
{
    /// <summary>
    /// The empty last line leaves a line break at the end, so the flags a test appends become
    /// fields of the item itself. The first upgrade is free and is where an upgradable item starts,
    /// so the steps left to sell cost 1, 2 and 3.
    /// </summary>
    private const string Wares = """
        class: ShopItem
        products:
          - price: &one { class: CurrencyPrice, currency: Currencies/Gold, count: 1 }
          - price: &two { class: CurrencyPrice, currency: Currencies/Gold, count: 2 }
          - price: &three { class: CurrencyPrice, currency: Currencies/Gold, count: 3 }
        upgrades: [{ price: { class: Free } }, { price: *one }, { price: *two }, { price: *three }]
        product: { price: *three, reward: { class: CurrencyReward, currency: Currencies/Skipits, count: 5 } }

        """;

    private static ShopItem Item => Assets.Load<ShopItem>("Test/Item");

    private static Currency Gold => CurrencyConfig.Instance.Default;

    /// <summary>
    /// With 13 gold the plain item sells at 3 four times, and the last 1 gold is not enough. The
    /// multiple item charges 1 + 2 + 3 and is then sold out, unless it starts over. An unlockable
    /// item sells nothing while it is locked.
    /// </summary>
    [Theory]
    [InlineData("", "3 3 3 3 0")]
    [InlineData("isUnlockable: true", "0 0 0 0 0")]
    [InlineData("isMultiply: true", "1 2 3 0 0")]
    [InlineData("isMultiply: true\nisInfinityBuy: true", "1 2 3 1 2")]
    [InlineData("isUpgradable: true", "1 2 3 0 0")]
    [InlineData("isUpgradable: true\nisLoopedUpgrades: true", "1 2 3 1 2")]
    public void Each_mode_charges_its_prices_in_turn_across_restarts(string mode, string charges)
    {
        using var host = TestHost.Boot(("Test/Item", Wares + mode));
        Gold.Count = 13;

        foreach (var charge in charges.Split(' ').Select(int.Parse))
        {
            var before = Gold.Count;
            // The tuple is filled from left to right, which matters: the question comes first,
            // then the purchase, then the gold it took.
            Assert.Equal((charge > 0, charge > 0, charge), (Item.CanBuy(), Item.TryBuy(), before - Gold.Count));
            host.QuitAndBootAgain();
        }
    }

    /// <summary>
    /// A saved 9 on three products gives the last one, at 3; wrapping around would have given the
    /// first, at 1.
    /// </summary>
    [Theory]
    [InlineData("isUpgradable: true", "shop.Item.Upgrades", -4, 1)]
    [InlineData("isUpgradable: true", "shop.Item.Upgrades", int.MaxValue, 3)]
    [InlineData("isMultiply: true", "shop.Item.m", -4, 1)]
    [InlineData("isMultiply: true\nisInfinityBuy: true", "shop.Item.m", 9, 3)]
    public void A_saved_place_outside_the_list_sells_the_nearest_product(string mode, string key, int saved, int charge)
    {
        using var host = TestHost.Boot(("Test/Item", Wares + mode));
        Preferences.SetInt(key, saved);
        // The purse holds just the expected price: a dearer product could not be bought, and a
        // cheaper one would leave gold over.
        Gold.Count = charge;

        Assert.True(Item.TryBuy());
        Assert.Equal(0, Gold.Count);
    }

    [Fact]
    public void An_item_unlocks_when_all_its_conditions_match_and_its_reward_is_earned_once()
    {
        using var host = TestHost.Boot(("Test/Item", Wares + """
            isUnlockable: true
            unlockConditions:
              - { class: LevelUnlockCondition, level: 5 }
              - { class: CheckTrackingVariable, variable: { key: Enemy Kills }, trackingType: Added, target: 2 }
            """));
        Assets.Load<Currency>("Currencies/Skipits").Count = 0;

        // Each condition is first met without the other: level 5 with no kills, then two kills at
        // level 4.
        Preferences.SetInt("COMPLETED_LEVELS", 5);
        Assert.False(Item.TryUnlock());
        Preferences.SetInt("COMPLETED_LEVELS", 4);
        VariableTracker.AddValue("Enemy Kills", 2);
        Assert.False(Item.TryUnlock() || Item.TryEarnReward());
        Preferences.SetInt("COMPLETED_LEVELS", 5);
        Assert.True(Item.TryUnlock() && Item.TryEarnReward());

        host.QuitAndBootAgain();
        Assert.Equal((true, true, false), (Item.IsUnlocked(), Item.IsEarnedReward(), Item.TryEarnReward()));
        // A reward paid twice would show as 10.
        Assert.Equal(5, Preferences.GetInt("Currency.Skipits"));
    }

    [Fact]
    public void An_unreadable_unlock_starts_again_from_the_start_flags()
    {
        using var host = TestHost.Boot(("Test/Item", Wares + "isUnlockable: true\nisUnlockFromStart: true"));
        Preferences.SetString("Unlocks.Item", "{{{");

        Assert.True(Item.IsUnlocked());
        Assert.Equal("""{"IsUnlocked":true,"IsRewardEarned":false}""", Preferences.GetString("Unlocks.Item"));
    }

    [Theory]
    [InlineData("isMultiply: true", "needs products")]
    [InlineData("isUnlockable: true", "needs a product with a reward")]
    [InlineData("isUpgradable: true, upgrades: [{}]", "needs 'price'")]
    public void An_item_that_could_never_be_sold_is_refused_at_loading(string fields, string complaint)
    {
        using var host = TestHost.Boot(("Test/Item", $"{{ class: ShopItem, {fields} }}"));

        Assert.Contains(complaint, Assert.Throws<ContentException>(() => Item).Message);
    }

    [Fact]
    public void A_lock_in_a_scene_fires_at_its_creation_and_then_only_on_changes()
    {
        using var host = TestHost.Boot(("Test/Gate", """
            components:
              MonoUnlock: { isLockedAtStart: true, callbacks: { locked: "@Shut", unlocked: "@Open" } }
            children:
              Shut: { components: { ActionBase: } }
              Open: { components: { ActionBase: } }
            """));
        var gate = host.Spawn<MonoUnlock>("Test/Gate");

        // The spawn itself has fired Shut, so this Lock changes nothing and stays silent, as does
        // the second Unlock.
        gate.Lock();
        gate.Unlock();
        gate.Unlock();

        Assert.Equal(
            ["Gate/Shut:ActionBase", "Gate/Open:ActionBase"],
            host.Logged.Select(entry => entry.Context).OfType<string>());
    }

    [Fact]
    public void An_entry_shows_each_price_rumbles_for_each_sale_and_selects_its_item_when_sold_out()
    {
        using var host = TestHost.Boot(("Test/Item", Wares + "isMultiply: true"), ("Test/Entry", """
            components:
              SampleSelectionContext:
              SampleShopEntry: { item: Test/Item, context: "@", priceViews: ["@Price"] }
            children:
              Price: { components: { Label: , SampleCurrencyPriceView: { count: "@" } } }
            """));
        var pad = new Gamepad();
        host.Run.Provide<IRumble>(pad);
        var entry = host.Spawn<SampleShopEntry>("Test/Entry");
        var price = entry.SceneObject.GetComponentInChildren<Label>()!;
        Gold.Count = 2;

        // The first tap pays 1 and leaves 1, so the second cannot pay the 2 now shown and brings
        // no rumble.
        entry.Tap();
        entry.Tap();
        Assert.Equal(("2", 1), (price.Text, pad.Pulses));

        // Five gold pays for the products at 2 and 3; the third tap comes when nothing is left to
        // sell.
        Gold.Count = 5;
        for (var i = 0; i < 3; i++)
            entry.Tap();
        Assert.Equal((false, 3), (price.IsActiveAndEnabled, pad.Pulses));
        Assert.Same(Item, entry.GetComponent<SampleSelectionContext>()!.Current);
    }

    private sealed class Gamepad : IRumble
    {
        public int Pulses { get; private set; }

        public bool IsConnected => true;

        public void Rumble(float strength, float seconds) => Pulses++;

        public void Stop()
        {
        }
    }
}
