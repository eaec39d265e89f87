using Tarnhold.Engine.Input;
using Tarnhold.Engine.Interface.Layout;

namespace Tarnhold.Engine.Interface;

/// <summary>Lets the player drag a taller child up and down. A <see cref="Mask"/> beside it hides the rest.</summary>
public sealed class ScrollView : LayoutComponent, IDragHandler
{
    [Serialized] private RectTransform _content = null!;
    [Serialized] private Scrollbar? _scrollbar;

    private float _position = 1;

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => _position;
        set
        {
            _position = Scalar.Clamp01(value);
            Refresh();
        }
    }

    private Rect Window => RectTransform.Rect;

    private float HiddenHeight => MathF.Max(0, _content.Size.Y - Window.Height);

    public void OnDrag(PointerEvent pointer)
    {
        if (HiddenHeight > 0)
            VerticalNormalizedPosition -= pointer.Delta.Y / Transform.WorldScale.Y / HiddenHeight;
    }

    public override void Refresh()
    {
        Fit(_content);
        var top = Window.Max.Y + HiddenHeight * (1 - _position);
        _content.LocalPosition = _content.LocalPosition with { Y = top - _content.Rect.Max.Y };
        _scrollbar?.Show(_position, Window.Height / MathF.Max(1, Window.Height + HiddenHeight));
    }

    protected override void WhenCreated() =>
        _scrollbar?.OnValueChanged.AddListener(value => VerticalNormalizedPosition = value);
}

/// <summary>An upright track whose handle shows, and sets, how far something is scrolled.</summary>
public sealed class Scrollbar() : Control(squash: 0), IDragHandler
{
    [Serialized] private RectTransform _handle = null!;
    [Serialized] private float _value;

    /// <summary>The share of the track that the handle covers.</summary>
    [Serialized] private float _size = 0.2f;

    [Serialized] public CallbackList<float> OnValueChanged { get; private set; } = new();

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            Show(value, _size);
            if (_value != before)
                OnValueChanged.Invoke(_value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Value = Scalar.InverseLerp(_size / 2, 1 - _size / 2, ShareOf(RectTransform, pointer.Position).Y);
    }

    internal void Show(float value, float size)
    {
        (_value, _size) = (Scalar.Clamp01(value), size);
        var bottom = _value * (1 - size);
        _handle.AnchorMin = _handle.AnchorMin with { Y = bottom };
        _handle.AnchorMax = _handle.AnchorMax with { Y = bottom + size };
    }

    protected override void WhenCreated() => Show(_value, _size);
}
