namespace Tarnhold.Engine.Maths;

/// <summary>
/// A smooth line through keys, level beyond its ends. In content: a number for a constant, or a list of
/// <c>[time, value]</c> keys; <c>[time, value, slope]</c> sets the slope, which otherwise follows the neighbours.
/// </summary>
public sealed class Curve : IContentValue<Curve>
{
    private readonly Key[] _keys;

    /// <param name="keys">At least one, in order of time.</param>
    public Curve(params Key[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
    }

    public IReadOnlyList<Key> Keys => _keys;

    public static Curve Constant(float value) => new(new Key(0, value));

    /// <summary>Straight from one value at time 0 to another at time 1.</summary>
    public static Curve Linear(float from, float to) => new(new Key(0, from), new Key(1, to));

    /// <summary>Like <see cref="Linear"/>, but level at both ends.</summary>
    public static Curve EaseInOut(float from, float to) => new(new Key(0, from, 0), new Key(1, to, 0));

    static Curve IContentValue<Curve>.Read(ContentNode node)
    {
        if (node.IsScalar)
            return Constant(node.Number);

        Key[] keys = [.. node.Items.Select(item => item.Items switch
        {
            [var time, var value] => new Key(time.Number, value.Number),
            [var time, var value, var slope] => new Key(time.Number, value.Number, slope.Number),
            _ => throw item.Error("A key is [time, value] or [time, value, slope]."),
        })];
        return keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time)
            ? new Curve(keys)
            : throw node.Error("A curve needs keys in order of time.");
    }

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == 0 || next == _keys.Length)
            return _keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
        return float.Lerp(from.Value, to.Value, Scalar.SmoothStep(t)) + bend;
    }

    // The harmonic mean of the two sides, and level at a peak, so that the line never overshoots a key.
    private float SlopeAt(int index)
    {
        if (_keys[index].Slope is { } given)
            return given;

        var before = Rise(Math.Max(index, 1));
        var after = Rise(Math.Min(index + 1, _keys.Length - 1));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;

        float Rise(int to) => (_keys[to].Value - _keys[to - 1].Value) / (_keys[to].Time - _keys[to - 1].Time);
    }

    /// <summary>A point that the curve passes through.</summary>
    public readonly record struct Key(float Time, float Value, float? Slope = null);
}
