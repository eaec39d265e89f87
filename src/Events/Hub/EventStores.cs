/*
 * Keeps handlers in one ListenerList per key and calls them in turn when the key is invoked.
 * KeyedEvent does the adding, removing and counting; its subclasses fix the delegate type, and
 * their Invoke walks the list from HandlersOf. A handler that throws ends the walk, so the rest
 * are not called.
 */
namespace Tarnhold.Events.Hub;

/// <summary>A store that can say how many listen to it.</summary>
internal interface IListened
{
    int ListenerCount { get; }
}

/// <summary>The handlers of one kind of payload, by key.</summary>
internal abstract class KeyedEvent<THandler> : IEvent, IListened where THandler : Delegate
{
    private readonly Dictionary<string, ListenerList<THandler>> _handlers = [];
    /// <summary>
    /// Stands in for the list of an unknown key, so that raising or removing adds no entry. It must
    /// stay empty, as all unknown keys share it.
    /// </summary>
    private readonly ListenerList<THandler> _nobody = new();

    public int ListenerCount => _handlers.Values.Sum(list => list.Count);

    public DisposeContainer Add(string key, THandler handler)
    {
        if (!_handlers.TryGetValue(key, out var list))
            _handlers[key] = list = new ListenerList<THandler>();
        list.Add(handler);
        // Holds the list itself, which stays in the dictionary even when emptied, so the release
        // needs no second lookup.
        return new DisposeContainer(() => list.Remove(handler));
    }

    public void Remove(string key, THandler handler) => HandlersOf(key).Remove(handler);

    protected ListenerList<THandler> HandlersOf(string key) => _handlers.GetValueOrDefault(key, _nobody);
}

internal sealed class SingleEvent : KeyedEvent<Action>
{
    public void Invoke(string key)
    {
        foreach (var handler in HandlersOf(key))
            handler();
    }
}

internal sealed class FuncEvent<T> : KeyedEvent<Func<T>>
{
    public void Invoke(string key)
    {
        foreach (var function in HandlersOf(key))
            function();
    }
}

internal class GenericEvent<T> : KeyedEvent<Action<T>>
{
    public void Invoke(string key, T value)
    {
        foreach (var handler in HandlersOf(key))
            handler(value);
    }
}

internal sealed class ObjectArgsEvent : GenericEvent<object?[]>;

internal sealed class DynamicArgEvent : GenericEvent<object?>;

internal sealed class DynamicArgsEvent : GenericEvent<object?[]>;
