/*
 * Chains tweens on the local height, each stroke starting the opposite one when it completes.
 * Enabling records the centre height and starts the first stroke, at once or after a random delay.
 * Disabling stops the routines and kills the tween, which breaks the chain.
 */
using Tarnhold.Engine.Tweens;
using Tarnhold.Foundation.Components;

namespace Tarnhold.Presentation.Movers;

/// <summary>Bobs its object about the local height that it has when it is enabled.</summary>
public sealed class UpDownMovement : ExtendedMonoBehavior
{
    [Serialized] private float _offset = 1;
    [Serialized] private float _speed = 1;

    /// <summary>Keeps a row of them from bobbing in step.</summary>
    [Serialized] private bool _randomDelay = true;
    [Serialized] private float _maxDelay = 3;
    [Serialized] private Direction _startDirection;
    [Serialized] private Ease _ease = Ease.Linear;

    private float _initialPositionY;

    /// <summary>Which way the first stroke goes.</summary>
    public enum Direction
    {
        Up,
        Down,
    }

    private float Height
    {
        get => Transform.LocalPosition.Y;
        // Writes the height alone, so other code may move the object sideways during a stroke.
        set => Transform.LocalPosition = Transform.LocalPosition with { Y = value };
    }

    public void StartMoveUpDown()
    {
        if (_startDirection == Direction.Down)
            MoveDown();
        else
            MoveUp();
    }

    public void MoveUp() => MoveTo(_initialPositionY + _offset, MoveDown);

    public void MoveDown() => MoveTo(_initialPositionY - _offset, MoveUp);

    protected override void WhenEnabled()
    {
        // Must come before the first stroke, since both ends are measured from this height.
        _initialPositionY = Height;
        if (_randomDelay)
            InvokeAtTime(Chance.Decoration.Range(0, _maxDelay), StartMoveUpDown);
        else
            StartMoveUpDown();
    }

    protected override void WhenDisabled()
    {
        StopAllRoutines();
        Transform.KillTweens();
    }

    private void MoveTo(float height, Action then)
    {
        // Speed divides below, and without an offset the strokes would have no length; returning
        // here starts no tween, so no further stroke follows.
        if (_offset <= 0 || _speed <= 0)
            return;

        // Time follows from distance, which keeps the average speed equal: with offset 1 and speed
        // 1, the first stroke from the centre takes 1 second and each full one of 2 units takes 2.
        Tween.To(Transform, () => Height, value => Height = value, height, MathF.Abs(height - Height) / _speed)
            .SetEase(_ease)
            .OnComplete(then);
    }
}
