namespace Tarnhold.Events.Signals;

/// <summary>Answers a <see cref="GameEvent"/> with a callback list, while it is enabled.</summary>
public sealed class GameEventListener : Component
{
    [Serialized] private GameEvent _event = null!;
    [Serialized] private CallbackList _response = new();

    protected override void WhenEnabled() => _event.AddListener(_response.Invoke);

    protected override void WhenDisabled() => _event.RemoveListener(_response.Invoke);
}

/// <summary>Answers a <see cref="GameEvent{T}"/> by handing its value to a callback list, while enabled.</summary>
public abstract class GameEventListener<T, TResponse> : Component where TResponse : CallbackList<T>, new()
{
    [Serialized] private GameEvent<T> _event = null!;
    [Serialized] private TResponse _response = new();

    protected override void WhenEnabled() => _event.AddListener(_response.Invoke);

    protected override void WhenDisabled() => _event.RemoveListener(_response.Invoke);
}

/// <summary>Answers a <see cref="BoolGameEvent"/>.</summary>
public sealed class BoolGameEventListener : GameEventListener<bool, CallbackList<bool>>;
