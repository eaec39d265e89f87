/*
 * Queues the host's pointer input and, in the frame's pointer phase, turns it into handler calls
 * on scene objects. Each entry moves the pointer before it presses or releases, which refreshes
 * the object under it and the hovered chain. A press remembers who is to get the up, the click and
 * the drag, and later moves and the release work from that. Send then picks the fitting components
 * of the receiver. When the application loses focus, the queue is dropped and a held press is
 * broken off.
 */
using Tarnhold.Engine.Collections;
using Tarnhold.Engine.Interface;

namespace Tarnhold.Engine.Input;

internal enum PointerAction
{
    Move,
    Press,
    Release,
}

/// <summary>Turns the pointer's moves, presses and releases into calls to handlers.</summary>
internal sealed class PointerDispatcher
{
    /// <summary>In canvas units. A hand wobbles this much during a tap.</summary>
    private const float DragThreshold = 16;

    private readonly Queue<(PointerAction Action, Vector2 Point)> _queue = new();
    /// <summary>
    /// The object under the pointer and its ancestors, outermost first, as Enter adds them.
    /// </summary>
    private readonly List<SceneObject> _hovered = [];
    private Vector2 _delta;
    private SceneObject? _target;
    private SceneObject? _awaitsUp;
    private SceneObject? _awaitsClick;
    private SceneObject? _awaitsDrag;

    public PointerDispatcher()
    {
        Frame.Join(FramePhase.Pointer, Dispatch);
        Application.FocusChanged += focused =>
        {
            if (!focused)
                Cancel();
        };
    }

    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; private set; }

    public bool IsHeld { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    public SceneObject? Dragged { get; private set; }

    public void Enqueue(PointerAction action, Vector2 point) => _queue.Enqueue((action, point));

    private void Dispatch()
    {
        // Both hold for one frame. A press and a release queued together leave both true, with
        // IsHeld already false again.
        WentDown = WentUp = false;
        if (Dragged is { ActiveInHierarchy: false })
            EndDrag();

        while (_queue.TryDequeue(out var next))
        {
            // A second press means that the host missed a release, whose place nobody knows.
            if (next.Action == PointerAction.Press && IsHeld)
                Release(counts: false);

            // Sets _target at this entry's own point, so that a press goes to what lies there and
            // not to what lay under the previous one.
            MoveTo(next.Point);
            if (next.Action == PointerAction.Press)
                Press();
            else if (next.Action == PointerAction.Release && IsHeld)
                Release(counts: true);
        }
    }

    private void Cancel()
    {
        _queue.Clear();
        if (IsHeld)
            Release(counts: false);
        Hover(null);
    }

    private void MoveTo(Vector2 point)
    {
        _delta = point - Position;
        Position = point;
        // With a ScreenScale of 2, a drag begins beyond 32 pixels from the press; at exactly 32
        // the press can still become a click.
        if (_awaitsDrag is not null && Vector2.Distance(point, PressPosition) > DragThreshold * Canvas.ScreenScale)
            BeginDrag();
        if (_delta != Vector2.Zero)
            Send<IDragHandler>(Dragged, static (handler, pointer) => handler.OnDrag(pointer));
        // The dragged object is left out, or it would hide the drop target beneath it.
        Hover(Pointer.HitTest(point, Dragged?.Transform));
    }

    private void Press()
    {
        IsHeld = WentDown = true;
        PressPosition = Position;
        // Kept from the press, so the up reaches the same object even if the pointer has since
        // left it.
        _awaitsUp = Pointer.ReceiverOf<IPointerUpHandler>(_target);
        _awaitsClick = Pointer.ReceiverOf<IPointerClickHandler>(_target);
        _awaitsDrag = Pointer.ReceiverOf<IDragHandler>(_target);
        Send<IPointerDownHandler>(
            Pointer.ReceiverOf<IPointerDownHandler>(_target),
            static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    /// <param name="counts">False for a press that was broken off: it neither clicks nor drops.</param>
    private void Release(bool counts)
    {
        IsHeld = false;
        WentUp = true;
        Send<IPointerUpHandler>(_awaitsUp, static (handler, pointer) => handler.OnPointerUp(pointer));
        // A click needs the same receiver at press and release. BeginDrag clears _awaitsClick, so
        // a drag does not end in a click.
        if (counts && Pointer.ReceiverOf<IPointerClickHandler>(_target) == _awaitsClick)
            Send<IPointerClickHandler>(_awaitsClick, static (handler, pointer) => handler.OnPointerClick(pointer));
        // The drop comes before EndDrag, while Dragged still names the object for the handlers.
        if (counts && Dragged is { ActiveInHierarchy: true })
        {
            Send<IDropHandler>(
                Pointer.ReceiverOf<IDropHandler>(_target), static (handler, pointer) => handler.OnDrop(pointer));
        }

        _awaitsUp = _awaitsClick = _awaitsDrag = null;
        EndDrag();
    }

    private void BeginDrag()
    {
        // If the object was switched off since the press, no drag begins, yet the click is
        // forfeited all the same.
        Dragged = _awaitsDrag is { ActiveInHierarchy: true } ? _awaitsDrag : null;
        _awaitsClick = _awaitsDrag = null;
        Send<IBeginDragHandler>(Dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void EndDrag()
    {
        // Inactive components are included because a drag also ends when its object is switched
        // off.
        Send<IEndDragHandler>(Dragged, static (handler, pointer) => handler.OnEndDrag(pointer), evenInactive: true);
        Dragged = null;
    }

    private void Hover(SceneObject? target)
    {
        _target = target;
        // Backwards, so exits go from the innermost object outwards. Moving between two buttons of
        // one panel exits the first button only; the panel stays hovered.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var left = _hovered[i];
            if (target is not null && target.Transform.IsWithin(left.Transform))
                continue;

            _hovered.RemoveAt(i);
            Send<IPointerExitHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        Enter(target?.Transform);
    }

    private void Enter(Transform? entered)
    {
        if (entered is null)
            return;

        // Parents first, so enters run from the outermost object inwards.
        Enter(entered.Parent);
        if (_hovered.Contains(entered.SceneObject))
            return;

        _hovered.Add(entered.SceneObject);
        Send<IPointerEnterHandler>(entered.SceneObject, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private void Send<THandler>(SceneObject? receiver, Action<THandler, PointerEvent> call, bool evenInactive = false)
        where THandler : class
    {
        if (!receiver.Exists())
            return;

        var pointer = new PointerEvent(Position, _delta, PressPosition, _target, Dragged);
        using var scratch = Scratch<Component>.Borrow(out var components);

        // Chosen first, so that a handler which closes its object does not rob its neighbours of the call.
        receiver.GetComponents(components);
        // Backwards, so that a removal does not shift components still to be checked.
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is not THandler || !(evenInactive || components[i].IsActiveAndEnabled))
                components.RemoveAt(i);
        }

        foreach (var component in components)
        {
            Log.Guard(
                static sent => sent.call((THandler)(object)sent.component, sent.pointer),
                (call, component, pointer),
                component);
        }
    }
}
