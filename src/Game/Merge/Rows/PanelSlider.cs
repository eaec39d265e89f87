using Tarnhold.Engine.Tweens;

namespace Tarnhold.Game.Merge.Rows;

/// <summary>
/// Raises the top edge of the panel that stands at the foot of the screen, and so uncovers rows. Heights are canvas
/// units, so the panel keeps its place when the window is resized.
/// </summary>
public sealed class PanelSlider : Component
{
    [Serialized] private RectTransform _rectTransform = null!;
    [Serialized] private float _startingHeight;
    [Serialized] private float _heightStep;
    [Serialized] private float _animDuration = 1;

    private Tween? _slide;

    private float Height
    {
        get => _rectTransform.SizeDelta.Y;
        set => _rectTransform.SizeDelta = _rectTransform.SizeDelta with { Y = value };
    }

    public void SetHeight(int steps, bool force)
    {
        _slide?.Kill();
        var target = _startingHeight + _heightStep * steps;
        if (force)
            Height = target;
        else
            _slide = Tween.Between(this, Height, target, _animDuration, value => Height = value).SetEase(Ease.OutCubic);
    }
}
