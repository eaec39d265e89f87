using Tarnhold.Events.Actions;

namespace Tarnhold.Events.Triggers;

/// <summary>Notices something, and fires its one action.</summary>
public abstract class MonoTrigger : Component
{
    public ActionBase? Action;

    public void FireAction() => Action.FireIfPresent();
}

/// <summary>Fires once, before its first frame.</summary>
public sealed class StartMonoTrigger : MonoTrigger
{
    protected override void WhenStarted() => FireAction();
}

/// <summary>Fires each time it is enabled, so also each time a pool hands its object out again.</summary>
public sealed class EnableMonoTrigger : MonoTrigger
{
    protected override void WhenEnabled() => FireAction();
}

/// <summary>Fires in every frame.</summary>
public sealed class UpdateMonoTrigger : MonoTrigger
{
    protected override void EachFrame() => FireAction();
}
