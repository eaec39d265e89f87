using Tarnhold.Foundation.Singletons;

namespace Tarnhold.Foundation.Timers;

/// <summary>Starts routines and delayed actions from any thread. They end with this singleton.</summary>
public sealed class CoroutineUtility : MonoSingleton<CoroutineUtility>
{
    public static Routine Run(IEnumerator<Wait> routine)
    {
        Routine? started = null;
        Dispatcher.Invoke(() => started = Instance.StartRoutine(routine));
        return started!;
    }

    public static void StopRunning(Routine? routine)
    {
        if (routine is not null)
            Dispatcher.Invoke(routine.Stop);
    }

    public static Routine RunAfterOneFrame(Action action) => RunAfterFrameDelay(action, 1);

    /// <summary>Counts ends of frames; with none to wait for, the action runs within this call.</summary>
    public static Routine RunAfterFrameDelay(Action action, int framesToWait) => Run(AfterFrames(action, framesToWait));

    /// <summary>Waits game time, so a paused game puts the action off.</summary>
    public static Routine RunAfterSecondsDelay(Action action, float secondsToWait) =>
        Run(AfterSeconds(action, secondsToWait));

    public static Routine RunAfterDelay(Action action, TimeSpan delay) =>
        RunAfterSecondsDelay(action, (float)delay.TotalSeconds);

    // With the dispatcher in place from here on, a worker may be the first to call.
    protected override void InitializeOverride() => _ = Dispatcher.Instance;

    // Unlike a component's delayed action, these do not pass over a missing action: it fails when it is due, which
    // points at the caller's mistake rather than hiding it.
    private static IEnumerator<Wait> AfterFrames(Action action, int frames)
    {
        for (var i = 0; i < frames; i++)
            yield return Wait.EndOfFrame;
        action();
    }

    private static IEnumerator<Wait> AfterSeconds(Action action, float seconds)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
