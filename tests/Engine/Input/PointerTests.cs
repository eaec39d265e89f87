/*
 * Feeds presses, moves and keys into a booted host and compares the calls that reach the probes,
 * in order, as one line of text. Pointer.Press, Pointer.Release and Keyboard.Press only queue
 * their input until a step delivers it, whereas the host's own Press, Move, Release and Drag need
 * no extra step. PointerProbe.Take also empties the journal, so a test can drop the calls of its
 * preparation. Polled state is checked next to the calls.
 */
using Tarnhold.Engine.Input;

namespace Tarnhold.Tests.Engine.Input;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The rects below are placed from the centre of a 1080 by 1920 screen, (540, 960), so Bin at
    /// [0, -600] lies at (540, 360).
    /// </summary>
    private static readonly Vector2 Item = new(540, 960);
    private static readonly Vector2 Bin = new(540, 360);
    private static readonly Vector2 Nowhere = new(20, 20);

    /// <summary>
    /// Item has no image of its own. The pointer hits its Picture, and the calls go up to the
    /// DragProbe on the parent.
    /// </summary>
    private readonly TestHost _host = TestHost.Boot(("Table", """
        components: { Canvas: }
        children:
          Bin:
            rect: { position: [0, -600], size: 200 }
            components: { Image: , PointerProbe: { swallowsDrops: true } }
          Item:
            rect: { size: 200 }
            components: { DragProbe: }
            children:
              Picture: { components: { Image: } }
          Broken:
            rect: { position: [400, 0], size: 100 }
            components: { Image: , PointerProbe: { failsOnPress: true } }
          Shelf:
            rect: { position: [0, 600], size: 400 }
            components: { Image: , HoverProbe: }
            children:
              Book: { rect: { size: 100 }, components: { Image: , HoverProbe: } }
        """));

    public PointerTests() => _host.Spawn<SceneObject>("Table");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_press_and_release_within_one_frame_is_a_click_that_polling_sees_too()
    {
        // Both are queued before the step, so one frame sees the button go down and up without
        // ever being held.
        Pointer.Press(Item);
        Pointer.Release(Item + new Vector2(5));
        _host.Step();

        Assert.Equal("Item down, Item up, Item click", PointerProbe.Take());
        Assert.Equal((true, true, false), (Pointer.WentDown, Pointer.WentUp, Pointer.IsHeld));
        Assert.True(InputButtons.WentDown("Fire 1"));
        _host.Step();
        Assert.False(Pointer.WentDown || Pointer.WentUp);
    }

    [Fact]
    public void Letting_go_somewhere_else_is_no_click()
    {
        _host.Drag(Bin, Item);

        Assert.Equal("Bin down, Bin up", PointerProbe.Take());
    }

    [Fact]
    public void The_drop_passes_through_the_dragged_object_and_its_drag_ends_after_that_even_when_deactivated()
    {
        // DragProbe moves Item along with the pointer, so at the end Item itself covers Bin. Bin
        // then deactivates it during the drop, before the drag has ended.
        _host.Drag(Item, Bin);

        Assert.Equal("Item down, Item begins, Item up, Bin gets Item, Item ends", PointerProbe.Take());
        Assert.Null(Pointer.Dragged);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("deactivation")]
    [InlineData("second press")]
    public void A_drag_that_is_broken_off_ends_once_and_drops_nothing(string cause)
    {
        _host.Press(Item);
        _host.Move(Bin);
        // Clears the calls of the press and the start of the drag.
        PointerProbe.Take();

        if (cause == "focus")
            Application.SetFocus(false);
        else if (cause == "deactivation")
            Pointer.Dragged!.SetActive(false);
        else
            Pointer.Press(Nowhere);
        // By now the drag is over, so this release must add neither a second end nor a drop.
        _host.Release(Bin);

        Assert.Equal(cause == "deactivation" ? "Item ends" : "Item up, Item ends", PointerProbe.Take());
    }

    [Fact]
    public void A_parent_stays_entered_while_the_pointer_is_over_its_child()
    {
        // Shelf reaches from y = 1360 to 1760 and Book from 1510 to 1610, so the moves go over
        // Shelf, Book, Shelf and nothing.
        foreach (var y in (int[])[1400, 1560, 1700, 1900])
            _host.Move(new Vector2(540, y));

        Assert.Equal("Shelf entered, Book entered, Book left, Shelf left", PointerProbe.Take());
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_rest_of_the_queue_is_delivered()
    {
        // Only queued here, so that the handler fails inside ExpectErrors, when the release brings
        // the step.
        Pointer.Press(new Vector2(940, 960));
        var errors = _host.ExpectErrors(() => _host.Release(new Vector2(940, 960)));

        Assert.Equal("Table/Broken:PointerProbe", Assert.Single(errors).Context);
        // The probe throws before it can note "down", which is why that call is missing.
        Assert.Equal("Broken up, Broken click", PointerProbe.Take());
    }

    [Fact]
    public void The_world_gets_only_the_presses_that_no_canvas_catches()
    {
        var rock = new SceneObject("Rock");
        rock.AddComponent<PointerProbe>();
        // Returns the rock for every point, so Bin can get the last press only because the canvas
        // is asked first.
        Pointer.SceneHitTest = _ => rock;

        _host.Press(Nowhere);
        _host.Release(Bin);
        _host.Press(Bin);

        Assert.Equal("Rock down, Rock up, Bin down", PointerProbe.Take());
    }

    [Fact]
    public void A_key_goes_down_once_however_often_it_repeats_and_comes_up_with_the_loss_of_focus()
    {
        Keyboard.Press("Space");
        _host.Step();
        Assert.True(InputButtons.WentDown("Jump"));

        // A second press without a release is what a repeating key looks like.
        Keyboard.Press("Space");
        _host.Step();
        Assert.Equal((false, true), (InputButtons.WentDown("Jump"), InputButtons.IsHeld("Jump")));

        Application.SetFocus(false);
        _host.Step();
        Assert.Equal((true, false), (InputButtons.WentUp("Jump"), InputButtons.IsHeld("Jump")));
    }
}
