/*
 * Carries its object along an arc by asking a ParabolaMovement for the next position in each
 * active frame. MoveTo hands over the speed, the start and the target, then starts the flight;
 * StartMove and StopMove just set the flag that EachFrame checks.
 */
using Tarnhold.Game.Merge.Flights;

namespace Tarnhold.Game.Battle.Movement;

/// <summary>Flies an arc to a point and rests there. It never reports its arrival.</summary>
public sealed class ParabolaMovementController : MovementBehaviourBase
{
    /// <summary>The height of the arc for each unit of distance.</summary>
    [Serialized] private float _arcHeight = 1;
    [Serialized] private bool _lootAtDir;
    [Serialized] private bool _isActive = true;

    private ParabolaMovement _parabolaMovement = null!;
    private Vector3 _targetPosition;

    public override void MoveTo(Vector3 targetPosition, Action? onReachCallback = null)
    {
        _targetPosition = targetPosition;
        // Copied here and not in EachFrame, so a Speed changed in mid-flight counts from the next
        // MoveTo.
        _parabolaMovement.Speed = Speed;
        _parabolaMovement.Init(Transform.Position, targetPosition);
        StartMove();
    }

    public override void StartMove() => _isActive = true;

    public override void StopMove() => _isActive = false;

    protected override void WhenCreated() => _parabolaMovement = new ParabolaMovement(_arcHeight);

    protected override void EachFrame()
    {
        if (!_isActive)
            return;

        var next = _parabolaMovement.NextPosition(_targetPosition, Time.Delta);
        // A step of no length gives no direction to look along, so the rotation is then left as it
        // was.
        if (_lootAtDir && (next - Transform.Position).Normalized != Vector3.Zero)
            Transform.LookAt(next);
        Transform.Position = next;
    }
}
