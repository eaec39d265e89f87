using Void = Tarnhold.Events.Channels.Void;

namespace Tarnhold.Events.Integration;

/// <summary>Raises any registered event that carries nothing. Content names it <c>Integration.VoidSender</c>.</summary>
public sealed class VoidSender : Component, IEventSender
{
    [Serialized] private IRegisteredEvent<Void>? _event;

    public void Send()
    {
        if (_event.Resolves())
            _event.Invoke(default);
    }
}
