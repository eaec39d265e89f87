using Tarnhold.Foundation.Guards;
using Tarnhold.Foundation.Texts;

namespace Tarnhold.Foundation.Randomness;

/// <summary>Further kinds of draw, for a caller with a generator of its own.</summary>
public static class RandomExtension
{
    private const string CrossedBounds = "'minValue' cannot be greater than 'maxValue'";

    /// <summary>Normally distributed, by the Box-Muller transform.</summary>
    public static double NextGaussian(this Random random, double mu = 0, double sigma = 1)
    {
        var radius = Math.Sqrt(-2 * Math.Log(1 - random.NextDouble()));
        return radius * Math.Sin(Math.Tau * (1 - random.NextDouble())) * sigma + mu;
    }

    public static string NextString(this Random random, int length, string charset)
    {
        ExceptionHelper.ThrowIfArgumentOutOfRange(length < 0, nameof(length));
        return charset.IsNullOrEmpty()
            ? throw new ArgumentException(nameof(charset))
            : string.Concat(Enumerable.Range(0, length).Select(_ => charset[random.Next(charset.Length)]));
    }

    public static double NextDouble(this Random random, double minValue = 0, double maxValue = double.MaxValue) =>
        minValue > maxValue
            ? throw new ArgumentOutOfRangeException(nameof(minValue), CrossedBounds)
            : (maxValue - minValue) * random.NextDouble() + minValue;

    public static decimal NextDecimal(this Random random, decimal minValue, decimal maxValue) =>
        minValue > maxValue
            ? throw new ArgumentOutOfRangeException(nameof(minValue), CrossedBounds)
            : (decimal)random.NextDouble() * (maxValue - minValue) + minValue;
}
