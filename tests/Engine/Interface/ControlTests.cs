/*
 * Drives the on-screen controls as a player would, by pointer and keyboard, and checks what they
 * report and how they are drawn. xUnit makes a new instance for each case, so each boots its own
 * host, spawns the form and disposes the host at the end. A test looks its controls up by path
 * with Find, acts through the host, then reads what its listeners recorded or the canvas state
 * that Drawn gathers.
 */
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Interface.Placement;
using Tarnhold.Foundation.Extensions.Interface;

namespace Tarnhold.Tests.Engine.Interface;

public sealed class ControlTests : IDisposable
{
    private readonly TestHost _host = TestHost.Boot(("Form", """
        components: { Canvas: , CanvasGroup: , ToggleGroup: }
        children:
          Go: { rect: { position: [0, 800], size: [400, 100] }, components: { Image: , Button: } }
          Easy:
            rect: { position: [-200, 600], size: 100 }
            components: { Image: , Toggle: { isOn: true, group: "@..", shownWhenOn: "@Tick" } }
            children: { Tick: }
          Hard: { rect: { position: [200, 600], size: 100 }, components: { Image: , Toggle: { group: "@.." } } }
          Volume:
            rect: { position: [0, 400], size: [400, 40] }
            components: { Image: , Slider: { maxValue: 10, wholeNumbers: true, fill: "@" } }
          Name: { rect: { size: 100 }, components: { Image: , Label: , InputField: { label: "@" } } }
          List:
            rect: { position: [0, -500], size: 400 }
            components: { Image: , Mask: , ScrollView: { content: "@Rows", scrollbar: "@../Bar" } }
            children:
              Rows: { rect: { size: [400, 1200] } }
          Bar:
            rect: { position: [300, -500], size: [40, 400] }
            components: { Image: , Scrollbar: { handle: "@Handle" } }
            children: { Handle: { rect: } }
        """));

    private readonly Transform _form;

    public ControlTests() => _form = _host.Spawn<Transform>("Form");

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_button_clicks_or_else_is_grey(bool interactable, bool groupInteractable, int expectedClicks)
    {
        var (button, clicks) = (Find<Button>("Go"), 0);
        button.OnClick.AddListener(() => clicks++);
        button.Interactable = interactable;
        Find<CanvasGroup>("").Interactable = groupInteractable;

        _host.Click(button);

        // A case either clicks once or is drawn grey, so the expected greyness follows from the
        // click count.
        Assert.Equal((expectedClicks, expectedClicks == 0), (clicks, Drawn(button).IsGreyed));
    }

    [Fact]
    public void A_button_squashes_in_stopped_time_and_still_takes_a_release_at_its_very_edge()
    {
        var (button, clicked) = (Find<Button>("Go"), false);
        button.OnClick.AddListener(() => clicked = true);
        Time.Scale = 0;

        // At 0.9 the 100-high button is drawn only 90 high, so this point, one unit inside the
        // corner, is left outside the squashed picture. The release must count all the same.
        _host.Press(button.RectTransform.WorldRect.Min + Vector2.One);
        _host.StepSeconds(0.2f);
        Assert.Equal(0.9f, Drawn(button).ToScreen.M22, 3);

        _host.Release();
        _host.StepSeconds(0.5f);
        Assert.True(clicked);
        Assert.Equal(1, Drawn(button).ToScreen.M22);
    }

    [Fact]
    public void One_toggle_of_a_group_is_always_on()
    {
        var (easy, hard) = (Find<Toggle>("Easy"), Find<Toggle>("Hard"));
        List<bool> changes = [];
        easy.OnValueChanged.AddListener(changes.Add);

        _host.Click(hard);
        // The second click lands on the toggle that is already on and must not turn it off, or the
        // group would have none on.
        _host.Click(hard);

        Assert.Equal((false, true), (easy.IsOn, hard.IsOn));
        Assert.Equal([false], changes);
        Assert.False(_form.Find("Easy/Tick")!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_and_stops_at_its_end()
    {
        List<float> values = [];
        Find<Slider>("Volume").OnValueChanged.AddListener(values.Add);

        // The form's centre lies at (540, 960), so the bar spans x 340 to 740: (470 - 340) / 400 *
        // 10 = 3.25, which becomes 3 and fills 0.3.
        _host.Press(new Vector2(470, 1360));
        Assert.Equal(0.3f, Find<Image>("Volume").FillAmount, 3);
        // Past the right end and far below the bar, the held slider still follows the pointer, but
        // stops at 10.
        _host.Move(new Vector2(1000, 100));

        Assert.Equal([3, 10], values);
    }

    [Fact]
    public void A_list_and_its_scroll_bar_move_each_other()
    {
        var (list, bar, rows) = (Find<ScrollView>("List"), Find<Scrollbar>("Bar"), Find<RectTransform>("List/Rows"));

        // Rows 1200 high in a list 400 high leave 800 to scroll. Dragging up by 200 uses a quarter
        // of that: the bar drops from 1 to 0.75 and the rows' top rises from 660 to 860.
        _host.Drag(new Vector2(540, 300), new Vector2(540, 500));
        Assert.Equal(0.75f, bar.Value, 3);
        Assert.Equal(860, rows.WorldRect.Max.Y, 1);

        // At the bar's start the bottom of the rows meets the bottom of the list, 460 - 200 = 260.
        bar.ScrollToStart();
        Assert.Equal(260, rows.WorldRect.Min.Y, 1);

        list.ScrollToTop();
        Assert.Equal(1, bar.Value);
    }

    [Fact]
    public void An_edit_is_submitted_by_return_and_taken_back_by_escape()
    {
        var field = Find<InputField>("Name");
        List<string> submitted = [];
        field.OnActuallySubmitted(submitted.Add);

        _host.Click(field);
        Keyboard.Type("Ann😀");
        // The emoji is two UTF-16 units, so one Backspace has to remove both to leave a clean
        // "Ann".
        _host.TapKey("Backspace");
        _host.TapKey("Return");
        Keyboard.Type("unheard");
        // The step lets this text pass while no edit is open; the click after it begins a new one.
        _host.Step();
        _host.Click(field);
        Keyboard.Type("ie");
        _host.TapKey("Escape");

        Assert.Equal(["Ann"], submitted);
        Assert.Equal("Ann", Find<Label>("Name").Text);
    }

    private static CanvasState Drawn(Component subject)
    {
        List<PlacedGraphic> drawn = [];
        CanvasStack.GatherScreen(drawn);
        // Matching on the scene object leaves out graphics of children, and First throws if the
        // subject drew nothing.
        return drawn.First(placed => placed.Graphic.SceneObject == subject.SceneObject).State;
    }

    private T Find<T>(string path) where T : class => _form.Find(path)!.SceneObject.RequireComponent<T>();
}
