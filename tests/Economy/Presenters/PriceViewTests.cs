/*
 * Spawns a small tag with a free view, a currency view and a reward view, and checks what they
 * show. The price test hands a price to the tag and then reads the alpha, pointer blocking, text
 * and colour of its children; the reward test feeds several rewards in a row to one view. Each
 * test has its own host, which is disposed of afterwards.
 */
using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Presenters;
using Tarnhold.Economy.Products;
using Tarnhold.Engine.Interface;

namespace Tarnhold.Tests.Economy.Presenters;

public sealed class PriceViewTests : IDisposable
{
    private readonly TestHost _host = TestHost.Boot(("Tests/Tag", """
        components:
          Canvas:
          PricePresentor: { prices: ["@Free", "@Coins"] }
          RewardPresentor: { countText: "@Reward", currencyIcon: "@Reward/Icon" }
        children:
          Free: { components: { FreePriceVisualizer: } }
          Coins:
            components: { CurrencyPriceVisualizer: { text: "@Text", icon: "@Icon" } }
            children: { Text: { components: { Label: } }, Icon: { components: { Image: } } }
          Reward: { components: { Label: }, children: { Icon: { components: { Image: } } } }
        """));

    private readonly PricePresentor _tag;

    public PriceViewTests() => _tag = _host.Spawn<PricePresentor>("Tests/Tag");

    private static Currency Gold => CurrencyConfig.Instance.Default;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("none", 0, "Free", "")]
    [InlineData("free", 0, "Free", "")]
    [InlineData("gold", 40, "Coins", "x50 red")]
    [InlineData("gold", 50, "Coins", "x50 white")]
    public void A_price_is_shown_only_by_the_view_for_its_kind(string kind, int gold, string shown, string text)
    {
        // The purse decides the colour: 40 cannot pay a price of 50 and turns it red, while
        // exactly 50 is enough for white.
        Gold.Count = gold;

        _tag.UpdateView(kind switch
        {
            "free" => new Free(),
            "gold" => new CurrencyPrice { Currency = Gold, Count = 50 },
            _ => null,
        });

        var label = Find<Label>("Coins/Text");
        var colour = label.Color == Color.Red ? "red" : "white";
        Assert.Equal(
            (shown, text),
            (Visible(), label.Text == "" ? "" : $"{label.Text} {colour}"));
        if (kind == "gold")
            Assert.Same(Gold.ShopIcon, Find<Image>("Coins/Icon").Sprite);
    }

    [Fact]
    public void A_reward_view_shows_an_amount_of_currency_and_ignores_anything_else()
    {
        var view = _tag.SceneObject.RequireComponent<RewardPresentor>();

        view.UpdateView(new CurrencyReward(Gold, 25));
        // These two come after the currency reward, so the text and icon left standing show that
        // neither cleared the view.
        view.UpdateView(new UpgradeReward());
        view.UpdateView(null);

        Assert.Equal("x25", Find<Label>("Reward").Text);
        Assert.Same(Gold.ShopIcon, Find<Image>("Reward/Icon").Sprite);
    }

    /// <summary>
    /// Joins the names of the views that are both opaque and blocking the pointer, so two shown at
    /// once would read "Free Coins" and match no case.
    /// </summary>
    private string Visible() => string.Join(' ', new[] { "Free", "Coins" }.Where(name =>
        Find<PriceVisualizerBase>(name).Group.Alpha == 1 && Find<PriceVisualizerBase>(name).Group.BlocksPointer));

    private T Find<T>(string path) where T : Component => _tag.Transform.Find(path)!.SceneObject.RequireComponent<T>();
}
