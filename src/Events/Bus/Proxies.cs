namespace Tarnhold.Events.Bus;

/// <summary>Something that holds a subscription on another's behalf.</summary>
public interface IProxy
{
    SubscriptionToken Subscription { get; }
}

/// <summary>The base of components that are proxies. It has no subscription until a subclass gives it one.</summary>
public class ComponentProxy : Component, IProxy
{
    public virtual SubscriptionToken Subscription => throw new NotImplementedException();
}

/// <summary>A proxy was registered on the same bus twice.</summary>
public sealed class AlreadyRegisteredException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException)
{
    public AlreadyRegisteredException(object eventProxy, IEventBus eventBus)
        : this($"Event proxy: {eventProxy} was already registered on this event bus")
    {
        EventProxy = eventProxy;
        EventBus = eventBus;
    }

    public object? EventProxy { get; }

    public IEventBus? EventBus { get; }
}

/// <summary>An event type was used that has not been registered.</summary>
public sealed class TypeNotRegisteredException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException)
{
    public TypeNotRegisteredException(Type nonRegisteredType, string message, Exception? innerException = null)
        : this(message, innerException) => NonRegisteredType = nonRegisteredType;

    public Type? NonRegisteredType { get; }
}
