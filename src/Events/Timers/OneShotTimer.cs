namespace Tarnhold.Events.Timers;

/// <summary>
/// Calls back once, after a span of game time. Unlike a component's routine it runs on when its starter is
/// deactivated; only disposing of it cancels it.
/// </summary>
public sealed class OneShotTimer(float seconds, Action elapsed) : IDisposable
{
    private readonly Routine _countdown = Routine.StartUnowned(CountDown(seconds, elapsed));

    public bool IsPending => _countdown.IsRunning;

    public void Dispose() => _countdown.Stop();

    private static IEnumerator<Wait> CountDown(float seconds, Action elapsed)
    {
        yield return Wait.Seconds(seconds);
        elapsed();
    }
}
