namespace Tarnhold.Engine.Physics;

/// <summary>
/// A component that hears of touches. It sits on the object of either collider, or on that of the collider's
/// <see cref="Rigidbody"/>. Within a step, every exit is told before any entry.
/// </summary>
public interface ITouchHandler
{
    bool HearsWhileDisabled => false;
}

/// <summary>Hears that a solid collider and a trigger have begun to overlap.</summary>
public interface ITriggerEnterHandler : ITouchHandler
{
    void WhenTriggerEntered(Collider other);
}

/// <summary>Hears of an overlap in each physics step after its first.</summary>
public interface ITriggerStayHandler : ITouchHandler
{
    void WhileInTrigger(Collider other);
}

/// <summary>Hears that an overlap has ended, also because the other collider was switched off or destroyed.</summary>
public interface ITriggerExitHandler : ITouchHandler
{
    void WhenTriggerExited(Collider other);
}

/// <summary>Hears that two solid colliders have met, of which at least one has a dynamic body.</summary>
public interface ICollisionEnterHandler : ITouchHandler
{
    void WhenCollisionEntered(Collision collision);
}

/// <summary>Hears of a contact in each physics step after its first.</summary>
public interface ICollisionStayHandler : ITouchHandler
{
    void WhileColliding(Collision collision);
}

/// <summary>Hears that a contact has ended, also because the other collider was switched off or destroyed.</summary>
public interface ICollisionExitHandler : ITouchHandler
{
    void WhenCollisionExited(Collision collision);
}

/// <summary>A contact, as one side of it sees it.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Point">Where they touch.</param>
/// <param name="Normal">Points from the other side to this one.</param>
/// <param name="RelativeVelocity">The other side's velocity less this one's, as they were before the step.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
