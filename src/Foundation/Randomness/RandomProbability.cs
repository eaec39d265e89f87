namespace Tarnhold.Foundation.Randomness;

/// <summary>Weighted choices, drawn from <see cref="Chance.Game"/>.</summary>
public sealed class RandomProbability
{
    /// <summary>An index by relative weights: the last when all are 0, and -1 when there are none.</summary>
    public static int Choose(ReadOnlySpan<float> probs)
    {
        var total = 0f;
        foreach (var weight in probs)
            total += weight;

        var rest = total * Chance.Game.Value();
        for (var i = 0; i < probs.Length; i++)
        {
            if (rest < probs[i])
                return i;
            rest -= probs[i];
        }

        return probs.Length - 1;
    }

    /// <summary>Probabilities are shares of 1; the share that no entry claims gives -1.</summary>
    public int GetRandomValue(RandomSelection[] selections) =>
        Draw(selections, selection => selection.probability)?.GetValue() ?? -1;

    /// <inheritdoc cref="GetRandomValue(RandomSelection[])"/>
    public int GetRandomValue(RandomHolder[] selections) =>
        Draw(selections, selection => selection.probability)?.GetValue() ?? -1;

    private static T? Draw<T>(T[] selections, Func<T, float> probabilityOf) where T : struct
    {
        var (draw, sum) = (Chance.Game.Value(), 0f);
        foreach (var selection in selections)
        {
            sum += probabilityOf(selection);
            if (draw <= sum)
                return selection;
        }

        return null;
    }

    /// <summary>A range of values, without its upper end, and how likely it is.</summary>
    public struct RandomSelection(int minValue, int maxValue, float probability)
    {
        public int minValue = minValue;
        public int maxValue = maxValue;
        public float probability = probability;

        public readonly int GetValue() => Chance.Game.Range(minValue, maxValue);
    }

    /// <summary>One value, and how likely it is.</summary>
    public struct RandomHolder(int value, float probability)
    {
        public float probability = probability;

        [Serialized] private int _value = value;

        public readonly int GetValue() => _value;
    }
}
