namespace Tarnhold.Foundation.Timers;

/// <summary>Calls back at an interval, at most once an update: time beyond the interval is dropped.</summary>
public sealed class CallbackTimer(float interval, Action? callback)
{
    public float Interval { get; } = interval;

    public float ElapsedTime { get; private set; }

    public bool IsStarted { get; private set; }

    public void Update(float value)
    {
        if (!IsStarted)
            return;

        ElapsedTime += value;
        if (ElapsedTime < Interval)
            return;

        callback?.Invoke();
        Reset();
    }

    public void Start() => IsStarted = true;

    public void Pause() => IsStarted = false;

    public void Unpause() => Start();

    public void Stop()
    {
        Pause();
        Reset();
    }

    public void Reset() => ElapsedTime = 0;
}
