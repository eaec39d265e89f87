namespace Tarnhold.Events.Hub;

/// <summary>
/// Named events between parts that hold no reference to each other, on the main thread. A member of any enumeration
/// stands for its name. Handlers run at once, in the order of subscription, and a failure reaches the raiser. A raise
/// reaches only the handlers of exactly its kind of payload: none, one type, a function's result, or an array.
/// </summary>
public static class EventManager
{
    /// <summary>Every handler that listens to a key, of whatever payload.</summary>
    public static int ListenerCount => SingleEventHandler.Event.ListenerCount + GenericEventHandler.ListenerCount
        + FuncEventHandler.ListenerCount + ObjectArgsHandler.Event.ListenerCount + DynamicArgHandler.Event.ListenerCount
        + DynamicArgsHandler.Event.ListenerCount;

    public static DisposeContainer Add(string key, Action handler) => SingleEventHandler.Event.Add(key, handler);

    public static DisposeContainer Add(Enum key, Action handler) => Add(key.ToString(), handler);

    public static DisposeContainer Add<T>(string key, Action<T> handler) =>
        GenericEventHandler.Event<T>().Add(key, handler);

    public static DisposeContainer Add<T>(Enum key, Action<T> handler) => Add(key.ToString(), handler);

    public static DisposeContainer Add<T>(string key, Func<T> function) =>
        FuncEventHandler.Event<T>().Add(key, function);

    public static DisposeContainer Add(string key, Action<object?[]> handler) =>
        ObjectArgsHandler.Event.Add(key, handler);

    public static void Remove(string key, Action handler) => SingleEventHandler.Event.Remove(key, handler);

    public static void Remove(Enum key, Action handler) => Remove(key.ToString(), handler);

    public static void Remove<T>(string key, Action<T> handler) => GenericEventHandler.Event<T>().Remove(key, handler);

    public static void Remove<T>(Enum key, Action<T> handler) => Remove(key.ToString(), handler);

    public static void Remove<T>(string key, Func<T> function) => FuncEventHandler.Event<T>().Remove(key, function);

    public static void Remove(string key, Action<object?[]> handler) => ObjectArgsHandler.Event.Remove(key, handler);

    public static void Remove(Enum key, Action<object?[]> handler) => Remove(key.ToString(), handler);

    public static void Invoke(string key) => SingleEventHandler.Event.Invoke(key);

    public static void Invoke(Enum key) => Invoke(key.ToString());

    /// <summary>Reaches the handlers of <typeparamref name="T"/> as named here, whatever the value's class.</summary>
    public static void Invoke<T>(string key, T value) => GenericEventHandler.Event<T>().Invoke(key, value);

    /// <inheritdoc cref="Invoke{T}(string, T)"/>
    public static void Invoke<T>(Enum key, T value) => Invoke(key.ToString(), value);

    /// <summary>Calls the key's functions for their effect; their results are dropped.</summary>
    public static void Invoke<T>(string key) => FuncEventHandler.Event<T>().Invoke(key);

    public static void Invoke(Enum key, object?[] values) => InvokeArray(key.ToString(), values);

    public static void InvokeArray(string key, object?[] values) => ObjectArgsHandler.Event.Invoke(key, values);
}
