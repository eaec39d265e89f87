namespace Tarnhold.Events.Timers;

/// <summary>One owner's pending timers, to be cancelled together. It can be used again afterwards.</summary>
public sealed class TimerGroup : IDisposable
{
    private readonly List<OneShotTimer> _timers = [];

    public OneShotTimer Start(float seconds, Action elapsed)
    {
        _timers.RemoveAll(static timer => !timer.IsPending);
        _timers.Add(new OneShotTimer(seconds, elapsed));
        return _timers[^1];
    }

    public void Dispose()
    {
        foreach (var timer in _timers)
            timer.Dispose();
        _timers.Clear();
    }
}
