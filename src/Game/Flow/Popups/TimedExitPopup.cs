using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Flow.Popups;

/// <summary>A popup that content can set to go on by itself after some real time.</summary>
public abstract class TimedExitPopup : Popup
{
    [Serialized] private bool _needExitTime;
    [Serialized] private float _exitTime = 2;

    private Routine? _exitWait;

    protected void StartExitWait(Action exit)
    {
        if (_needExitTime)
            _exitWait = StartRoutine(WaitToExit(exit));
    }

    protected void StopExitWait() => _exitWait?.Stop();

    private IEnumerator<Wait> WaitToExit(Action exit)
    {
        yield return Wait.RealSeconds(_exitTime);

        // A popup that a button has closed lives on while it fades.
        if (!IsClosed)
            exit();
    }
}
