/*
 * Turns the solver's contacts into collision calls on components. Run goes through the colliders
 * and has Read turn each used contact pair of their bodies into a Touch for the inherited Add;
 * Announce comes last, once the touches are in. Tell then hands a Collision to the listener's
 * handler for the phase.
 */
using Jitter2.Dynamics;

namespace Tarnhold.Engine.Physics.Solving;

/// <summary>Reads the solver's contacts after a step, for those colliders only that have someone to tell.</summary>
internal sealed class CollisionPass : TouchLedger
{
    public void Run(List<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (collider.IsSolid && collider.Listeners.Length > 0 && collider.StandIn is { } standIn)
            {
                // The contacts belong to the whole body, so one arbiter can be read several times,
                // through sibling colliders or from both sides.
                foreach (var arbiter in standIn.Native.Contacts)
                    Read(arbiter);
            }
        }

        Announce();
    }

    protected override void Tell(Component listener, TouchPhase phase, in Touch touch)
    {
        // A listener without the handler for this phase is passed over, as the cast gives null.
        var collision = new Collision(touch.Other, touch.Point, touch.Normal, touch.OtherVelocity);
        if (phase == TouchPhase.Enter)
            (listener as ICollisionEnterHandler)?.WhenCollisionEntered(collision);
        else if (phase == TouchPhase.Stay)
            (listener as ICollisionStayHandler)?.WhileColliding(collision);
        else
            (listener as ICollisionExitHandler)?.WhenCollisionExited(collision);
    }

    /// <summary>
    /// The key names one shape of each body, in either order, so both ids are tried. The body must
    /// own one of them, or the index runs off the end.
    /// </summary>
    private static Collider ColliderOf(RigidBody body, ArbiterKey key)
    {
        var index = 0;
        while (body.Shapes[index].ShapeId != key.Key1 && body.Shapes[index].ShapeId != key.Key2)
            index++;
        return ((SolverShape)body.Shapes[index]).Collider;
    }

    private void Read(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        // Contact i counts as used if bit i or bit i + 4 is set: a mask of 0x20 gives 2, hence
        // Contact1.
        var used = (data.UsageMask | data.UsageMask >> 4) & ContactData.MaskContactAll;
        if (used == 0)
            return;

        var contact = BitOperations.TrailingZeroCount(used) switch
        {
            0 => data.Contact0,
            1 => data.Contact1,
            2 => data.Contact2,
            _ => data.Contact3,
        };
        var (first, second) = (ColliderOf(arbiter.Body1, data.Key), ColliderOf(arbiter.Body2, data.Key));
        // Velocities from before the step, as the solver's result has the impact already taken
        // out; a collider without a body counts as still.
        var velocity = (first.Body?.VelocityBeforeStep ?? default) - (second.Body?.VelocityBeforeStep ?? default);
        Add(new Touch(second, first, arbiter.Body1.Position + contact.RelativePosition1, contact.Normal, velocity));
    }
}
