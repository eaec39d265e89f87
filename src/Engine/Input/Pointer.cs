using Tarnhold.Engine.Interface.Placement;

namespace Tarnhold.Engine.Input;

/// <summary>
/// The player's finger, in screen pixels from the bottom-left corner. The host queues what it does, and the next frame
/// begins by handing that to the handlers in order; so even a press and release between two frames is a click.
/// </summary>
public static class Pointer
{
    private static readonly RunLocal<PointerDispatcher> Dispatcher = new(() => new PointerDispatcher());
    private static readonly RunLocal<Func<Vector2, SceneObject?>?> SceneTargets = new();

    public static Vector2 Position => Dispatcher.Value.Position;

    /// <summary>Where the pointer last went down.</summary>
    public static Vector2 PressPosition => Dispatcher.Value.PressPosition;

    public static bool IsHeld => Dispatcher.Value.IsHeld;

    /// <summary>True for the frame of a press, on the interface or off it.</summary>
    public static bool WentDown => Dispatcher.Value.WentDown;

    public static bool WentUp => Dispatcher.Value.WentUp;

    public static SceneObject? Dragged => Dispatcher.Value.Dragged;

    /// <summary>Whether a pointer target of a canvas lies under the pointer.</summary>
    public static bool IsOverInterface => CanvasStack.HitTest(Position) is not null;

    /// <summary>Finds the object of the world at a screen point. It is asked wherever no canvas is hit.</summary>
    public static Func<Vector2, SceneObject?>? SceneHitTest
    {
        get => SceneTargets.Value;
        set => SceneTargets.Value = value;
    }

    /// <summary>For the host.</summary>
    public static void Move(Vector2 point) => Dispatcher.Value.Enqueue(PointerAction.Move, point);

    /// <summary>For the host.</summary>
    public static void Press(Vector2 point) => Dispatcher.Value.Enqueue(PointerAction.Press, point);

    /// <summary>For the host.</summary>
    public static void Release(Vector2 point) => Dispatcher.Value.Enqueue(PointerAction.Release, point);

    /// <summary>The topmost pointer target at a screen point, apart from <paramref name="ignored"/>.</summary>
    public static SceneObject? HitTest(Vector2 point, Transform? ignored = null) =>
        CanvasStack.HitTest(point, ignored)?.SceneObject ?? SceneHitTest?.Invoke(point);

    /// <summary>The object whose handlers of that kind would get a call aimed at <paramref name="target"/>.</summary>
    public static SceneObject? ReceiverOf<THandler>(SceneObject? target) where THandler : class
    {
        for (var at = target?.Transform; at is not null; at = at.Parent)
        {
            var components = at.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is { IsActiveAndEnabled: true } and THandler)
                    return at.SceneObject;
            }
        }

        return null;
    }
}
