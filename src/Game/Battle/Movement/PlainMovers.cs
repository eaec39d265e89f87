/*
 * Moves a transform or a physics body straight toward a point, one step for each Update that the
 * owner calls. Init must supply the settings first, as speed and stopping distance come from them;
 * MoveTo then sets the point and the callback. Both movers take their step and then call the base
 * Update, so arrival is judged after the step.
 */
using Tarnhold.Engine.Physics;
using Tarnhold.Presentation.Movers;

namespace Tarnhold.Game.Battle.Movement;

/// <summary>What the plain movers share: a destination, and someone to tell of it.</summary>
public abstract class MoveableBase : IMoveable
{
    private Action? _destinationReached;

    public abstract bool IsDestinationReach { get; }

    protected MoveSettings MoveSettings { get; private set; }

    protected Vector3 TargetPosition { get; private set; }

    public virtual void Init(MoveSettings moveSettings) => MoveSettings = moveSettings;

    public virtual void Update()
    {
        if (IsDestinationReach)
            _destinationReached?.Invoke();
    }

    /// <summary>
    /// Replaces the point and the callback together, so an earlier callback is not run for the new
    /// point; with null, arrival is told to no one.
    /// </summary>
    public virtual void MoveTo(Vector3 position, Action? destinationReachedCallback) =>
        (TargetPosition, _destinationReached) = (position, destinationReachedCallback);

    public virtual void StopMove()
    {
    }

    public virtual void StartMove()
    {
    }
}

/// <summary>Moves a transform. It cannot be stopped: its owner just leaves off updating it.</summary>
public sealed class MoveableTransform : MoveableBase
{
    [Serialized] private Transform _transform = null!;

    public override bool IsDestinationReach =>
        Vector3.Distance(_transform.Position, TargetPosition) < MoveSettings.StoppingDistance;

    public override void Update()
    {
        var direction = (TargetPosition - _transform.Position).Normalized;
        _transform.Position += direction * MoveSettings.Speed * Time.Delta;
        if (MoveSettings.UpdateRotation)
            _transform.TurnToward(direction, MoveSettings.AngularSpeed);
        base.Update();
    }
}

/// <summary>Moves a physics body by its velocity.</summary>
public sealed class MoveableRigidbody : MoveableBase
{
    [Serialized] private Rigidbody _rigidbody = null!;

    public override bool IsDestinationReach =>
        Vector3.Distance(_rigidbody.Position, TargetPosition) < MoveSettings.StoppingDistance;

    public override void Update()
    {
        var direction = (TargetPosition - _rigidbody.Position).Normalized;
        // Velocity is a rate that physics applies over time, so the frame time is not multiplied
        // in as it is for the transform.
        _rigidbody.Velocity = direction * MoveSettings.Speed;
        if (MoveSettings.UpdateRotation)
            _rigidbody.Rotation = Steering.Turned(_rigidbody.Rotation, direction, MoveSettings.AngularSpeed);
        base.Update();
    }

    /// <summary>
    /// The body would otherwise keep the velocity of the last update; a further Update sets it
    /// anew.
    /// </summary>
    public override void StopMove() => _rigidbody.Velocity = Vector3.Zero;

    /// <summary>
    /// Gives the body no velocity yet; that comes with the next Update.
    /// </summary>
    public override void StartMove() => _rigidbody.IsKinematic = false;
}
