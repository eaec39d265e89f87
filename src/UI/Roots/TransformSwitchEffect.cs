using Tarnhold.Engine.Tweens;
using Tarnhold.Foundation.Tweening;

namespace Tarnhold.UI.Roots;

/// <summary>The movement with which a <see cref="TransformRoot"/> comes or goes.</summary>
public abstract class TransformSwitchEffect : IDisposable
{
    public Vector3 InitialValue;

    [Serialized] private ExtendedTweenParameters _tweenParameters = new();

    private Tween? _tween;

    protected float Duration => _tweenParameters.Duration;

    /// <summary>Applying it again while it runs drops the earlier completion.</summary>
    public abstract void Apply(Transform target, Action? onComplete);

    public void Dispose() => _tween?.Kill();

    protected void Play(Tween tween, Action? onComplete)
    {
        Dispose();
        _tween = tween
            .SetEase(_tweenParameters.Ease)
            .SetUpdate(_tweenParameters.Update)
            .SetUnscaled()
            .OnComplete(onComplete);
    }
}

/// <summary>Slides to a set distance from where the object stands, or from the initial value.</summary>
public sealed class DoLocalMoveTransformEffect : TransformSwitchEffect
{
    [Serialized] private Vector3 _delta = new(0, 0.5f, 0);
    [Serialized] private bool _useLocal = true;

    public override void Apply(Transform target, Action? onComplete)
    {
        var start = _useLocal ? target.LocalPosition : InitialValue;
        Play(target.TweenLocalPosition(start + _delta, Duration), onComplete);
    }
}

/// <summary>Jumps to the initial scale and grows or shrinks from there.</summary>
public sealed class DoScaleTransformEffect : TransformSwitchEffect
{
    [Serialized] private Vector3 _delta = Vector3.One;
    [Serialized] private bool _useLocal = true;

    public override void Apply(Transform target, Action? onComplete)
    {
        target.LocalScale = InitialValue;
        Play(target.TweenScale((_useLocal ? target.LocalScale : InitialValue) + _delta, Duration), onComplete);
    }
}
