/*
 * Tests small interface widgets one at a time, each described by a YAML template. The generic Boot
 * helper puts the template under a canvas, steps one frame and hands back the widget, so a test
 * starts with the widget already running. The tests then call the widget or click it, let frames
 * or seconds pass and read the label, fill, position or active state that results. A helper local
 * to a test gives the same reading at several moments.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.UI.Bars;
using Tarnhold.UI.Counters;
using Tarnhold.UI.Roots;
using Tarnhold.UI.Selection;
using Tarnhold.UI.Tabs;
using Tarnhold.UI.Values;
using Tarnhold.UI.Widgets;

namespace Tarnhold.Tests.UI.Widgets;

public sealed class WidgetTests
{
    /// <summary>
    /// Negative time shows as zero and fractions are cut off, so 125.9 gives 2:05. 3725 seconds are
    /// 1 hour, 2 minutes and 5 seconds, and the minutes are not padded after an hour. 90000 seconds
    /// are 25 hours, but whole days are dropped, which leaves 1.
    /// </summary>
    [Theory]
    [InlineData(-3, "0:00")]
    [InlineData(125.9, "2:05")]
    [InlineData(3725, "1:2:05")]
    [InlineData(90000, "1:0:00")]
    public void A_timer_shows_hours_only_when_there_are_some(double seconds, string expected)
    {
        using var host = Boot<TimerView>("components: { Label:, TimerView: { textField: '@' } }", out var timer);

        timer.UpdateTime(seconds);

        Assert.Equal(expected, TextOf(timer));
    }

    /// <summary>
    /// With step 2 and value 5 the counter goes 2, 4 and then stops at 5 instead of reaching 6.
    /// With maxFrames 3 the step grows to 3000 / 3 + 1 = 1001, which gives 1001, 2002 and then
    /// 3000. The repeated last entry proves that it stays there.
    /// </summary>
    [Theory]
    [InlineData("", 3, "000001 000002 000003 000003")]
    [InlineData("step: 2, trimZeros: true, prefix: x", 5, "x2 x4 x5 x5")]
    [InlineData("format: '0', maxFrames: 3", 3000, "1001 2002 3000 3000")]
    public void A_counter_steps_to_its_value_and_no_further(string settings, int value, string frames)
    {
        using var host = Boot<DigitalCounter>(
            $"components: {{ Label:, DigitalCounter: {{ target: '@', {settings} }} }}", out var counter);

        counter.UpdateValue(value);

        // The text is compared before the host steps, so the first entry is what UpdateValue shows
        // at once, and each later entry is one frame on.
        Assert.All(frames.Split(' '), expected =>
        {
            Assert.Equal(expected, TextOf(counter));
            host.Step();
        });
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    [InlineData(10, false)]
    public void A_health_bar_is_in_sight_only_between_empty_and_full(float value, bool shown)
    {
        using var host = Boot<FillProgressBar>(
            "components: { Image:, FillProgressBar: { fill: '@', hideWhenFull: true } }", out var bar);

        bar.SetupProgressbar(10, value);

        // The fill is set even when the bar is hidden: 0 gives 0 and 10 gives 1, both out of
        // sight, while 4 gives 0.4 and is shown.
        Assert.Equal((value / 10, shown), (bar.GetComponent<Image>()!.FillAmount, bar.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_fill_view_hides_when_full_and_stays_hidden()
    {
        using var host = Boot<FloatView>("""
            components:
              Image:
              CircleFillView: { fillingImage: "@", invertDirection: true, root: { class: TransformRoot, root: "@" } }
            """, out var view);

        // -2 is held at 0, which the inverted direction turns into a full image, so the root is
        // hidden. 0.25 then sets the fill to 1 - 0.25 = 0.75 but does not bring the view back.
        view.SetValue(-2);
        view.SetValue(0.25f);

        Assert.Equal((0.75f, false), (view.GetComponent<Image>()!.FillAmount, view.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Showing_a_root_in_the_middle_of_its_fading_out_keeps_it()
    {
        using var host = Boot<RootBehavior>(
            "components: { CanvasGroup:, RootBehavior: { root: { class: CanvasGroupRoot } } }", out var root);

        root.Hide();
        // Three frames put the fade under way without finishing it. Half a second after Show, a
        // fade that had not been cancelled would have switched the root off.
        host.Step(3);
        root.Show();
        host.StepSeconds(0.5f);

        Assert.True(root.IsActive);
    }

    [Fact]
    public void A_panel_slides_up_as_it_shows_and_is_switched_off_once_it_has_slid_away()
    {
        using var host = Boot<RootBehavior>("""
            components:
              RootBehavior:
                root:
                  class: TransformRoot
                  root: "@Panel"
                  activationEffect: { class: DoLocalMoveTransformEffect, delta: [0, 50, 0] }
                  deactivationEffect: { class: DoLocalMoveTransformEffect, delta: [0, -50, 0] }
            children: { Panel: { active: false } }
            """, out var root);
        var panel = root.Transform.Find("Panel")!;
        List<string> heard = [];

        // The root starts showing its panel by itself, without a call to Show. Stopping the game's
        // time proves that the slide runs on unscaled time.
        Time.Scale = 0;
        host.StepSeconds(0.1f);
        Assert.Equal((true, true), (panel.SceneObject.ActiveSelf, panel.LocalPosition.Y is > 0 and < 50));
        host.StepSeconds(0.15f);
        Assert.Equal(50, panel.LocalPosition.Y);

        // The second call takes the place of the first, so only its callback is heard. The panel
        // has to stay active while it slides from 50 back to 0, and goes off only at the end.
        root.Hide(() => heard.Add("dropped"));
        root.Hide(() => heard.Add("hidden"));
        host.StepSeconds(0.1f);
        Assert.Equal((true, true), (panel.SceneObject.ActiveSelf, panel.LocalPosition.Y is > 0 and < 50));
        host.StepSeconds(0.15f);

        Assert.Equal((false, 0f), (panel.SceneObject.ActiveSelf, panel.LocalPosition.Y));
        Assert.Equal(["hidden"], heard);
    }

    [Fact]
    public void A_router_told_that_its_animation_is_over_drops_the_completion_it_was_waiting_for()
    {
        using var host = Boot<DelayedActionRouter>(
            "components: { DelayedActionRouter: { delay: 0.2 } }", out var router);
        List<string> heard = [];

        // Init reports the start at once and holds the completion back for the 0.2 seconds of the
        // delay. OnCompleted runs its own callback immediately and discards the held one, which
        // half a second would otherwise have let through.
        router.Init(() => heard.Add("started"), () => heard.Add("late"));
        router.OnCompleted(() => heard.Add("now"));
        host.StepSeconds(0.5f);

        Assert.Equal(["started", "now"], heard);
    }

    /// <summary>
    /// Each entry gives the two panels at the start, after one click on B and after a second. A
    /// group that needs a tab opens the first by itself and ignores the second click; the other
    /// starts with none and ends with none.
    /// </summary>
    [Theory]
    [InlineData("false", "1 0|0 1|0 1")]
    [InlineData("true", "0 0|0 1|0 0")]
    public void Clicking_the_open_tab_closes_it_only_in_a_group_that_may_have_none(string mayHaveNone, string expected)
    {
        using var host = Boot<TabGroup>($$"""
            components:
              TabGroup: { tabButtons: ["@A", "@B"], elements: ["@One", "@Two"], isCanBeInactive: {{mayHaveNone}} }
            children:
              One: &panel
                active: false
                components: { TabGroupElement: { root: { class: TransformRoot, root: "@" } } }
              Two: *panel
              A: { extends: UI/Skin/Tab }
              B: { extends: UI/Skin/Tab, rect: { position: [300, 0] } }
            """, out var tabs);
        List<string> seen = [Panels()];

        for (var click = 0; click < 2; click++)
        {
            host.Click(tabs.Transform.Find("B")!);
            seen.Add(Panels());
        }

        Assert.Equal(expected, string.Join('|', seen));

        // Counts on the panels being the first two children in the template, ahead of the tab
        // buttons.
        string Panels() =>
            string.Join(' ', tabs.Transform.Children.Take(2).Select(panel => panel.SceneObject.ActiveSelf ? 1 : 0));
    }

    [Fact]
    public void Tabs_wrap_around_and_a_group_that_needs_one_takes_back_the_last_after_its_panel_closed()
    {
        using var host = Boot<TabGroup>("""
            components: { TabGroup: { tabButtons: ["@A", "@B", "@C"], elements: ["@One", "@Two", "@Three"] } }
            children:
              One: &panel { components: { TabGroupElement: { root: { class: TransformRoot, root: "@" } } } }
              Two: *panel
              Three: *panel
              A: { extends: UI/Skin/Tab }
              B: { extends: UI/Skin/Tab }
              C: { extends: UI/Skin/Tab }
            """, out var tabs);
        List<string> shown = [Shown()];

        // Stepping back from the first tab wraps to Three, and stepping on from there wraps to
        // One.
        tabs.ShowPreviousTab();
        shown.Add(Shown());
        tabs.ShowNextTab();
        shown.Add(Shown());
        tabs.ShowNextTab();
        var two = tabs.Transform.Find("Two")!.SceneObject.RequireComponent<TabGroupElement>();
        // The panel is closed from outside the group, which is then told, so for the moment
        // nothing is shown. Switching the group off and on makes it restore Two, the last tab that
        // was open, and not the first.
        two.Hide();
        tabs.OnPanelClosed(two);
        shown.Add(Shown());
        tabs.Enabled = false;
        tabs.Enabled = true;
        shown.Add(Shown());

        Assert.Equal(["One", "Three", "One", "", "Two"], shown);

        // Only the first three children are panels, so the active tab buttons behind them must not
        // be counted.
        string Shown() => string.Join(' ', tabs.Transform.Children.Take(3)
            .Where(panel => panel.SceneObject.ActiveSelf).Select(panel => panel.SceneObject.Name));
    }

    [Fact]
    public void Quick_presses_do_not_skip_a_page()
    {
        using var host = Boot<Paging>("""
            children:
              Back: { extends: UI/IconButton }
              Next: { extends: UI/IconButton, rect: { position: [300, 0] } }
              Pages:
                components:
                  Paging: { moveStep: [-100, 0, 0], speed: 4, nextButton: "@/Next", previousButton: "@/Back" }
                children: { A:, B:, C: }
            """, out var pages);
        var next = pages.Transform.Find("../Next")!;

        host.Click(next);
        // This click comes while the page is still sliding and is ignored. Counted, it would have
        // led to page 2 at -200 instead of page 1 at -100.
        host.Click(next);
        host.StepSeconds(0.5f);
        Assert.Equal((1, -100f), (pages.CurrentPage, pages.Transform.LocalPosition.X));

        // There are three pages, so 9 is held at the last index, 2, where the button for the next
        // page is hidden.
        pages.SetPage(9);
        Assert.Equal((2, false), (pages.CurrentPage, next.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Selecting_an_item_deselects_the_one_before()
    {
        using var host = Boot<SelectionContext>("""
            components: { SelectionContext: }
            children:
              A: &item
                components:
                  Label:
                  SelectionItem: { selected: ["@:Label.Text(on)"], deselected: ["@:Label.Text(off)"] }
              B: *item
            """, out var context);
        var items = context.SceneObject.GetComponentsInChildren<SelectionItem>();

        // Both items are selected in turn without a call to deselect. The context has to turn A
        // off when B is chosen, and the labels record which action ran last.
        items.ForEach(item => item.Select());

        Assert.Equal(["off", "on"], items.Select(TextOf));
    }

    [Fact]
    public void A_bar_is_divided_again_into_equal_zones()
    {
        using var host = Boot<FillingBarZones>("""
            components: { FillingBarZones: { leftBoard: "@Left", rightBoard: "@Right", lineTemplate: "@Line" } }
            children:
              Left: { rect: { position: [-200, 0] } }
              Right: { rect: { position: [200, 0] } }
              Line: { active: false, rect: { size: [4, 40] } }
            """, out var bar);

        Assert.Equal(0.25f, bar.SetLines(3));
        Assert.Equal([-100f, 0, 100], Lines());
        Assert.Equal(0.5f, bar.SetLines(1));
        // The lines of the first division are checked for only after a frame has passed, which
        // gives their removal time to take effect.
        host.Step();

        Assert.Equal([0f], Lines());

        // Skips the two boards and the inactive template; the lines made from it come after them.
        // The query reads the children afresh at each call.
        IEnumerable<float> Lines() => bar.Transform.Children.Skip(3).Select(line => line.LocalPosition.X);
    }

    /// <summary>
    /// The label must sit on the same object as the component, as the templates that use this
    /// arrange it.
    /// </summary>
    private static string TextOf(Component owner) => owner.GetComponent<Label>()!.Text;

    /// <summary>
    /// Boots a host with the template as the Widget child of a canvas and finds the widget by type,
    /// which may be a base type such as FloatView. The frame stepped here lets the widget start
    /// before the test touches it. The caller owns the host and has to dispose it.
    /// </summary>
    private static TestHost Boot<T>(string template, out T widget) where T : class
    {
        var host = TestHost.Boot(
            ("Tests/Widget", template),
            ("Tests/Screen", "{ components: { Canvas: }, children: { Widget: { extends: Tests/Widget } } }"));
        widget = host.Spawn<T>("Tests/Screen");
        host.Step();
        return host;
    }
}
