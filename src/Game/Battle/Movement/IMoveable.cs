using Tarnhold.Engine.Navigation;
using Tarnhold.Engine.Physics;

namespace Tarnhold.Game.Battle.Movement;

/// <summary>A mover that is a plain record of content. Its owner updates it in every frame.</summary>
public interface IMoveable
{
    bool IsDestinationReach { get; }

    void Init(MoveSettings moveSettings);

    void Update();

    /// <summary>The callback runs in every update for as long as the destination is reached.</summary>
    void MoveTo(Vector3 position, Action? destinationReachedCallback);

    void StopMove();

    void StartMove();
}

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

/// <summary>Moves a physics body by its velocity, which is one frame's share of the speed.</summary>
public sealed class MoveableRigidbody : MoveableBase
{
    [Serialized] private Rigidbody _rigidbody = null!;

    public override bool IsDestinationReach =>
        Vector3.Distance(_rigidbody.Position, TargetPosition) < MoveSettings.StoppingDistance;

    public override void Update()
    {
        var direction = (TargetPosition - _rigidbody.Position).Normalized;
        _rigidbody.Velocity = direction * MoveSettings.Speed * Time.Delta;
        if (MoveSettings.UpdateRotation)
            _rigidbody.Rotation = Steering.Turned(_rigidbody.Rotation, direction, MoveSettings.AngularSpeed);
        base.Update();
    }

    public override void StopMove() => _rigidbody.Velocity = Vector3.Zero;

    public override void StartMove() => _rigidbody.IsKinematic = false;
}

/// <summary>Leaves the way to a navigation agent.</summary>
public sealed class MoveableNavigationAgent : MoveableBase
{
    [Serialized] private NavigationAgent _agent = null!;

    public override bool IsDestinationReach => _agent.RemainingDistance < _agent.StoppingDistance;

    public override void Init(MoveSettings moveSettings)
    {
        base.Init(moveSettings);
        (_agent.Speed, _agent.AngularSpeed) = (moveSettings.Speed, moveSettings.AngularSpeed);
    }

    public override void MoveTo(Vector3 position, Action? destinationReachedCallback)
    {
        base.MoveTo(position, destinationReachedCallback);
        _agent.Destination = position;
        StartMove();
    }

    public override void StopMove() => _agent.IsStopped = true;

    public override void StartMove() => _agent.IsStopped = false;
}
