namespace Tarnhold.Events.Channels;

/// <summary>Raises a channel with an item.</summary>
public interface IGameEventSender<in T>
{
    void Send(T item);
}

/// <summary>Lets a scene object raise a channel.</summary>
public abstract class GameEventSender<T, TEvent> : Component, IGameEventSender<T> where TEvent : GameEventBase<T>
{
    [Serialized] private TEvent _event = null!;

    public virtual void Send(T item) => _event.Invoke(item);
}

/// <summary>Raises a <see cref="VoidEvent"/>. Content names it <c>Channels.VoidSender</c>.</summary>
public sealed class VoidSender : GameEventSender<Void, VoidEvent>;
