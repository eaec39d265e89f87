/*
 * Spawns a stall whose price comes from the test case, asks whether it can be bought, tries to buy
 * it, and compares the events heard and the gold left. The rewards are a currency and a custom
 * event, whose order shows in what the listeners write down. A second test checks how the count of
 * wins recovers from unreadable text.
 */
using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Products;
using Tarnhold.Economy.Tracking;
using Tarnhold.Engine.Storage;
using Tarnhold.Events.Hub;

namespace Tarnhold.Tests.Economy.Products;

public sealed class ProductTests
{
    private const string Gold = "class: CurrencyPrice, currency: Currencies/Gold";
    private const string Skipit = "class: CurrencyPrice, currency: Currencies/Skipits, count: 1";

    /// <summary>
    /// In the case of 10 gold plus one skipit the player has no skipits, so all 50 gold must stay:
    /// a bundle of prices is paid whole or not at all.
    /// </summary>
    [Theory]
    [InlineData($"{Gold}, count: 51", false, 50)]
    [InlineData($"{Gold}, count: 50", true, 0)]
    [InlineData("class: GameProgressionPrice", false, 50)]
    [InlineData("class: GameProgressionPrice, requiresVictories: 3", true, 50)]
    [InlineData("class: MultiplePrice", true, 50)]
    [InlineData($"class: MultiplePrice, prices: [{{ {Gold}, count: 10 }}, {{ {Skipit} }}]", false, 50)]
    [InlineData($"class: MultiplePrice, prices: [{{ {Gold}, count: 10 }}, {{ class: Free }}]", true, 40)]
    public void A_player_with_fifty_gold_and_three_wins_gets_what_he_can_pay_for(string price, bool sold, int goldLeft)
    {
        using var host = TestHost.Boot(("Test/Stall", $$"""
            components:
              MonoProduct:
                product:
                  price: { {{price}} }
                  reward:
                    class: ChestReward
                    rewards:
                      - { class: CurrencyReward, currency: Currencies/Skipits, count: 2 }
                      - { class: CustomEventReward, eventKey: Opened }
            """));
        var (gold, skipits) = (CurrencyConfig.Instance.Default, Assets.Load<Currency>("Currencies/Skipits"));
        (gold.Count, skipits.Count, PlayerStats.WinsCount) = (50, 0, 3);
        var stall = host.Spawn<MonoProduct>("Test/Stall");
        List<string> heard = [];
        // Noting the skipits inside the handler shows that the first reward was already paid when
        // the second raised its event.
        EventManager.Add("Opened", () => heard.Add($"opened {skipits.Count}"));
        stall.Events.Buy.AddListener(() => heard.Add("bought"));
        stall.Events.CanBuy.AddListener(() => heard.Add("can"));
        stall.Events.CannotBuy.AddListener(() => heard.Add("cannot"));

        stall.CanBuy();
        stall.Buy();

        Assert.Equal(sold ? ["can", "opened 2", "bought"] : ["cannot"], heard);
        Assert.Equal(goldLeft, gold.Count);
    }

    [Fact]
    public void A_garbled_count_of_wins_starts_again_from_nothing()
    {
        using var host = TestHost.Boot();
        // "many" is no number, so the increment starts from 0 and writes back "1".
        Preferences.SetString("WinsCount", "many");

        PlayerStats.WinsCount++;

        Assert.Equal("1", Preferences.GetString("WinsCount"));
    }
}
