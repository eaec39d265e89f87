namespace Tarnhold.Events.Channels;

/// <summary>The payload of a channel that carries nothing. Content writes it as <c>{}</c>.</summary>
public readonly record struct Void;

/// <summary>The response to a channel that carries nothing.</summary>
public sealed class EngineVoidEvent : CallbackList<Void>;
