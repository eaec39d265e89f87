/*
 * Steps the object toward the point each frame, in local or world coordinates, until the finished
 * flag is set. StartMoveToPoint replaces the point, speed and coordinate space together and clears
 * that flag. A new call therefore redirects a move under way from wherever the object is.
 */
namespace Tarnhold.Presentation.Movers;

/// <summary>Slides its object toward a point until it is near, and back to where it started on request.</summary>
public sealed class MoveToPoint : Component
{
    private const float NearEnough = 0.86f;

    /// <summary>Any but zero starts the move with the component.</summary>
    [Serialized] private Vector3 _movePoint;
    [Serialized] private float _speed = 5;
    [Serialized] private bool _isFinished = true;
    [Serialized] private bool _isNeedUseLocalCoords = true;

    private Vector3 _initPosition;

    public void StartMoveToPoint(Vector3 point, float speed, bool useLocalCoords) =>
        (_movePoint, _speed, _isNeedUseLocalCoords, _isFinished) = (point, speed, useLocalCoords, false);

    /// <summary>
    /// The starting position is recorded in local coordinates when the component starts, so the way
    /// back must be local too, whatever space the last move used.
    /// </summary>
    public void ReturnBack(float speed) => StartMoveToPoint(_initPosition, speed, useLocalCoords: true);

    protected override void WhenStarted()
    {
        _initPosition = Transform.LocalPosition;
        if (_movePoint.Length() >= VectorMaths.MinLength)
            _isFinished = false;
    }

    protected override void EachFrame()
    {
        if (_isFinished)
            return;

        var from = _isNeedUseLocalCoords ? Transform.LocalPosition : Transform.Position;
        var to = Vector3.MoveTowards(from, _movePoint, _speed * Time.Delta);
        if (_isNeedUseLocalCoords)
            Transform.LocalPosition = to;
        else
            Transform.Position = to;
        // The move ends within this distance and does not snap, so the object rests slightly short
        // of the point.
        _isFinished = Vector3.Distance(to, _movePoint) < NearEnough;
    }
}
