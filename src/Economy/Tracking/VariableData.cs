/*
 * Holds the running statistics of one variable in two parallel sets of fields, whole numbers and
 * floats, with Type naming the set in force. The properties and GetValue go through Type, so
 * readers get a float either way. VariableTracker instead copies a record with new values in one
 * set and sets Type to match.
 */
namespace Tarnhold.Economy.Tracking;

/// <summary>Which set of a record's fields its last update used.</summary>
public enum TrackingVariableType
{
    /// <summary>
    /// As the zero value this is the default, so a new record with only its key counts as whole
    /// numbers.
    /// </summary>
    Int,
    Float,
}

/// <summary>The statistics that are kept of a variable.</summary>
public enum TrackingType
{
    Max,
    Current,
    Added,
    Reduced,
}

/// <summary>The saved statistics of one variable. The properties go to the fields of its present type.</summary>
public struct VariableData
{
    public string? Key;
    /// <summary>
    /// Changing this converts nothing: the other set keeps its old numbers and the properties
    /// switch to it.
    /// </summary>
    public TrackingVariableType Type;
    public int MaxIntValue;
    public int CurrentIntValue;
    public int AddIntValue;
    public int ReducedIntValue;
    public float MaxFloatValue;
    public float CurrentFloatValue;
    public float AddFloatValue;
    public float ReducedFloatValue;

    public float MaxValue
    {
        // Whole numbers beyond 16,777,216 may be rounded on their way to float; 16,777,217 reads
        // as 16,777,216.
        readonly get => IsInt ? MaxIntValue : MaxFloatValue;
        set => Write(ref MaxIntValue, ref MaxFloatValue, value);
    }

    public float CurrentValue
    {
        readonly get => IsInt ? CurrentIntValue : CurrentFloatValue;
        set => Write(ref CurrentIntValue, ref CurrentFloatValue, value);
    }

    public float AddValue
    {
        readonly get => IsInt ? AddIntValue : AddFloatValue;
        set => Write(ref AddIntValue, ref AddFloatValue, value);
    }

    public float ReducedValue
    {
        readonly get => IsInt ? ReducedIntValue : ReducedFloatValue;
        set => Write(ref ReducedIntValue, ref ReducedFloatValue, value);
    }

    private readonly bool IsInt => Type switch
    {
        TrackingVariableType.Int => true,
        TrackingVariableType.Float => false,
        _ => throw new ArgumentOutOfRangeException(nameof(Type)),
    };

    public readonly float GetValue(TrackingType trackingType) => trackingType switch
    {
        TrackingType.Max => MaxValue,
        TrackingType.Current => CurrentValue,
        TrackingType.Added => AddValue,
        TrackingType.Reduced => ReducedValue,
        _ => throw new ArgumentOutOfRangeException(nameof(trackingType)),
    };

    private readonly void Write(ref int whole, ref float real, float value)
    {
        // The cast drops the fraction, so 2.9 is stored as 2.
        if (IsInt)
            whole = (int)value;
        else
            real = value;
    }
}
