using Tarnhold.Events.Hub;

namespace Tarnhold.Events.Channels;

/// <summary>Hears a <see cref="GameEventBase{T}"/>.</summary>
public interface IGameEventListener<in T>
{
    void OnEventInvoked(T item);
}

/// <summary>A channel: an asset through which objects that do not know each other are connected by content.</summary>
public abstract class GameEventBase<T> : Asset, IEvent
{
    private readonly ListenerList<IGameEventListener<T>> _listeners = new();

    public void Invoke(T item)
    {
        foreach (var listener in _listeners)
            listener.OnEventInvoked(item);
    }

    /// <summary>A listener is notified once, however often it has registered.</summary>
    public void RegisterListener(IGameEventListener<T> listener) => _listeners.AddOnce(listener);

    public void UnregisterListener(IGameEventListener<T> listener) => _listeners.Remove(listener);
}

/// <summary>A channel that carries a truth value: the raiser's, or else its own.</summary>
public sealed class BoolEvent : GameEventBase<bool>
{
    [Serialized] private bool _value;

    public void Invoke() => Invoke(_value);
}

/// <summary>A channel that carries a number: the raiser's, or else its own.</summary>
public sealed class IntEvent : GameEventBase<int>
{
    [Serialized] private int _value;

    public void Invoke() => Invoke(_value);
}

/// <summary>A channel that carries nothing.</summary>
public sealed class VoidEvent : GameEventBase<Void>
{
    public void Invoke() => Invoke(default);
}
