using Tarnhold.Events.Hub;

namespace Tarnhold.Events.Signals;

/// <summary>
/// An asset through which scenes signal each other. Unlike a channel it takes plain handlers, so code can listen
/// without being a listener component. Handlers run in the order of their arrival.
/// </summary>
public sealed class GameEvent : Asset
{
    private readonly ListenerList<Action> _listeners = new();

    public void Raise()
    {
        foreach (var listener in _listeners)
            listener();
    }

    /// <summary>A handler is called once, however often it has been added.</summary>
    public DisposeContainer AddListener(Action listener)
    {
        _listeners.AddOnce(listener);
        return new DisposeContainer(() => RemoveListener(listener));
    }

    public void RemoveListener(Action listener) => _listeners.Remove(listener);
}

/// <summary>A <see cref="GameEvent"/> that carries a value.</summary>
public abstract class GameEvent<T> : Asset
{
    private readonly ListenerList<Action<T>> _listeners = new();

    public void Raise(T value)
    {
        foreach (var listener in _listeners)
            listener(value);
    }

    /// <inheritdoc cref="GameEvent.AddListener"/>
    public DisposeContainer AddListener(Action<T> listener)
    {
        _listeners.AddOnce(listener);
        return new DisposeContainer(() => RemoveListener(listener));
    }

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);
}

/// <summary>A <see cref="GameEvent"/> that carries a truth value.</summary>
public sealed class BoolGameEvent : GameEvent<bool>;
