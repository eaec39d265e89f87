using Tarnhold.Engine.Content.Reading;

namespace Tarnhold.Engine.Content;

/// <summary>
/// Responses that content wires to a moment, followed by any that code adds. A failure stops the list and reaches
/// whoever invoked it. A copy of a template takes over content's responses only.
/// </summary>
public abstract class CallbackListBase
{
    internal Callback[] Wired { get; set; } = [];

    /// <summary>The type of what the list is invoked with, if anything.</summary>
    internal abstract Type? PayloadType { get; }

    private protected void InvokeWired(object? payload)
    {
        foreach (var callback in Wired)
            callback.Invoke(payload);
    }
}

/// <inheritdoc/>
public class CallbackList : CallbackListBase
{
    private Action? _listeners;

    internal override Type? PayloadType => null;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    /// <summary>Removes what code added; content's responses stay.</summary>
    public void RemoveAllListeners() => _listeners = null;

    public void Invoke()
    {
        InvokeWired(null);
        _listeners?.Invoke();
    }
}

/// <summary>A <see cref="CallbackList"/> that hands a value to each response that can take it.</summary>
public class CallbackList<T> : CallbackListBase
{
    private Action<T>? _listeners;

    internal override Type? PayloadType => typeof(T);

    public void AddListener(Action<T> listener) => _listeners += listener;

    public void RemoveListener(Action<T> listener) => _listeners -= listener;

    /// <inheritdoc cref="CallbackList.RemoveAllListeners"/>
    public void RemoveAllListeners() => _listeners = null;

    public void Invoke(T value)
    {
        if (Wired.Length > 0)
            InvokeWired(value);
        _listeners?.Invoke(value);
    }
}
