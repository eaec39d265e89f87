namespace Tarnhold.Economy.Tracking;

/// <summary>How content names a variable of the <see cref="VariableTracker"/>.</summary>
public sealed class TrackingVariable
{
    [Serialized] public string Key { get; init; } = null!;

    /// <summary>Binds the key if it has no record yet. With tracking off, the record is all zeros.</summary>
    public VariableData GetData()
    {
        if (!VariableTracker.TryGetData(Key, out _))
            VariableTracker.BindKey(Key);
        return VariableTracker.Datas.GetValueOrDefault(Key);
    }
}

/// <summary>Marks a member whose value is tracked, or a constant that is a tracked key.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TrackableAttribute(string? customName = null) : Attribute
{
    public string? CustomName { get; } = customName;
}

/// <summary>Makes the key under which a member of a class is tracked.</summary>
public static class AnalyticsExtensions
{
    public static string GetMemberKey<T>(string name) => $"{typeof(T).FullName}.{name}";

    public static string GetMemberKey<T>(this T _, string name) => GetMemberKey<T>(name);
}
