namespace Tarnhold.Events.Hub;

/// <summary>Answers one of the level's events with a callback list, while it is enabled.</summary>
public sealed class MainEventListener : Component
{
    private readonly EventDisposal _disposal = new();

    [Serialized] private MainEnumEvent _event;
    [Serialized] private CallbackList _callback = new();

    protected override void WhenEnabled() => EventManager.Add(_event, _callback.Invoke).AddTo(_disposal);

    protected override void WhenDisabled() => _disposal.Dispose();
}

/// <summary>Lets a callback list raise one of the level's events.</summary>
public sealed class MainEventSender : Component
{
    [Serialized] private MainEnumEvent _event;

    public void Send() => EventManager.Invoke(_event);
}
