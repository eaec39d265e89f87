namespace Tarnhold.Events.Actions;

/// <summary>One thing that happens when a trigger, another action or a callback list fires it.</summary>
public class ActionBase : Component
{
    public virtual void Fire() => Log.Info("Override ActionBase!", this);
}

/// <summary>Firing for those whose action is optional.</summary>
public static class ActionFiring
{
    /// <summary>Does nothing for an action that is unset or destroyed.</summary>
    public static void FireIfPresent(this ActionBase? action)
    {
        if (action.Exists())
            action.Fire();
    }
}
