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
        var degrees = hue * 360;
        return new Color(
            Hue2Rgb(min, max, Scalar.DeltaAngle(0, degrees)),
            Hue2Rgb(min, max, Scalar.DeltaAngle(120, degrees)),
            Hue2Rgb(min, max, Scalar.DeltaAngle(240, degrees)));
    }

    /// <summary>
    /// One channel, from its weakest <paramref name="p"/> to its strongest <paramref name="q"/>, for a hue that lies
    /// <paramref name="t"/> degrees from the channel's own, either way. It is at its strongest within 60 degrees, and
    /// fades over the next 60.
    /// </summary>
    private static float Hue2Rgb(float p, float q, float t) => Scalar.LerpClamped(q, p, MathF.Abs(t) / 60 - 1);
}
