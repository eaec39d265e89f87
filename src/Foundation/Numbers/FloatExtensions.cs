namespace Tarnhold.Foundation.Numbers;

/// <summary>Comparing floats, and placing them in a range.</summary>
public static class FloatExtensions
{
    /// <summary>A bell that is nearly 1 at the centre and nearly 0 at the radius.</summary>
    public static float GaussFalloff(this float distance, float inRadius) =>
        Scalar.Clamp01(MathF.Pow(360, -0.01f - MathF.Pow(distance / inRadius, 2.5f)));

    public static bool Approximately(this float a, float other) => Scalar.Approximately(a, other);

    public static bool Approximately(this float x, float other, float delta) => MathF.Abs(x - other) < delta;

    /// <summary>0 at min and 1 at max, and not clamped.</summary>
    public static float Normalize(this float value, float min, float max) => (value - min) / (max - min);

    /// <summary>Neither bound is inside.</summary>
    public static bool IsContain(this float value, float min, float max) => min < value && value < max;
}
