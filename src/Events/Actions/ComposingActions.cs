namespace Tarnhold.Events.Actions;

/// <summary>Fires several actions in order.</summary>
public sealed class SeriesAction : ActionBase
{
    [Serialized] private ActionBase?[] _actions = [];

    public override void Fire()
    {
        foreach (var action in _actions)
            action.FireIfPresent();
    }
}

/// <summary>Lets only the first fire through, until <see cref="IsUsed"/> is cleared.</summary>
public sealed class OnceAction : ActionBase
{
    [Serialized] private ActionBase? _action;

    public bool IsUsed { get; set; }

    public override void Fire()
    {
        if (IsUsed)
            return;

        IsUsed = true;
        _action.FireIfPresent();
    }
}

/// <summary>Fires two actions by turns, the enabling one first.</summary>
public sealed class ToggleAction : ActionBase
{
    [Serialized] private ActionBase? _enabledAction;
    [Serialized] private ActionBase? _disabledAction;

    public bool IsToggled { get; set; }

    public override void Fire()
    {
        IsToggled = !IsToggled;
        (IsToggled ? _enabledAction : _disabledAction).FireIfPresent();
    }
}
