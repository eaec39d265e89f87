/*
 * Forwards each call to one of two stores, DynamicArgHandler for a single value and
 * DynamicArgsHandler for an array, whose listeners EventManager also counts.
 */
namespace Tarnhold.Events.Hub;

/// <summary>The sibling of <see cref="EventManager"/> for loosely typed payloads. The two share no event.</summary>
public static class DynamicEventManager
{
    public static DisposeContainer Add(string key, Action<object?> handler) =>
        DynamicArgHandler.Event.Add(key, handler);

    public static DisposeContainer Add(string key, Action<object?[]> handler) =>
        DynamicArgsHandler.Event.Add(key, handler);

    public static void Remove(string key, Action<object?> handler) => DynamicArgHandler.Event.Remove(key, handler);

    public static void Remove(string key, Action<object?[]> handler) => DynamicArgsHandler.Event.Remove(key, handler);

    /// <summary>
    /// An array given here travels as one value and reaches only the single-value handlers;
    /// InvokeArray reaches the others.
    /// </summary>
    public static void Invoke(string key, object? value) => DynamicArgHandler.Event.Invoke(key, value);

    public static void InvokeArray(string key, object?[] values) => DynamicArgsHandler.Event.Invoke(key, values);
}
