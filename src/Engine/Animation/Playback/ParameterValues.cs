namespace Tarnhold.Engine.Animation.Playback;

/// <summary>One animator's parameters, by slot. A trigger's value is its place in the queue, or 0.</summary>
internal sealed class ParameterValues(AnimatorParameter[] declared)
{
    private readonly float[] _values = Array.ConvertAll(declared, parameter => parameter.Default);
    private readonly List<int> _usedTriggers = new(4);
    private int _lastTicket;

    public float this[int slot]
    {
        get => _values[slot];
        set => _values[slot] = value;
    }

    public void Raise(int slot) => _values[slot] = ++_lastTicket;

    /// <param name="condition">Comparisons that must all hold.</param>
    /// <param name="askedAt">The place of its latest trigger in the queue; 0 when it has none.</param>
    public bool Holds(Comparison[] condition, out float askedAt)
    {
        askedAt = 0;
        foreach (var comparison in condition)
        {
            var value = _values[comparison.Slot];
            if (!comparison.Holds(value))
                return false;
            if (comparison.IsTrigger)
                askedAt = MathF.Max(askedAt, value);
        }

        return true;
    }

    /// <summary>Its triggers stay set until <see cref="ClearUsedTriggers"/>, for every layer to hear.</summary>
    public void Use(Comparison[] condition)
    {
        foreach (var comparison in condition)
        {
            if (comparison.IsTrigger)
                _usedTriggers.Add(comparison.Slot);
        }
    }

    public void ClearUsedTriggers()
    {
        foreach (var slot in _usedTriggers)
            _values[slot] = 0;
        _usedTriggers.Clear();
    }

    public void ClearTriggers()
    {
        for (var slot = 0; slot < _values.Length; slot++)
        {
            if (declared[slot].Kind == ParameterKind.Trigger)
                _values[slot] = 0;
        }
    }
}
