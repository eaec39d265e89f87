/*
 * Checks that currency earned with a flying icon reaches the purse exactly once, and that the
 * counter on the screen follows when the icon lands. Each test boots a fresh host with the
 * Counters scene and sets the purse to 100. The gold tests earn through the currencies manager,
 * step the clock and may break the flight on its way. The last test puts the advert effect through
 * similar trouble and counts its callbacks.
 */
using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Presenters;
using Tarnhold.Engine.Interface;
using Tarnhold.UI.Flights;

namespace Tarnhold.Tests.Economy.Presenters;

public sealed class CurrencyFlightTests : IDisposable
{
    internal static readonly TestHostOptions Counters = new()
    {
        FirstScene = "Counters",
        Files =
        [
            ("Tests/Counters", """
                objects:
                  Screen:
                    components: { Canvas: }
                    children:
                      Currencies: { extends: UI/Currencies }
                      Notice: { extends: Adverts/Notices/NotAvailable }
                      Effect: { components: { AdsCounterEffect: { rewardTemplate: UI/FlyingIcon } } }
                      Offer:
                        rect: { position: [0, -400], size: [1000, 160] }
                        components: { ButtonsBlocker: }
                        children:
                          Watch:
                            extends: UI/AdvertButton
                            rect: { anchor: left, position: [250, 0] }
                            components:
                              AdvertAsker: { blocker: "@.." }
                              Button: { onClick+: ["@:AdvertAsker.Ask"] }
                          Other: { extends: UI/GreenButton, rect: { anchor: right, position: [-250, 0] } }
                """),
        ],
    };

    private readonly TestHost _host = TestHost.Boot(Counters);

    /// <summary>
    /// The host field is initialised before this body runs, so the currency config is already there
    /// to be set.
    /// </summary>
    public CurrencyFlightTests() => Gold.Count = 100;

    private static Currency Gold => CurrencyConfig.Instance.Default;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Gold_is_the_players_when_it_is_earned_and_the_counter_shows_it_as_its_coin_lands()
    {
        var counter = SceneManager.Find("Screen/Currencies/Gold/Text")!.GetComponent<Label>()!;
        _host.Step();
        Earn(10);
        Earn(5);
        Assert.Equal(["+ 10", "+ 5"], Amounts());
        // Half a second in, the purse holds 100 + 10 + 5 while the counter still reads 100: the
        // credit does not wait for the counter.
        _host.StepSeconds(0.5f);
        Assert.Equal(115, Gold.Count);
        Assert.Equal(["", ""], Amounts());
        Assert.Equal("100", counter.Text);

        _host.StepSeconds(1.5f);

        Assert.Equal(115, Gold.Count);
        Assert.Equal("115", counter.Text);
    }

    [Theory]
    [InlineData("inactive")]
    [InlineData("deactivated")]
    [InlineData("unloaded")]
    [InlineData("quit")]
    [InlineData("no marker")]
    public void Gold_whose_flight_cannot_finish_is_credited_exactly_once(string mishap)
    {
        var counters = CurrenciesManager.Instance.SceneObject;
        counters.SetActive(mishap != "inactive");
        if (mishap == "no marker")
            SceneManager.Find("Screen/Currencies/Gold/Icon")!.RequireComponent<UiTweenTarget>().DestroyComponent();
        Earn(10);
        // Five frames pass after the earning, so the mishaps below strike in the middle of it.
        _host.Step(5);

        if (mishap == "deactivated")
            counters.SetActive(false);
        if (mishap == "unloaded")
            SceneManager.UnloadAsync(counters.Scene!);
        // A quit must come while the flight is unfinished, so that case skips the wait.
        if (mishap != "quit")
            _host.StepSeconds(2);
        // Reading the purse after a restart tests the saved amount: 100 would mean the gold was
        // lost, 120 that it was paid twice.
        _host.QuitAndBootAgain();

        Assert.Equal(110, Gold.Count);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void A_counted_advert_always_calls_back_once(bool activeAtFirst, bool activeLater)
    {
        var effect = SceneManager.Find<AdsCounterEffect>()!;
        var calls = 0;

        effect.SceneObject.SetActive(activeAtFirst);
        effect.PlayEffect(CurrenciesManager.ScreenCenter, Vector3.Zero, () => calls++);
        _host.Step(5);
        effect.SceneObject.SetActive(activeLater);
        _host.StepSeconds(2);

        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Sorted by character code, so the result does not hang on the order in which the icons are
    /// found: "+ 10" comes before "+ 5".
    /// </summary>
    private static List<string> Amounts() =>
    [
        .. SceneManager.FindAll<TweenContainer>()
            .Select(icon => icon.Transform.Find("Value")!.SceneObject.RequireComponent<Label>().Text)
            .Order(StringComparer.Ordinal),
    ];

    private static void Earn(int amount) =>
        CurrenciesManager.Instance.AddCurrencyAnimated(CurrencyType.Gold, amount, CurrenciesManager.ScreenCenter);
}
