/*
 * Gives EventManager and DynamicEventManager their handler stores. Plain, object-array and dynamic
 * payloads have one store each, while typed payloads and functions go through a StoresByPayload,
 * which makes a store for each type on first use. The static owners read their RunLocal at each
 * access and keep no store themselves.
 */
namespace Tarnhold.Events.Hub;

// Each kind of payload has a store of its own, so one key names a separate event in each.

internal static class SingleEventHandler
{
    private static readonly RunLocal<SingleEvent> Store = new(() => new SingleEvent());

    public static SingleEvent Event => Store.Value;
}

internal static class GenericEventHandler
{
    private static readonly RunLocal<StoresByPayload> Events = new(() => new StoresByPayload());

    public static int ListenerCount => Events.Value.ListenerCount;

    public static GenericEvent<T> Event<T>() => Events.Value.Of<T, GenericEvent<T>>();
}

internal static class FuncEventHandler
{
    private static readonly RunLocal<StoresByPayload> Events = new(() => new StoresByPayload());

    public static int ListenerCount => Events.Value.ListenerCount;

    public static FuncEvent<T> Event<T>() => Events.Value.Of<T, FuncEvent<T>>();
}

internal static class ObjectArgsHandler
{
    private static readonly RunLocal<ObjectArgsEvent> Store = new(() => new ObjectArgsEvent());

    public static ObjectArgsEvent Event => Store.Value;
}

internal static class DynamicArgHandler
{
    private static readonly RunLocal<DynamicArgEvent> Store = new(() => new DynamicArgEvent());

    public static DynamicArgEvent Event => Store.Value;
}

internal static class DynamicArgsHandler
{
    private static readonly RunLocal<DynamicArgsEvent> Store = new(() => new DynamicArgsEvent());

    public static DynamicArgsEvent Event => Store.Value;
}

internal sealed class StoresByPayload
{
    private readonly Dictionary<Type, IEvent> _stores = [];

    public int ListenerCount => _stores.Values.OfType<IListened>().Sum(store => store.ListenerCount);

    /// <summary>
    /// The key is the payload type alone, so one instance must serve a single family of stores.
    /// GenericEventHandler and FuncEventHandler both look up int for Event&lt;int&gt;(); in a
    /// shared dictionary the second would find the first's store and the cast would throw.
    /// </summary>
    public TStore Of<TPayload, TStore>() where TStore : IEvent, new()
    {
        if (!_stores.TryGetValue(typeof(TPayload), out var store))
            _stores[typeof(TPayload)] = store = new TStore();
        return (TStore)store;
    }
}
