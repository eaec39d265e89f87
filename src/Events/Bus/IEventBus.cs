using Tarnhold.Events.Hub;

namespace Tarnhold.Events.Bus;

/// <summary>Events keyed by their type: the one that the publisher names, not the class of the event itself.</summary>
public interface IEventBus
{
    SubscriptionResult Subscribe<TEvent>(Action<TEvent> action) where TEvent : class, IEvent;

    void Unsubscribe(SubscriptionToken token);

    void Publish<TEvent>(TEvent eventItem) where TEvent : IEvent;

    /// <summary>Publishes on a worker thread, so the handlers must hand game work to the main one.</summary>
    void PublishAsync<TEvent>(TEvent eventItem) where TEvent : IEvent;

    /// <summary>Publishes on a worker thread, and there hands the ended task to the callback.</summary>
    void PublishAsync<TEvent>(TEvent eventItem, Action<Task<bool>>? callback) where TEvent : IEvent;
}

/// <summary>How an <see cref="EventBus"/> treats its subscribers.</summary>
public interface IEventBusConfiguration
{
    /// <summary>Whether a subscriber's failure ends the publish and reaches the publisher, or is dropped.</summary>
    bool ThrowSubscriberException { get; }
}

/// <summary>A configuration that can be changed while its bus is in use.</summary>
public sealed class EventBusConfiguration : IEventBusConfiguration
{
    private static readonly RunLocal<EventBusConfiguration> Shared = new(() => new EventBusConfiguration());

    /// <summary>Shared by every bus that was made without a configuration.</summary>
    public static EventBusConfiguration Default => Shared.Value;

    public bool ThrowSubscriberException { get; set; }
}
