namespace Tarnhold.Events.Channels;

/// <summary>Answers a channel with a callback list, while it is enabled.</summary>
public abstract class GameEventListenerBase<T, TEvent, TResponse> : Component, IGameEventListener<T>
    where TEvent : GameEventBase<T>
    where TResponse : CallbackList<T>
{
    [Serialized] private TEvent? _gameEvent;
    [Serialized] private TResponse? _eventResponse;

    public virtual void OnEventInvoked(T item) => _eventResponse?.Invoke(item);

    protected override void WhenEnabled()
    {
        if (_gameEvent.Exists())
            _gameEvent.RegisterListener(this);
    }

    protected override void WhenDisabled() => _gameEvent?.UnregisterListener(this);
}

/// <summary>Answers a <see cref="BoolEvent"/>.</summary>
public sealed class BoolListener : GameEventListenerBase<bool, BoolEvent, CallbackList<bool>>;

/// <summary>Answers an <see cref="IntEvent"/>.</summary>
public sealed class IntListener : GameEventListenerBase<int, IntEvent, CallbackList<int>>;

/// <summary>Answers a <see cref="VoidEvent"/>.</summary>
public sealed class VoidListener : GameEventListenerBase<Void, VoidEvent, EngineVoidEvent>;
