using Tarnhold.Events.Hub;

namespace Tarnhold.Events.Bus;

/// <summary>Shorthands for using a bus.</summary>
public static class EventBusExtensions
{
    /// <summary>Hears the <see cref="CustomEvent"/>s with that key.</summary>
    public static SubscriptionResult Subscribe(this IEventBus bus, string key, Action? handler) =>
        bus.Subscribe<CustomEvent>(published =>
        {
            if (published.Key == key)
                handler?.Invoke();
        });

    /// <summary>Hears every <see cref="ObjectEvent"/>: they have no key to choose by.</summary>
    public static SubscriptionResult Subscribe(this IEventBus bus, string key, Action<ObjectEvent> handler) =>
        bus.Subscribe(handler);

    /// <summary>Reaches only the subscribers of <see cref="IEvent"/> itself.</summary>
    public static void Publish(this IEvent eventBase, IEventBus bus) => bus.Publish(eventBase);

    /// <inheritdoc cref="Publish"/>
    public static void PublishAsync(this IEvent eventBase, IEventBus bus, Action<Task<bool>>? callback = null) =>
        bus.PublishAsync(eventBase, callback);

    public static void Unsubscribe(this SubscriptionToken token, IEventBus bus) => bus.Unsubscribe(token);

    public static void Each<T>(this IEnumerable<T>? elements, Action<T> action)
    {
        foreach (var element in elements ?? [])
            action(element);
    }
}
