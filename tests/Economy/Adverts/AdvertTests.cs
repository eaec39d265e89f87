/*
 * Follows adverts from the button press to the moment the game goes on. The constructor hooks the
 * manager's events and the asker's result into one list of words, so a test can compare what
 * happened and in which order as a single string. A test then picks a fault for the house network,
 * presses a button, steps time and checks the pause, the blocked buttons and that list. The
 * manager and network are reached through static members, and the buttons by their path in the
 * scene.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Economy.Presenters;
using Tarnhold.Engine.Interface;
using Tarnhold.Services.Adverts;
using Tarnhold.Tests.Economy.Presenters;
using Tarnhold.UI.Flights;

namespace Tarnhold.Tests.Economy.Adverts;

public sealed class AdvertTests : IDisposable
{
    private readonly TestHost _host = TestHost.Boot(CurrencyFlightTests.Counters);
    private readonly List<string> _heard = [];

    public AdvertTests()
    {
        _host.Step();
        // With a Skipit in hand, a press would spend it and show no advert, so the tests start
        // with none.
        AdsManager.Skipits.Count = 0;
        AdsManager.RewardShowed += _ => _heard.Add("showed");
        AdsManager.RewardNotAvailable += () => _heard.Add("notice");
        AdsManager.InterstitialShowed += () => _heard.Add("interstitial");
        SceneManager.Find<AdvertAsker>()!.Ended += how => _heard.Add(how);
    }

    private static HouseAdvertNetwork Network => HouseAdvertNetwork.Current;

    /// <summary>
    /// Works only while an advert is showing; otherwise Showing is null and the lookup throws.
    /// </summary>
    private static Transform CloseButton => Network.Showing!.Transform.Find("Close")!;

    private static Button Watch => SceneManager.Find("Screen/Offer/Watch")!.RequireComponent<Button>();

    private static Button Other => SceneManager.Find("Screen/Offer/Other")!.RequireComponent<Button>();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The order of the words is part of the check: the asker hears of success before RewardShowed
    /// is raised, but a failure raises the notice event before the asker hears of it.
    /// </summary>
    [Theory]
    [InlineData(AdvertFault.None, false, "success showed")]
    [InlineData(AdvertFault.None, true, "cancel")]
    [InlineData(AdvertFault.NotReady, false, "notice unavailable")]
    [InlineData(AdvertFault.LoadFails, false, "notice unavailable")]
    [InlineData(AdvertFault.DisplayFails, false, "notice unavailable")]
    public void A_rewarded_advert_ends_in_one_way_and_the_game_goes_on(AdvertFault fault, bool closeEarly, string heard)
    {
        Network.Fault = fault;

        _host.Click(Watch);
        _host.StepSeconds(1);
        var shown = fault == AdvertFault.None;
        // A running advert holds the time scale at 0. A failed one leaves it at 1, shows the
        // notice and frees the other button at once.
        Assert.Equal(shown ? 0 : 1, Time.Scale);
        Assert.Equal(!shown, SceneManager.Find("Screen/Notice/Notice") is not null);
        Assert.Equal((!shown, !shown), (Other.Interactable, TestHost.CanReach(Other)));
        if (closeEarly)
            _host.Click(CloseButton);
        // Long enough for an advert to play to its end and for the notice to disappear by itself.
        _host.StepSeconds(4);

        Assert.Equal((heard, 1), (string.Join(' ', _heard), Time.Scale));
        Assert.Null(SceneManager.Find<HouseAdvert>());
        Assert.Null(SceneManager.Find("Screen/Notice/Notice"));
        Assert.True(Other.Interactable && TestHost.CanReach(Other));
    }

    [Fact]
    public void A_network_that_breaks_down_is_an_advert_not_available_and_the_next_one_is_shown()
    {
        Network.Fault = AdvertFault.Throws;

        // The exception is logged during the click, and the asker gets its answer in the same
        // call; no step is needed to free the buttons.
        var errors = _host.ExpectErrors(() => _host.Click(Watch));
        Assert.Equal(["The advert network is out of order."], errors.Select(error => error.Message));
        Assert.Equal((1, "notice unavailable"), (Time.Scale, string.Join(' ', _heard)));
        Assert.True(Other.Interactable);

        Network.Fault = AdvertFault.None;
        _host.StepSeconds(4);
        _host.Click(Watch);
        _host.StepSeconds(4);

        // The list keeps the words of the first try, so both outcomes appear in order.
        Assert.Equal(("notice unavailable success showed", 1), (string.Join(' ', _heard), Time.Scale));
    }

    [Theory]
    [InlineData("flies")]
    [InlineData("counters inactive")]
    [InlineData("no marker")]
    public void A_Skipit_is_spent_instead_whether_or_not_it_can_fly(string how)
    {
        AdsManager.Skipits.Count = 1;
        // The Skipit's flight needs the counters on screen and a marker on the icon. The two other
        // cases take one of these away, and the reward must come all the same.
        CurrenciesManager.Instance.SceneObject.SetActive(how != "counters inactive");
        if (how == "no marker")
            SceneManager.Find("Screen/Currencies/Skipits/Icon")!.RequireComponent<UiTweenTarget>().DestroyComponent();
        _host.Step();

        _host.Click(Watch);
        Assert.Equal((0, null), (AdsManager.Skipits.Count, Network.Showing));
        // One flying icon is expected, with its value text hidden; the other cases must create
        // none.
        Assert.Equal(
            how == "flies" ? [false] : [],
            SceneManager.FindAll<TweenContainer>()
                .Select(icon => icon.Transform.Find("Value")!.SceneObject.ActiveSelf));
        _host.StepSeconds(2);

        Assert.Equal(["success", "showed"], _heard);
        Assert.True(Other.Interactable);
    }

    [Fact]
    public void An_interstitial_stops_the_game_and_can_be_closed_after_a_second()
    {
        var before = Time.SinceStart;
        AdsManager.ShowInterstitial();
        // This click comes too early and must do nothing. Had it closed the advert, game time
        // would have moved on during the five seconds.
        _host.Click(CloseButton);
        _host.StepSeconds(5);
        // Game time stands still during the advert, so the wait before it can be closed has to run
        // on another clock.
        Assert.Equal(before, Time.SinceStart);

        _host.Click(CloseButton);

        Assert.Equal(["interstitial"], _heard);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void No_interstitial_follows_soon_after_a_reward()
    {
        _host.Click(Watch);
        _host.StepSeconds(4);

        AdsManager.ShowInterstitial();
        Assert.Null(Network.Showing);

        // Moves the host's clock without playing any frames, which shows that the cooldown follows
        // that clock and not the frames stepped.
        _host.Clock.Advance(TimeSpan.FromSeconds(AdsConfig.Instance.InterstitialCooldown));
        AdsManager.ShowInterstitial();
        Assert.NotNull(Network.Showing);
    }

    [Fact]
    public void Every_advert_and_notice_has_room_for_its_words()
    {
        AdsManager.ShowBanner();
        SceneManager.Find<RewardNotAvailable>()!.Show();
        _host.Step();
        List<string> overflowing = [.. Overflowing()];

        // Interstitials and rewarded adverts take turns, so three posters would give six adverts,
        // three of each kind.
        for (var shown = 0; shown < 2 * HouseAdvertsConfig.Instance.Posters.Length; shown++)
        {
            if (shown % 2 == 0)
                AdsManager.ShowInterstitial();
            else
                _host.Click(Watch);
            _host.Step();
            overflowing.AddRange(Overflowing());
            // Closes directly, without the wait that the button has. A rewarded advert closed this
            // way must not hold back the next interstitial, or Showing would be null on the next
            // turn.
            Network.Showing!.Close();
        }

        // Checked only at the end, so that a failure lists all the labels that overflow.
        Assert.Empty(overflowing);

        static IEnumerable<string> Overflowing() => SceneManager.FindAll<Label>()
            .Where(label => label.IsActiveAndEnabled && label.Overflows)
            .Select(label => $"{label.SceneObject}: {label.Text}");
    }

    [Fact]
    public void Removing_adverts_ends_the_banner_and_the_interstitials_for_good()
    {
        AdsManager.ShowBanner();
        Assert.True(Network.IsBannerShown);
        AdsManager.AdsDisabled = true;
        // The banner already on screen goes as soon as the flag is set; the restart below shows
        // that the flag is saved.
        Assert.False(Network.IsBannerShown);

        _host.QuitAndBootAgain();
        AdsManager.ShowBanner();
        AdsManager.ShowInterstitial();

        Assert.Equal((false, null), (Network.IsBannerShown, Network.Showing));
    }
}
