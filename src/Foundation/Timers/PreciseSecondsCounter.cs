namespace Tarnhold.Foundation.Timers;

/// <summary>Adds waits up from the moment of its making, so that waking a frame late does not delay the next.</summary>
public abstract class PreciseSecondsCounter
{
    private readonly float _timeOnCreation;
    private float _totalWaitTime;

    protected PreciseSecondsCounter() => _timeOnCreation = GetCurrentTime();

    public bool TotalWaitTimeMet => GetCurrentTime() >= _timeOnCreation + _totalWaitTime;

    public void AddWait(float seconds) => _totalWaitTime += seconds;

    protected abstract float GetCurrentTime();
}

/// <summary>Counts game time.</summary>
public sealed class PreciseSecondsCounterScaled : PreciseSecondsCounter
{
    protected override float GetCurrentTime() => Time.SinceStart;
}

/// <summary>Counts time whatever its scale.</summary>
public sealed class PreciseSecondsCounterUnscaled : PreciseSecondsCounter
{
    protected override float GetCurrentTime() => Time.UnscaledSinceStart;
}

/// <summary>One of a row of waits that share a counter and so do not drift.</summary>
public sealed class WaitForSecondsPrecise : CustomWait
{
    private readonly PreciseSecondsCounter _counter;

    public WaitForSecondsPrecise(PreciseSecondsCounter counter, float seconds)
    {
        _counter = counter;
        counter.AddWait(seconds);
    }

    public override bool KeepWaiting => !_counter.TotalWaitTimeMet;
}
