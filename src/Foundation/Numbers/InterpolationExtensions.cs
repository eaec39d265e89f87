namespace Tarnhold.Foundation.Numbers;

/// <summary>Ways to get from one number to another as a value goes from 0 to 1.</summary>
public static class InterpolationExtensions
{
    public static float Lerp(this float from, float to, float value) => Scalar.LerpClamped(from, to, value);

    public static float LerpUnclamped(this float from, float to, float value) => float.Lerp(from, to, value);

    public static float InverseLerp(this float from, float to, float value) =>
        Scalar.Clamp01(value.Normalize(from, to));

    public static float InverseLerpUnclamped(this float from, float to, float value) => value.Normalize(from, to);

    public static float SmoothStep(this float from, float to, float value) =>
        float.Lerp(from, to, Scalar.SmoothStep(value));

    public static float SmoothStepUnclamped(this float from, float to, float value) =>
        float.Lerp(from, to, Cubic(value));

    /// <summary>Maps the value from the second range to the first.</summary>
    public static float SuperLerp(this float from, float to, float from2, float to2, float value) =>
        Scalar.LerpClamped(from, to, value.Normalize(from2, to2));

    public static float SuperLerpUnclamped(this float from, float to, float from2, float to2, float value) =>
        float.Lerp(from, to, value.Normalize(from2, to2));

    public static float Hermite(this float start, float end, float value) =>
        Scalar.LerpClamped(start, end, Cubic(value));

    /// <summary>Slows toward the end.</summary>
    public static float Sinerp(this float start, float end, float value) =>
        Scalar.LerpClamped(start, end, float.SinPi(value / 2));

    /// <summary>Starts slowly.</summary>
    public static float Coserp(this float start, float end, float value) =>
        Scalar.LerpClamped(start, end, 1 - float.CosPi(value / 2));

    /// <summary>Overshoots, then settles on the end.</summary>
    public static float Berp(this float start, float end, float value)
    {
        var v = Scalar.Clamp01(value);
        var swing = float.SinPi(v * (0.2f + 2.5f * v * v * v)) * MathF.Pow(1 - v, 2.2f);
        return float.Lerp(start, end, (swing + v) * (1 + 1.2f * (1 - v)));
    }

    /// <summary>Hops that get quicker and lower, down to nothing at 1.</summary>
    public static float Bounce(this float value) =>
        MathF.Abs(MathF.Sin(6.28f * (value + 1) * (value + 1)) * (1 - value));

    public static bool Approx(this float value, float about, float range) => value.Approximately(about, range);

    /// <summary>Between two angles in degrees, along the shorter arc. The result is not wrapped.</summary>
    public static float Clerp(this float start, float end, float value) => start + value * ((end - start) switch
    {
        < -180 and var turn => turn + 360,
        > 180 and var turn => turn - 360,
        var turn => turn,
    });

    private static float Cubic(float t) => t * t * (3 - 2 * t);
}
