using Tarnhold.Engine.Physics;
using Tarnhold.Events.Conditions;

namespace Tarnhold.Events.Triggers;

/// <summary>Fires when it meets a collider that passes all its conditions.</summary>
public abstract class PhysicalTrigger : MonoTrigger
{
    [Serialized] private PhysicalCondition[] _conditions = [];

    public virtual void Enable() => Enabled = true;

    public virtual void Disable() => Enabled = false;

    public void Process(Collider other)
    {
        foreach (var condition in _conditions)
        {
            if (!condition.IsMet(other))
                return;
        }

        FireAction();
    }
}

/// <summary>Fires when something starts to touch its object.</summary>
public sealed class CollisionEnterTrigger : PhysicalTrigger, ICollisionEnterHandler
{
    public void WhenCollisionEntered(Collision collision) => Process(collision.Collider);
}

/// <summary>Fires in every physics step for which a contact lasts.</summary>
public sealed class CollisionStayTrigger : PhysicalTrigger, ICollisionStayHandler
{
    public void WhileColliding(Collision collision) => Process(collision.Collider);
}

/// <summary>Fires when a contact ends.</summary>
public sealed class CollisionExitTrigger : PhysicalTrigger, ICollisionExitHandler
{
    public void WhenCollisionExited(Collision collision) => Process(collision.Collider);
}
