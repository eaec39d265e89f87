using Tarnhold.Events.Hub;
using Void = Tarnhold.Events.Channels.Void;

namespace Tarnhold.Events.Integration;

/// <summary>The entry of an <see cref="EventListenerView"/> that answers a <see cref="VoidGameEvent"/>.</summary>
public sealed class GameEventContainer : IEventListenerContainer<Void>
{
    [Serialized] private VoidGameEvent _event = null!;
    [Serialized] private CallbackList _eventResponse = new();

    public void Subscribe() => _event.RegisterListener(this);

    public void Unsubscribe() => _event.UnregisterListener(this);

    public void OnEventInvoked(Void item) => _eventResponse.Invoke();
}

/// <summary>The entry of an <see cref="EventListenerView"/> that answers the hub's array raises of one key.</summary>
public sealed class SingleEventContainer : IEventListenerContainer<Void>
{
    public string Name = "";
    public CallbackList Action = new();

    public EventDisposal Disposal { get; } = new();

    public void Subscribe() => EventManager.Add(Name, _ => Action.Invoke()).AddTo(Disposal);

    public void Unsubscribe() => Disposal.Dispose();

    public void OnEventInvoked(Void item) => Action.Invoke();
}
