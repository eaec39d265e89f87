namespace Tarnhold.Events.Actions;

/// <summary>Stops game time for a few frames, to give a blow weight. Time goes on at normal speed afterwards.</summary>
public sealed class HitPauseAction : ActionBase
{
    [Serialized] private int _framesToPause = 5;

    private int _counter;

    public override void Fire()
    {
        if (_framesToPause <= 0)
            return;

        Time.Scale = 0;
        _counter = _framesToPause;
    }

    protected override void EachFrame()
    {
        if (_counter > 0 && --_counter == 0)
            Time.Scale = 1;
    }

    // The blow may well destroy what it hit, and nobody else would start time again.
    protected override void WhenDestroyed()
    {
        if (_counter > 0)
            Time.Scale = 1;
    }
}
