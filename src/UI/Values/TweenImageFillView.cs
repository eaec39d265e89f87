/*
 * Moves the fill with a tween instead of setting it directly; a new value or destruction kills the
 * one before, so two never pull at the same image.
 */
using Tarnhold.Engine.Tweens;

namespace Tarnhold.UI.Values;

/// <summary>Glides to each new fill. It takes values as they come: neither clamped nor inverted.</summary>
public sealed class TweenImageFillView : ImageFillView
{
    [Serialized] private float _duration = 0.3f;
    [Serialized] private Ease _ease;

    private Tween? _tween;

    public override void SetValue(float value) => SetValue(value, _duration, null);

    public void SetValue(float value, Action? onComplete) => SetValue(value, _duration, onComplete);

    public void SetValue(float value, float duration, Action? onComplete)
    {
        _tween?.Kill();
        _tween = FillingImage.TweenFill(value, duration).SetEase(_ease).OnComplete(() =>
        {
            // Reported only when the glide ends, so a view filled to 1 hides after the movement
            // and not at its start.
            OnValueChanged(value);
            onComplete?.Invoke();
        });
    }

    public void SetValueInstantly(float value)
    {
        // A glide still running would overwrite the fill set here.
        _tween?.Kill();
        InternalSetValue(value);
        OnValueChanged(value);
    }

    protected override void WhenDestroyed() => _tween?.Kill();
}
