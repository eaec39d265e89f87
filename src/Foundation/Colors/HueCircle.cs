namespace Tarnhold.Foundation.Colors;

/// <summary>What both colour models come down to: a hue in turns, and the weakest and strongest channel.</summary>
internal static class HueCircle
{
    /// <summary>A grey has hue 0.</summary>
    public static (float Hue, float Min, float Max) Split(Color c)
    {
        var (min, max) = (MathF.Min(c.R, MathF.Min(c.G, c.B)), MathF.Max(c.R, MathF.Max(c.G, c.B)));
        if (Scalar.Approximately(max, min))
            return (0, min, max);

        var sixths = max == c.R ? (c.G - c.B) / (max - min)
            : max == c.G ? 2 + (c.B - c.R) / (max - min)
            : 4 + (c.R - c.G) / (max - min);
        return (Scalar.Repeat(sixths / 6, 1), min, max);
    }

    public static Color Join(float hue, float min, float max)
    {
        return new Color(Channel(0), Channel(120), Channel(240));

        // A channel is at its strongest within 60 degrees of its own hue, and fades over the next 60.
        float Channel(float ownHue) =>
            Scalar.LerpClamped(max, min, MathF.Abs(Scalar.DeltaAngle(ownHue, hue * 360)) / 60 - 1);
    }
}
