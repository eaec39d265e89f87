namespace Tarnhold.Foundation.Numbers;

/// <summary>Everyday arithmetic, said from the number's side.</summary>
public static class NumberExtensions
{
    /// <summary>Wraps into 0..max. A positive multiple of max gives max, not 0.</summary>
    public static float CapRange(this float value, float max)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(max);
        var rest = value % max;
        return rest < 0 || (rest == 0 && value > 0) ? rest + max : rest;
    }

    /// <summary>Wraps into min..max, both included.</summary>
    public static int CapRange(this int value, int max, int min = 0)
    {
        if (max < min)
            throw new ArgumentException("max must be greater than or equal to min");

        var range = (long)max - min + 1;
        return (int)(min + (((long)value - min) % range + range) % range);
    }

    /// <summary>Unlike the standard clamp, takes crossed bounds: the upper is tested first.</summary>
    public static T Clamp<T>(this T value, T minInclusive, T maxInclusive) where T : INumber<T> =>
        value > maxInclusive ? maxInclusive : value < minInclusive ? minInclusive : value;

    public static bool IsBetween<T>(this T value, T minInclusive, T maxInclusive) where T : INumber<T> =>
        !(value > maxInclusive || value < minInclusive);

    public static bool IsEven(this int value) => int.IsEvenInteger(value);

    public static bool IsOdd(this int value) => int.IsOddInteger(value);

    public static T ToThePowerOf<T>(this T @base, int exponent) where T : INumber<T>
    {
        if (exponent < 0)
            throw new ArgumentOutOfRangeException(nameof(exponent), "must be at least 0");

        var power = T.One;
        for (var i = 0; i < exponent; i++)
            power *= @base;
        return power;
    }

    public static float ToThePowerOf(this float @base, int exponent) => ToThePowerOf<float>(@base, exponent);

    public static float ToThePowerOf(this float @base, float exponent) => MathF.Pow(@base, exponent);

    public static double ToThePowerOf(this double @base, double exponent) => Math.Pow(@base, exponent);

    public static bool IsPrettyCloseTo(this float number1, float number2, float margin = 0.01f) =>
        MathF.Abs(number1 - number2) <= margin;

    public static bool IsPrettyCloseTo(this double number1, double number2, double margin = 0.01) =>
        Math.Abs(number1 - number2) <= margin;

    public static T AbsoluteValue<T>(this T value) where T : INumber<T> => T.Abs(value);

    /// <summary>Never 0, so it is safe to multiply a direction by.</summary>
    public static float Sign(this float value) => value >= 0 ? 1 : -1;

    public static int Sign(this double value) => Math.Sign(value);

    /// <summary>A half goes to the even neighbour.</summary>
    public static int RoundToInt(this float value) => (int)Math.Round(value);
}
