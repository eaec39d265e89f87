/*
 * Restarts a punch tween on each Scale call, from a remembered scale.
 */
using Tarnhold.Engine.Tweens;

namespace Tarnhold.Presentation.Movers;

/// <summary>Swells its target for a moment, always from the scale that it started with.</summary>
public sealed class PunchScaler : Component
{
    [Serialized] private Transform _target = null!;
    [Serialized] private Vector2 _strength = new(0.5f);
    [Serialized] private float _animationDuration = 0.2f;

    private Vector3? _initialScale;

    public void Scale()
    {
        // Without this reset, a call during a running punch would start from a swollen scale. The
        // scale is remembered here too, in case the call comes before the component starts.
        _target.LocalScale = _initialScale ??= _target.LocalScale;
        _target.KillTweens();
        _target.PunchScale(_strength.XY0, _animationDuration, vibrato: 0, elasticity: 1);
    }

    protected override void WhenStarted() => _initialScale ??= _target.LocalScale;

    protected override void WhenDestroyed() => _target.KillTweens();
}
