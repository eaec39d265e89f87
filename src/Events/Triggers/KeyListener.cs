namespace Tarnhold.Events.Triggers;

/// <summary>Pairs a key of the keyboard with a callback list, for another component to act on.</summary>
public sealed class KeyListener : Component
{
    [Serialized] public string Key { get; private set; } = "";

    [Serialized] public CallbackList OnPressed { get; private set; } = new();
}
