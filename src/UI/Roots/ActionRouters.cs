using Tarnhold.Foundation.Components;

namespace Tarnhold.UI.Roots;

/// <summary>Tells an <see cref="AnimatorRoot"/> when its animation starts and when it ends.</summary>
public interface IActionLifetimeRouter
{
    void Init(Action? onStarted, Action? onCompleted);
}

/// <summary>Takes both moments from the events of the animation itself.</summary>
public sealed class AnimatedActionRouter : Component, IActionLifetimeRouter
{
    [Serialized] private bool _callOnStarted = true;

    private Action? _started;
    private Action? _completed;

    public void Init(Action? onStarted, Action? onCompleted)
    {
        (_started, _completed) = (onStarted, onCompleted);
        if (_callOnStarted)
            OnStarted();
    }

    public void OnStarted() => CallOnce(ref _started);

    public void OnCompleted() => CallOnce(ref _completed);

    protected override void WhenDestroyed() => _started = _completed = null;

    /// <summary>Cleared first, since the callback may well set up the next animation.</summary>
    private static void CallOnce(ref Action? pending)
    {
        var callback = pending;
        pending = null;
        callback?.Invoke();
    }
}

/// <summary>Starts at once, and takes the animation to be over after a set time.</summary>
public sealed class DelayedActionRouter : ExtendedMonoBehavior, IActionLifetimeRouter
{
    [Serialized] private float _delay = 0.2f;

    public void Init(Action? onStarted, Action? onCompleted)
    {
        onStarted?.Invoke();
        InvokeAtTime(_delay, onCompleted);
    }

    /// <summary>Drops every pending completion and calls this one instead.</summary>
    public void OnCompleted(Action? onComplete)
    {
        StopAllRoutines();
        onComplete?.Invoke();
    }
}
