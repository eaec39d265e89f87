/*
 * Walks its object along points that a path finder hands out one at a time. StartMove fetches a
 * point through Calculate; EachFrame then steps toward it, and on arrival a routine rests and
 * calls Calculate again. Frames do nothing unless the mover is both active and holding a found
 * point, so a failed lookup leaves it standing until Calculate runs again.
 */
using Tarnhold.Presentation.Paths;

namespace Tarnhold.Game.Battle.Movement;

/// <summary>Goes from point to point of a path finder, with a rest at each.</summary>
public sealed class MovementByPath : MovementBehaviourBase
{
    [Serialized] private PathFinder _pathFinder = null!;
    [Serialized] private float _nextPointTolerance = 0.2f;
    [Serialized] private bool _updateRotation = true;
    [Serialized] private float _angularSpeed = 180;
    [Serialized] private float _stopTimeBetweenPoint;
    [Serialized] private bool _isActive = true;

    private bool _pathFound;
    private Vector3 _targetPosition;

    /// <summary>This mover turns at a rate of its own, not at that of its settings.</summary>
    public new float AngularSpeed
    {
        get => _angularSpeed;
        set => _angularSpeed = value;
    }

    public float StopTime
    {
        get => _stopTimeBetweenPoint;
        set => _stopTimeBetweenPoint = value;
    }

    public override void StartMove()
    {
        _isActive = true;
        Calculate();
    }

    public override void StopMove() => _isActive = false;

    /// <summary>
    /// Replaces the current point and no more: it neither starts the mover nor keeps the callback,
    /// and the next successful Calculate overwrites the point.
    /// </summary>
    public override void MoveTo(Vector3 targetPosition, Action? onReachCallback = null) =>
        _targetPosition = targetPosition;

    protected override void EachFrame()
    {
        if (!_isActive || !_pathFound)
            return;

        var direction = (_targetPosition - Transform.Position).Normalized;
        Transform.Position += direction * Speed * Time.Delta;
        if (_updateRotation)
            Transform.TurnToward(direction, _angularSpeed);
        if (Vector3.Distance(Transform.Position, _targetPosition) >= _nextPointTolerance)
            return;

        // Cleared before the rest, so that the frames during it neither move the object nor start
        // a second routine.
        _pathFound = false;
        StartRoutine(RestAndGoOn());
    }

    private IEnumerator<Wait> RestAndGoOn()
    {
        if (_stopTimeBetweenPoint > 0)
            yield return Wait.Seconds(_stopTimeBetweenPoint);
        Calculate();
    }

    private void Calculate()
    {
        // A point already within the tolerance counts as not found: with 0.2, one that is 0.1 away
        // is refused.
        _pathFound = _pathFinder.TryGetNextPoint(out var point)
            && Vector3.Distance(Transform.Position, point) > _nextPointTolerance;
        if (_pathFound)
            _targetPosition = point;
        else
            Log.Info("PATH NOT FOUND", this);
    }
}
