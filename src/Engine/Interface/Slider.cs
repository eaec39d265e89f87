using Tarnhold.Engine.Input;

namespace Tarnhold.Engine.Interface;

/// <summary>A value between two ends, shown by a filled image and a handle, and set by pressing or dragging.</summary>
public sealed class Slider() : Control(squash: 0), IDragHandler
{
    [Serialized] private float _value;
    [Serialized] private float _minValue;
    [Serialized] private float _maxValue = 1;
    [Serialized] private bool _wholeNumbers;
    [Serialized] private Image? _fill;

    /// <summary>Its anchor travels from the left edge of its parent to the right.</summary>
    [Serialized] private RectTransform? _handle;

    [Serialized] public CallbackList<float> OnValueChanged { get; private set; } = new();

    /// <summary>Kept between the ends. A change invokes <see cref="OnValueChanged"/>, whoever makes it.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                OnValueChanged.Invoke(_value);
        }
    }

    public float MinValue
    {
        get => _minValue;
        set => (_minValue, Value) = (value, _value);
    }

    public float MaxValue
    {
        get => _maxValue;
        set => (_maxValue, Value) = (value, _value);
    }

    /// <summary>The value as a share of the way from one end to the other.</summary>
    public float NormalizedValue
    {
        get => Scalar.InverseLerp(_minValue, _maxValue, _value);
        set => Value = Scalar.LerpClamped(_minValue, _maxValue, value);
    }

    public void SetWithoutNotify(float value)
    {
        _value = float.MaxNumber(_minValue, MathF.Min(_wholeNumbers ? MathF.Round(value) : value, _maxValue));
        _fill?.FillAmount = NormalizedValue;
        _handle?.AnchorMin = _handle.AnchorMin with { X = NormalizedValue };
        _handle?.AnchorMax = _handle.AnchorMax with { X = NormalizedValue };
    }

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            NormalizedValue = ShareOf(_handle?.Transform.Parent as RectTransform ?? RectTransform, pointer.Position).X;
    }

    protected override void WhenCreated()
    {
        if (_fill is { FillMethod: FillMethod.None })
            _fill.FillMethod = FillMethod.Horizontal;
        SetWithoutNotify(_value);
    }
}
