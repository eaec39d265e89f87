/*
 * Hands out one point per request, moved by a shared offset. The index, direction and end flag
 * carry over between requests. Replacing the list leaves them as they are.
 */
namespace Tarnhold.Presentation.Paths;

/// <summary>What a patrol does at its last point.</summary>
public enum PatrolType
{
    PingPong,
    Loop,
    Once,
}

/// <summary>A path through a list of points.</summary>
public sealed class Patrolling : PathFinder
{
    [Serialized] private Transform[] _points = [];
    [Serialized] private Vector3 _offset;
    [Serialized] private PatrolType _patrolType;

    /// <summary>
    /// Before the list, so that the first step lands on 0.
    /// </summary>
    private int _currentPointIndex = -1;
    private bool _pathIsEnd;
    private bool _isReverse;

    public void SetPoints(Transform[] points) => _points = points;

    public void SetOffset(Vector3 offset) => _offset = offset;

    /// <summary>Takes the object's children as the points.</summary>
    public void Setup() => _points = [.. Transform.Children];

    public override bool TryGetNextPoint(out Vector3 nextPoint)
    {
        nextPoint = Vector3.Zero;
        if (_pathIsEnd || _points.Length == 0)
            return false;

        var last = _points.Length - 1;
        var atLast = _currentPointIndex >= last;
        _pathIsEnd = atLast && _patrolType == PatrolType.Once;
        if (_pathIsEnd)
            return false;

        // With three points, ping-pong visits 0, 1, 2, 1, 0, 1: it turns back at the last index
        // and forward again at 0.
        _isReverse = _patrolType == PatrolType.PingPong && (atLast || (_isReverse && _currentPointIndex > 0));
        // The clamp keeps a lone point at 0, and brings an index beyond a newly set, shorter list
        // back into range.
        _currentPointIndex = atLast && _patrolType == PatrolType.Loop
            ? 0
            : Math.Clamp(_currentPointIndex + (_isReverse ? -1 : 1), 0, last);
        nextPoint = _points[_currentPointIndex].Position + _offset;
        return true;
    }
}
