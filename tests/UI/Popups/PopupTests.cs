/*
 * Checks the life of popups on the base screen: opening by name or type, closing by button, by a
 * press beside the dialog or by destruction, and the dimmer that goes with each. Dimmers are
 * counted with inactive ones included, so one that was merely hidden still shows up as left
 * behind. Animations need simulated time, so the tests step the host before they click and before
 * they count.
 */
using Tarnhold.UI.Popups;

namespace Tarnhold.Tests.UI.Popups;

public sealed class PopupTests : IDisposable
{
    private readonly TestHost _host = PopupStage.Boot();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Note", false, true)]
    [InlineData("Note", true, false)]
    [InlineData("Terms", false, false)]
    public void A_press_beside_a_popup_closes_it_unless_its_opener_or_its_shield_forbids(
        string name, bool skipBlackButton, bool closes)
    {
        var closings = 0;
        BaseScreen.Instance.OpenPopup<PlainPopup>(name, null, () => closings++, skipBlackButton);
        _host.StepSeconds(0.4f);

        _host.Click(PopupStage.BesideTheDialog);
        // The second press arrives while a closing popup is still on its way out. It must not run
        // the callback again, so the expected count is 1 and not 2.
        _host.Click(PopupStage.BesideTheDialog);
        _host.StepSeconds(0.4f);

        Assert.Equal(closes ? (1, 0) : (0, 1), (closings, PopupStage.Dimmers));
    }

    [Fact]
    public void A_popup_opens_and_closes_while_the_game_is_stopped()
    {
        // With the time scale at zero, the popup can spring in and go only if its animations
        // ignore scaled time. The expected order puts the popup's own Closed callback before the
        // one given by its opener.
        Time.Scale = 0;
        List<string> heard = [];
        var popup = BaseScreen.Instance.OpenPopup<PlainPopup>(onCloseByDefault: () => heard.Add("by default"));
        popup.Callbacks.Opened.AddListener(() => heard.Add("opened"));
        popup.Callbacks.Closed.AddListener(() => heard.Add("closed"));

        _host.ClickInPopup("Body/Close");

        Assert.Equal(["opened", "closed", "by default"], heard);
        Assert.False(popup.Exists());
        Assert.Empty(SceneManager.FindAll<PopupBackground>());
    }

    [Fact]
    public void Closing_the_lower_of_two_popups_first_leaves_no_dimmer_behind()
    {
        var lower = BaseScreen.Instance.OpenPopup<PlainPopup>("Note");
        BaseScreen.Instance.OpenPopup<PlainPopup>("Terms");
        _host.StepSeconds(0.4f);

        // The upper popup stays open and keeps its dimmer. Closing it afterwards must remove the
        // last one, even though the two went in the order they were opened.
        lower.Close();
        Assert.Equal(["Terms"], PopupStage.OpenPopups);
        _host.ClickInPopup("Body/Close");

        Assert.Equal(0, PopupStage.Dimmers);
    }

    [Fact]
    public void A_popup_destroyed_without_closing_takes_its_dimmer_along()
    {
        BaseScreen.Instance.OpenPopup<PlainPopup>("Note");
        // Destroying the object bypasses Close. The popup must still leave the open list and take
        // its dimmer with it, so that one of each remains for the first Note.
        BaseScreen.Instance.OpenPopup<PlainPopup>("Note").SceneObject.Destroy();
        _host.StepSeconds(0.4f);
        Assert.Equal((1, 1), (PopupStage.OpenPopups.Count(), PopupStage.Dimmers));

        _host.ClickInPopup("Body/Close");

        Assert.Equal((0, false), (PopupStage.Dimmers, BaseScreen.Instance.HasOpenPopup));
    }

    [Fact]
    public void A_popup_that_is_not_configured_is_named_and_nothing_opens()
    {
        var error = Assert.Throws<NullReferenceException>(() => BaseScreen.Instance.OpenPopup<Popup>("Nope"));

        Assert.Equal("Popup With Name Nope not exist in config", error.Message);
        // Start is configured, but its component is a StartGamePopup, so asking for it as a
        // PlainPopup yields null instead of an exception.
        Assert.Null(PopupsConfig.Instance.GetPopup<PlainPopup>("Start"));
        Assert.Equal(0, PopupStage.Dimmers);
    }
}
