using Tarnhold.Events.Hub;

namespace Tarnhold.Events.Integration;

/// <summary>Anything, asset or component, that listeners can register on.</summary>
public interface IRegisteredEvent<T> : IEvent
{
    void Invoke(T value);

    void RegisterListener(IEventListener<T> listener);

    void UnregisterListener(IEventListener<T> listener);
}

/// <summary>A listener that knows what it listens to.</summary>
public interface IEventListener
{
    void Subscribe();

    void Unsubscribe();
}

/// <summary>Hears an <see cref="IRegisteredEvent{T}"/>.</summary>
public interface IEventListener<in T> : IEventListener
{
    void OnEventInvoked(T item);
}

/// <summary>An entry of an <see cref="EventListenerView"/>.</summary>
public interface IEventListenerContainer : IEventListener;

/// <summary>An entry of an <see cref="EventListenerView"/> that hears a payload.</summary>
public interface IEventListenerContainer<in T> : IEventListenerContainer, IEventListener<T>;

/// <summary>Raises an event that it knows.</summary>
public interface IEventSender
{
    void Send();
}

/// <summary>Raises the event that it is given.</summary>
public interface IEventSender<in T>
{
    void Send(T eventBase);
}
