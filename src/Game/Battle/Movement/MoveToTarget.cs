namespace Tarnhold.Game.Battle.Movement;

/// <summary>Walks straight to a point without changing height. It needs both a destination and leave to go.</summary>
public sealed class MoveToTarget : MovementBehaviourBase, IDebugDrawn
{
    private bool _isFinished = true;
    private bool _isStopping = true;
    private Transform? _target;
    private Vector3 _targetPosition;

    public event Action? OnTargetReached;

    /// <summary>There is a destination still to be reached, whether or not the mover is stopped.</summary>
    public bool IsMoving => !_isFinished;

    public bool IsDestinationReach => Vector3.Distance(Transform.Position, _targetPosition) < Settings.StoppingDistance;

    public Vector3 TargetPosition => _target.Exists() ? _target.Position : _targetPosition;

    public override void MoveTo(Vector3 targetPosition, Action? onReachCallback = null)
    {
        (_targetPosition, _target, _isFinished) = (targetPosition, null, false);
        OnTargetReached = onReachCallback;
    }

    /// <summary>Follows the target. Arrival is still judged by the point that was last given.</summary>
    public void MoveTo(Transform target) => (_target, _isFinished) = (target, false);

    public void ForgetDestination() => _isFinished = true;

    public override void StartMove() => _isStopping = false;

    public override void StopMove() => _isStopping = true;

    void IDebugDrawn.DrawDebug(DebugLines lines) => lines.Sphere(_targetPosition, 0.5f, new Color(0, 1, 1));

    protected override void EachFrame()
    {
        if (_isStopping || _isFinished)
            return;

        var direction = (TargetPosition - Transform.Position).Normalized.Flat;
        Transform.Position += direction * Speed * Time.Delta;
        if (Settings.UpdateRotation)
            Transform.TurnToward(direction, AngularSpeed);
        if (!IsDestinationReach)
            return;

        _isFinished = true;
        OnTargetReached?.Invoke();
    }
}
