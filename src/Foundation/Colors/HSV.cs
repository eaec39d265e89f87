namespace Tarnhold.Foundation.Colors;

/// <summary>A colour as hue in degrees, saturation and value. Each is clamped to its range when it is set.</summary>
public struct HSV
{
    public HSV(float hue, float saturation, float value) => (Hue, Saturation, Value) = (hue, saturation, value);

    [Serialized]
    public float Hue { readonly get; set => field = Math.Clamp(value, 0, 360); }

    [Serialized]
    public float Saturation { readonly get; set => field = Scalar.Clamp01(value); }

    [Serialized]
    public float Value { readonly get; set => field = Scalar.Clamp01(value); }

    public static HSV FromColor(Color color)
    {
        var (hue, min, max) = HueCircle.Split(color);
        return new HSV(hue * 360, max == 0 || Scalar.Approximately(max, min) ? 0 : (max - min) / max, max);
    }

    public readonly Color GetColor() => HueCircle.Join(Hue / 360, Value * (1 - Saturation), Value);
}
