/*
 * Compares the pointer's position with that of the last frame and turns the model by the
 * difference.
 */
using Tarnhold.Engine.Input;

namespace Tarnhold.UI.Widgets;

/// <summary>Turns a model on show as the pointer is dragged sideways.</summary>
public sealed class SwipeRotate : Component
{
    [Serialized] private bool _activeOnAwake = true;

    /// <summary>Degrees for each pixel.</summary>
    [Serialized] private float _rotateSpeed = 0.5f;

    private Vector2 _lastPosition;

    public bool IsActive { get; set; }

    protected override void WhenCreated() => IsActive = _activeOnAwake;

    protected override void EachFrame()
    {
        // On the first frame of a press the last position may lie far away, and turning by that
        // distance would make the model jump.
        if (IsActive && Pointer.IsHeld && !Pointer.WentDown)
        {
            // With the default speed, 10 pixels to the right give -10 * 0.5 = -5 degrees.
            var turn = Quaternion.AngleAxis((_lastPosition.X - Pointer.Position.X) * _rotateSpeed, Vector3.Up);
            Transform.Rotation = turn * Transform.Rotation;
        }

        _lastPosition = Pointer.Position;
    }
}
