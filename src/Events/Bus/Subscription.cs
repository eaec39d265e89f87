using Tarnhold.Events.Hub;

namespace Tarnhold.Events.Bus;

/// <summary>Stands for one subscription of a bus, and releases it.</summary>
public sealed record SubscriptionToken
{
    internal SubscriptionToken(Type eventItemType) => EventItemType = eventItemType;

    public Guid Token { get; } = Guid.NewGuid();

    public Type EventItemType { get; }
}

/// <summary>What subscribing returns. A bus gives no container: its subscriptions are released by token.</summary>
public sealed record SubscriptionResult(SubscriptionToken Token, DisposeContainer? Container = null);

/// <summary>One handler on a bus, whatever its event type.</summary>
public interface ISubscription
{
    SubscriptionToken SubscriptionToken { get; }

    void Publish(IEvent eventBase);
}

/// <summary>One handler of one event type.</summary>
public sealed class Subscription<TEvent>(Action<TEvent> action, SubscriptionToken token) : ISubscription
    where TEvent : IEvent
{
    private readonly Action<TEvent> _action = action ?? throw new ArgumentNullException(nameof(action));

    public SubscriptionToken SubscriptionToken { get; } = token ?? throw new ArgumentNullException(nameof(token));

    public void Publish(IEvent eventBase) =>
        _action(eventBase is TEvent item ? item : throw new ArgumentException("Event Item is not the correct type."));
}
