using Tarnhold.Engine.Tweens;
using Tarnhold.Game.Merge.Flights;

namespace Tarnhold.Game.Merge.Views;

// How an item gets to where it belongs: by a flight from afar, or by a short glide from where it was let go.
public partial class ItemFacade
{
    /// <summary>
    /// All that is drawn. It trails behind when the item changes tiles, so the rules never wait for it.
    /// </summary>
    [Serialized] private Transform _body = null!;
    [Serialized] private float _glideTime;

    private MoveToTransformTween<ParabolaMovement, ItemFacade>? _flight;
    private Tween? _glide;
    private bool _hasBeenPlaced;

    public void ResetPos()
    {
        if (OccupiedTile is not { } tile)
            return;

        var shownAt = _body.Position;
        Transform.Position = tile.Pos;
        if (_hasBeenPlaced && shownAt != _body.Position)
        {
            _glide?.Kill();
            _body.Position = shownAt;
            _glide = _body.TweenLocalPosition(Vector3.Zero, _glideTime).SetEase(Ease.OutCubic).SetUnscaled();
        }

        _hasBeenPlaced = true;
    }

    public void ResetParent() => Transform.SetParent(_startingParent);

    /// <summary>Flies from a screen point to a target, which may move meanwhile.</summary>
    public void Move(Vector3 from, Transform target, Action<ItemFacade>? callback) =>
        Fly(from, () => target.Position, callback);

    public void Move(Vector3 from, Vector3 point, Action<ItemFacade>? callback) => Fly(from, () => point, callback);

    /// <summary>Leaves nothing running that could move the view in its next life.</summary>
    public void StopMoving()
    {
        _flight?.Kill();
        _flight = null;
        _glide?.Kill();
        _body.LocalPosition = Vector3.Zero;
        _hasBeenPlaced = false;
    }

    private void Fly(Vector3 from, Func<Vector3> target, Action<ItemFacade>? callback)
    {
        StopMoving();
        Transform.Position = from;
        var flight = ItemReceiveAnimation.Instance.PlayAnimation(this, target, isLookAtForward: false, _ =>
        {
            _flight = null;
            UpdateDragLock();
            callback?.Invoke(this);
        });
        _flight = flight ?? _flight;
        UpdateDragLock();
    }
}
