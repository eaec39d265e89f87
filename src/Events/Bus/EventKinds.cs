using Tarnhold.Events.Hub;

namespace Tarnhold.Events.Bus;

/// <summary>An event that is nothing but its key.</summary>
public sealed record CustomEvent(string Key) : IEvent;

/// <summary>An event that carries a handler.</summary>
public sealed record ObjectEvent(Action<object?[]> Action) : IEvent;

/// <summary>An event that carries one value.</summary>
public sealed record PayloadEvent<TPayload>(TPayload Payload) : IEvent;

/// <summary>An event that a subscriber can mark as cancelled. Later subscribers still get it, and may look.</summary>
public abstract class CancelableEventBase : IEvent
{
    public bool Canceled { get; set; }

    public void Cancel() => Canceled = true;
}
