/*
 * Keeps subscriptions by event type and calls them when that type is published. Subscribe and
 * Unsubscribe edit the type's list under the lock; Publish copies the list under it, then calls
 * the handlers in order with the lock released. PublishAsync runs the same Publish on a pool
 * thread. GlobalEventBus offers one shared instance with a static Publish.
 */
using System.Threading;
using Tarnhold.Events.Hub;

namespace Tarnhold.Events.Bus;

/// <summary>
/// The typed bus, for use from any thread. Handlers run outside its lock, so they may subscribe, unsubscribe and
/// publish in turn.
/// </summary>
public class EventBus(IEventBusConfiguration? configuration = null) : IEventBus
{
    private static readonly Lock SubscriptionsLock = new();

    private readonly IEventBusConfiguration _eventBusConfiguration = configuration ?? EventBusConfiguration.Default;
    private readonly Dictionary<Type, List<ISubscription>> _subscriptions = [];

    public SubscriptionResult Subscribe<TEvent>(Action<TEvent> action) where TEvent : class, IEvent
    {
        var subscription = new Subscription<TEvent>(action, new SubscriptionToken(typeof(TEvent)));
        lock (SubscriptionsLock)
            SubscriptionsOf(typeof(TEvent)).Add(subscription);
        return new SubscriptionResult(subscription.SubscriptionToken);
    }

    public void Unsubscribe(SubscriptionToken token)
    {
        ArgumentNullException.ThrowIfNull(token);
        lock (SubscriptionsLock)
            SubscriptionsOf(token.EventItemType).RemoveAll(subscription => subscription.SubscriptionToken == token);
    }

    public void Publish<TEvent>(TEvent eventItem) where TEvent : IEvent
    {
        ArgumentNullException.ThrowIfNull(eventItem);
        // The copy fixes who is in this round: a handler subscribed during the publish waits for
        // the next one, and the list can change without breaking the loop.
        ISubscription[] atStart;
        lock (SubscriptionsLock)
            atStart = [.. SubscriptionsOf(typeof(TEvent))];

        foreach (var subscription in atStart)
        {
            try
            {
                // Asked again just before each call, so a subscriber that an earlier handler has
                // removed is skipped although the copy still holds it.
                if (IsSubscribed(subscription))
                    subscription.Publish(eventItem);
            }
            catch (Exception) when (!_eventBusConfiguration.ThrowSubscriberException)
            {
                // One subscriber's failure is not to cost the others their event.
            }
        }
    }

    public void PublishAsync<TEvent>(TEvent eventItem) where TEvent : IEvent => PublishAsync(eventItem, null);

    public void PublishAsync<TEvent>(TEvent eventItem, Action<Task<bool>>? callback) where TEvent : IEvent
    {
        // The result is only ever true: when Publish throws, the task faults instead, so a
        // callback must look at the task's state before its result.
        var publishing = Task.Run(() =>
        {
            Publish(eventItem);
            return true;
        });
        if (callback is not null)
            publishing.ContinueWith(callback, TaskScheduler.Default);
    }

    private bool IsSubscribed(ISubscription subscription)
    {
        lock (SubscriptionsLock)
            return SubscriptionsOf(subscription.SubscriptionToken.EventItemType).Contains(subscription);
    }

    /// <summary>
    /// Call it with the lock held, since even a lookup adds an empty list for an unknown type.
    /// </summary>
    private List<ISubscription> SubscriptionsOf(Type eventType) =>
        _subscriptions.TryGetValue(eventType, out var list) ? list : _subscriptions[eventType] = [];
}

/// <summary>The one bus that everything can reach.</summary>
public sealed class GlobalEventBus : EventBus
{
    private static readonly RunLocal<GlobalEventBus> Shared = new(() => new GlobalEventBus());

    public static GlobalEventBus Instance => Shared.Value;

    /// <summary>
    /// The cast picks the inherited instance method, which this static one hides.
    /// </summary>
    public static new void Publish<TEvent>(TEvent eventBase) where TEvent : IEvent =>
        ((EventBus)Instance).Publish(eventBase);
}
