using Tarnhold.Foundation.Components;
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

    public static Routine RunAfterSecondsDelay(Action action, float secondsToWait) =>
        Run(ExtendedMonoBehavior.After(Wait.Seconds(secondsToWait), action));

    public static Routine RunAfterDelay(Action action, TimeSpan delay) =>
        RunAfterSecondsDelay(action, (float)delay.TotalSeconds);

    // With the dispatcher in place from here on, a worker may be the first to call.
    protected override void InitializeOverride() => _ = Dispatcher.Instance;

    private static IEnumerator<Wait> AfterFrames(Action action, int frames)
    {
        for (var i = 0; i < frames; i++)
            yield return Wait.EndOfFrame;
        action();
    }
}
