using Tarnhold.Engine.Input;

namespace Tarnhold.Harness;

// The player's finger. Every call queues real pointer events and plays the frames that deliver them, so whatever
// covers or locks a control in the game does so here too.
public sealed partial class TestHost
{
    /// <summary>The screen point in the middle of something on a screen canvas.</summary>
    public static Vector2 PointOf(SceneObject subject) =>
        subject.Transform is RectTransform rect ? rect.WorldRect.Center : subject.Transform.Position.XY;

    /// <inheritdoc cref="PointOf(SceneObject)"/>
    public static Vector2 PointOf(Component subject) => PointOf(subject.SceneObject);

    /// <summary>Whether a press in the middle of the object would land on it, not on something over it.</summary>
    public static bool CanReach(SceneObject subject) =>
        Pointer.HitTest(PointOf(subject))?.Transform.IsWithin(subject.Transform) ?? false;

    /// <inheritdoc cref="CanReach(SceneObject)"/>
    public static bool CanReach(Component subject) => CanReach(subject.SceneObject);

    public void Move(Vector2 point)
    {
        Pointer.Move(point);
        Step();
    }

    public void Press(Vector2 point)
    {
        Pointer.Press(point);
        Step();
    }

    public void Release(Vector2 point)
    {
        Pointer.Release(point);
        Step();
    }

    /// <summary>Lets go where the pointer is.</summary>
    public void Release() => Release(Pointer.Position);

    /// <summary>Presses in one frame and lets go in the next.</summary>
    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Presses, moves in a straight line over some frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            Move(Vector2.Lerp(from, to, (float)i / frames));
        Release(to);
    }

    public void Move(SceneObject to) => Move(PointOf(to));

    public void Move(Component to) => Move(PointOf(to));

    public void Press(SceneObject subject) => Press(PointOf(subject));

    public void Press(Component subject) => Press(PointOf(subject));

    public void Release(SceneObject over) => Release(PointOf(over));

    public void Release(Component over) => Release(PointOf(over));

    public void Click(SceneObject subject) => Click(PointOf(subject));

    public void Click(Component subject) => Click(PointOf(subject));

    public void Drag(SceneObject from, SceneObject to) => Drag(PointOf(from), PointOf(to));

    public void Drag(Component from, Component to) => Drag(PointOf(from), PointOf(to));

    /// <summary>Presses a key in one frame and lets go in the next.</summary>
    public void TapKey(string key)
    {
        Keyboard.Press(key);
        Step();
        Keyboard.Release(key);
        Step();
    }
}
