/*
 * Converts by way of HueCircle's weakest and strongest channel, whose midpoint is the lightness.
 */
namespace Tarnhold.Foundation.Colors;

/// <summary>A colour as hue, saturation and lightness, each from 0 to 1. Nothing clamps them.</summary>
public struct HSL(float h, float s, float l)
{
    public float H = h;
    public float S = s;
    public float L = l;

    public static HSL FromColor(Color color)
    {
        var (hue, min, max) = HueCircle.Split(color);
        var lightness = (max + min) / 2;
        // Black and white would divide zero by zero, so greys skip the division.
        return Scalar.Approximately(max, min)
            ? new HSL(0, 0, lightness)
            : new HSL(hue, (max - min) / (lightness > 0.5f ? 2 - max - min : max + min), lightness);
    }

    public readonly Color ToColor()
    {
        // Lightness 0.75 at full saturation spreads 0.25, so channels run from 0.5 to 1.
        var spread = S * MathF.Min(L, 1 - L);
        return HueCircle.Join(H, L - spread, L + spread);
    }
}
