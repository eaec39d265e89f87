using Tarnhold.Events.Hub;

namespace Tarnhold.Events.Bus;

/// <summary>An event that is nothing but its key.</summary>
public sealed record CustomEvent(string Key) : IEvent
{
    public string Key { get; } = Key;
}

/// <summary>An event that carries a handler.</summary>
public sealed record ObjectEvent(Action<object?[]> Action) : IEvent
{
    public Action<object?[]> Action { get; } = Action;
}

/// <summary>An event that carries one value, which none of its subscribers can swap for another.</summary>
public sealed record PayloadEvent<TPayload>(TPayload Payload) : IEvent
{
    public TPayload Payload { get; } = Payload;
}

/// <summary>An event that a subscriber can mark as cancelled. Later subscribers still get it, and may look.</summary>
public abstract class CancelableEventBase : IEvent
{
    public bool Canceled { get; set; }

    public void Cancel() => Canceled = true;
}
