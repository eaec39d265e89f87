using Tarnhold.Events.Timers;

namespace Tarnhold.Events.Actions;

/// <summary>Lets a fire through, then drops all others for a while.</summary>
public sealed class CooldownAction : ActionBase
{
    public float Delay;

    private readonly TimerGroup _timers = new();

    [Serialized] private ActionBase? _action;

    public bool IsInCooldown { get; private set; }

    public override void Fire()
    {
        if (IsInCooldown)
            return;

        _action.FireIfPresent();
        IsInCooldown = true;
        _timers.Start(Delay, ClearCooldown);
    }

    /// <summary>Ends the cooldown now. Its timer runs on, and will end a later one early.</summary>
    public void ClearCooldown() => IsInCooldown = false;

    protected override void WhenDestroyed() => _timers.Dispose();
}

/// <summary>Passes each fire on after a delay, unless it is destroyed first.</summary>
public sealed class DelayedAction : ActionBase
{
    private readonly TimerGroup _timers = new();

    [Serialized] private float _delay = 1;
    [Serialized] private ActionBase? _action;

    public override void Fire() => _timers.Start(_delay, PassOn);

    protected override void WhenDestroyed() => _timers.Dispose();

    // An object that was never active can be fired, but is not told of its end.
    private void PassOn()
    {
        if (this.Exists())
            _action.FireIfPresent();
    }
}
