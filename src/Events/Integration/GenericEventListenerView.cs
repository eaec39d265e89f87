/*
 * Links an event chosen in content to a callback list. Enabling the component registers it with
 * the event, whose Invoke then reaches OnEventInvoked, which hands the payload to the response;
 * disabling takes the registration back. An unset event or response is passed over.
 */
using Tarnhold.Events.Channels;
using Void = Tarnhold.Events.Channels.Void;

namespace Tarnhold.Events.Integration;

/// <summary>Answers any <see cref="IRegisteredEvent{T}"/> with a callback list, while it is enabled.</summary>
public abstract class GenericEventListenerView<T, TEvent, TResponse> : Component, IEventListener<T>
    where TEvent : class, IRegisteredEvent<T>
    where TResponse : CallbackList<T>
{
    [Serialized] private TEvent? _event;
    [Serialized] private TResponse? _eventResponse;

    public virtual void OnEventInvoked(T item) => _eventResponse?.Invoke(item);

    public virtual void Subscribe()
    {
        if (_event.Resolves())
            _event.RegisterListener(this);
    }

    public virtual void Unsubscribe()
    {
        // An event destroyed while this was listening no longer resolves, so it is left alone
        // here.
        if (_event.Resolves())
            _event.UnregisterListener(this);
    }

    protected override void WhenEnabled() => Subscribe();

    protected override void WhenDisabled() => Unsubscribe();
}

/// <summary>Answers a registered event that carries nothing.</summary>
public sealed class VoidListenerView : GenericEventListenerView<Void, IRegisteredEvent<Void>, EngineVoidEvent>;
