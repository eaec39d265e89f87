using Tarnhold.Events.Hub;
using Void = Tarnhold.Events.Channels.Void;

namespace Tarnhold.Events.Integration;

/// <summary>The asset form of <see cref="IRegisteredEvent{T}"/>, open to overriding.</summary>
public abstract class GameEventBase<T> : Asset, IRegisteredEvent<T>
{
    private readonly ListenerList<IEventListener<T>> _listeners = new();

    public virtual void Invoke(T item)
    {
        foreach (var listener in _listeners)
            listener.OnEventInvoked(item);
    }

    /// <summary>A listener is notified once, however often it has registered.</summary>
    public virtual void RegisterListener(IEventListener<T> listener) => _listeners.AddOnce(listener);

    public virtual void UnregisterListener(IEventListener<T> listener) => _listeners.Remove(listener);
}

/// <summary>A registered event that carries nothing.</summary>
public sealed class VoidGameEvent : GameEventBase<Void>
{
    public void Invoke() => Invoke(default);
}
