using Tarnhold.Engine.Input;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Presentation.Dragging;

/// <summary>The shape with which a dragged object feels for the ground.</summary>
public enum RaycastMethod
{
    Box,
    Sphere,
    Single,
}

/// <summary>An object of the world that, once pressed, glides over the ground under the pointer.</summary>
public sealed class DragObject : DragObjectBase, IPointerDownHandler
{
    private static readonly RunLocal<CastHit[]?> SharedHits = new();

    [Serialized] private LayerMask _groundMask;
    [Serialized] private float _smoothTime = 0.2f;
    [Serialized] private float _maxSpeed = 10;
    [Serialized] private float _minYPos = 1;

    /// <summary>How far short of the ground, along the pointer's ray, the object is held.</summary>
    [Serialized] private float _yOffsetForRay = 1;

    [Serialized] private float _maxDistance = 900;
    [Serialized] private Vector3 _objectOffset;

    /// <summary>In shares of the screen; it keeps the object out from under a finger.</summary>
    [Serialized] private Vector2 _offsetForRaycast;

    /// <summary>The size of the buffer that all instances share; the first one created decides it.</summary>
    [Serialized] private int _maxRaycastObject = 32;

    [Serialized] private RaycastMethod _raycastMethod;
    [Serialized] private Vector3 _boxCastSize = new(0.1f);
    [Serialized] private float _castRadius = 0.1f;

    private bool _isDrag;
    private float _lastRaycastPoint;
    private int _lastHitsCount;
    private Vector3 _dragVelocity;

    /// <summary>Whether a press on the object starts a drag.</summary>
    [Serialized] public bool Active { get; set; }

    private CastHit[] Hits => SharedHits.Value ??= new CastHit[_maxRaycastObject];

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Active)
            StartDrag();
    }

    public void StartDrag()
    {
        _isDrag = true;
        Events.StartDrag.Invoke();
    }

    /// <summary>For a drag that began elsewhere, such as on the button that made this object.</summary>
    public void ForceStartDrag() => StartDrag();

    public void EndDrag()
    {
        _isDrag = false;
        Events.EndDrag.Invoke();
    }

    /// <summary>Fills the shared buffer, and returns the number of hits.</summary>
    public int Raycast(Ray ray) => _raycastMethod switch
    {
        RaycastMethod.Box =>
            PhysicsQuery.BoxCast(ray, _boxCastSize / 2, Quaternion.Identity, Hits, _maxDistance, _groundMask),
        RaycastMethod.Sphere => PhysicsQuery.SphereCast(ray, _castRadius, Hits, _maxDistance, _groundMask),
        RaycastMethod.Single => PhysicsQuery.Raycast(ray, Hits, _maxDistance, _groundMask),
        _ => 0,
    };

    /// <summary>What lay under the pointer in the drag's latest frame, this object included.</summary>
    public Collider[] GetCollidersContainer() => [.. Hits.Take(_lastHitsCount).Select(hit => hit.Collider)];

    protected override void WhenCreated() => _ = Hits;

    protected override void EachFrame()
    {
        if (!_isDrag)
            return;

        if (Pointer.WentUp)
            EndDrag();
        else if (Camera.Main is { } camera)
            Follow(camera.ScreenPointToRay(Pointer.Position + _offsetForRaycast * Screen.Size));
    }

    private void Follow(Ray ray)
    {
        _lastHitsCount = Raycast(ray);
        if (_lastHitsCount == 0)
            return;

        _lastRaycastPoint = DistanceToGround() ?? _lastRaycastPoint;
        var goal = ray.PointAt(_lastRaycastPoint - _yOffsetForRay) + _objectOffset;
        goal.Y = MathF.Max(goal.Y, _minYPos);

        // A spring that is never stretched further than this never pulls faster than the limit.
        var position = Transform.Position;
        var inReach = Vector3.MoveTowards(position, goal, _maxSpeed * _smoothTime);
        Transform.Position = Vector3.SmoothDamp(position, inReach, ref _dragVelocity, _smoothTime, Time.Delta);
    }

    private float? DistanceToGround()
    {
        // Casts list their hits nearest first.
        foreach (var hit in Hits.AsSpan(0, _lastHitsCount))
        {
            if (hit.Collider.Transform != Transform && hit.Collider.AttachedBody?.Transform != Transform)
                return hit.Distance;
        }

        return null;
    }
}
