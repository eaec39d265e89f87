namespace Tarnhold.Foundation.Timers;

/// <summary>A routine that can be started over: at most one run of it goes on at a time.</summary>
public abstract class CoroutineObjectBase(Component owner)
{
    /// <summary>Raised when a run reaches its end, not when it is stopped or ends with its owner.</summary>
    public event Action? Finished;

    public Component Owner { get; } = owner;

    public Routine? Coroutine
    {
        get => field is { IsRunning: true } ? field : null;
        private set;
    }

    public bool IsProcessing => Coroutine is not null;

    public void Stop() => Coroutine?.Stop();

    private protected void Restart(Func<IEnumerator<Wait>> routine)
    {
        Stop();

        // A run that never waits is over already, and a listener may have started the next.
        if (Owner.StartRoutine(Process(routine)) is { IsRunning: true } started)
            Coroutine = started;
    }

    private IEnumerator<Wait> Process(Func<IEnumerator<Wait>> routine)
    {
        yield return Wait.For(routine());
        Coroutine = null;
        Finished?.Invoke();
    }
}

/// <inheritdoc/>
public sealed class CoroutineObject(Component owner, Func<IEnumerator<Wait>> routine) : CoroutineObjectBase(owner)
{
    public Func<IEnumerator<Wait>> Routine { get; } = routine;

    public void Start() => Restart(Routine);
}

/// <summary>A <see cref="CoroutineObject"/> whose routine takes an argument.</summary>
public sealed class CoroutineObject<T>(Component owner, Func<T, IEnumerator<Wait>> routine) : CoroutineObjectBase(owner)
{
    public Func<T, IEnumerator<Wait>> Routine { get; } = routine;

    public void Start(T arg) => Restart(() => Routine(arg));
}
