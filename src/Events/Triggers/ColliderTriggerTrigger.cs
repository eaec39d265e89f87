using Tarnhold.Engine.Physics;

namespace Tarnhold.Events.Triggers;

/// <summary>Watches the volume of its object's collider. Only switching that collider off silences it.</summary>
public abstract class ColliderTriggerTrigger : PhysicalTrigger, ITouchHandler
{
    private Collider? _collider;

    bool ITouchHandler.HearsWhileDisabled => true;

    public sealed override void Enable() => Volume().Enabled = true;

    public sealed override void Disable() => Volume().Enabled = false;

    /// <summary>The collider, which becomes a trigger at its first use.</summary>
    private protected Collider Volume()
    {
        if (_collider is null)
        {
            _collider = SceneObject.RequireComponent<Collider>();
            _collider.IsTrigger = true;
        }

        return _collider;
    }
}

/// <summary>Fires when a collider enters the volume.</summary>
public sealed class ColliderTriggerEnterTrigger : ColliderTriggerTrigger, ITriggerEnterHandler
{
    public void WhenTriggerEntered(Collider other) => Process(other);

    protected override void WhenCreated() => Volume();
}

/// <summary>Fires in every physics step for which a collider stays in the volume.</summary>
public sealed class ColliderTriggerStayTrigger : ColliderTriggerTrigger, ITriggerStayHandler
{
    public void WhileInTrigger(Collider other) => Process(other);
}

/// <summary>Fires when a collider leaves the volume.</summary>
public sealed class ColliderTriggerExitTrigger : ColliderTriggerTrigger, ITriggerExitHandler
{
    public void WhenTriggerExited(Collider other) => Process(other);
}
