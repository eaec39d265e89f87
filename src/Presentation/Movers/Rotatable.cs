using Tarnhold.Engine.Tweens;

namespace Tarnhold.Presentation.Movers;

/// <summary>Turns its object without end while it is enabled.</summary>
public sealed class Rotatable : Component
{
    /// <summary>Passes a second.</summary>
    [Serialized] private float _speed = 0.2f;

    /// <summary>The local Euler angles at the end of a pass.</summary>
    [Serialized] private Vector3 _direction = new(0, 360, 0);

    protected override void WhenEnabled()
    {
        if (_speed <= 0)
            return;

        Transform.TweenLocalRotation(_direction, 1 / _speed, RotateMode.Beyond360)
            .SetEase(Ease.Linear)
            .SetLoops(Tween.Forever);
    }

    protected override void WhenDisabled() => Transform.KillTweens();
}
