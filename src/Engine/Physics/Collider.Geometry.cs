using System.Runtime.InteropServices;
using Jitter2.Collision;
using Tarnhold.Engine.Physics.Solving;

namespace Tarnhold.Engine.Physics;

// The collider's shape in the world. It is worked out when someone asks, so a query sees a move of the same frame.
public abstract partial class Collider
{
    private readonly List<Convex> _pieces = new(1);
    private (int Transform, (int, int) Shape) _piecesMadeFor;
    private int _settingsVersion;
    private Bounds _bounds;

    /// <summary>The box along the world's axes that holds the collider.</summary>
    public Bounds Bounds
    {
        get
        {
            RefreshPieces();
            return _bounds;
        }
    }

    /// <summary>Changes with the collider's own settings, and with whatever else it takes its shape from.</summary>
    internal virtual (int Settings, int Source) ShapeVersion => (_settingsVersion, 0);

    internal ReadOnlySpan<Convex> Pieces
    {
        get
        {
            RefreshPieces();
            return CollectionsMarshal.AsSpan(_pieces);
        }
    }

    /// <summary>Casts a ray at this collider alone. A ray that starts inside does not hit.</summary>
    public bool Raycast(Ray ray, out CastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!Bounds.IsCrossedBy(ray, maxDistance))
            return false;

        foreach (ref readonly var piece in Pieces)
        {
            if (piece.Bounds.IsCrossedBy(ray, maxDistance)
                && NarrowPhase.RayCast(piece, ray.Origin, ray.Direction, out var distance, out var normal)
                && distance > 0 && distance <= maxDistance)
                (maxDistance, hit) = (distance, new CastHit(this, ray.PointAt(distance), normal, distance));
        }

        return hit.Collider is not null;
    }

    /// <summary>The collider's point that is nearest to another: that point itself, if it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var (closest, least) = (point, float.PositiveInfinity);
        foreach (ref readonly var piece in Pieces)
        {
            if (piece.ClosestPoint(point) is var near && Vector3.Distance(near, point) is var gap && gap < least)
                (closest, least) = (near, gap);
        }

        return closest;
    }

    internal bool Overlaps(in Convex shape)
    {
        var bounds = shape.Bounds;
        foreach (ref readonly var piece in Pieces)
        {
            if (bounds.Overlaps(piece.Bounds) && shape.Overlaps(piece))
                return true;
        }

        return false;
    }

    /// <summary>Whether a shape that is moved along a direction of length 1 meets this collider.</summary>
    internal bool Meets(in Convex shape, Vector3 direction, float maxDistance, out CastHit hit)
    {
        hit = default;
        var (center, size) = shape.Bounds;
        var path = new Ray(center, direction);
        foreach (ref readonly var piece in Pieces)
        {
            var bounds = piece.Bounds;
            if ((bounds with { Size = bounds.Size + size }).IsCrossedBy(path, maxDistance)
                && shape.Sweep(direction, piece, out var point, out var normal) is var distance
                && float.IsFinite(distance) && distance <= maxDistance)
                (maxDistance, hit) = (distance, new CastHit(this, point, normal, distance));
        }

        return hit.Collider is not null;
    }

    /// <summary>Adds the convex pieces that the collider has when its object is placed and scaled as given.</summary>
    internal abstract void AddPieces(Pose pose, Vector3 scale, List<Convex> pieces);

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        _settingsVersion++;
    }

    private void RefreshPieces()
    {
        var wanted = (Transform.Version, ShapeVersion);
        if (_piecesMadeFor == wanted)
            return;

        _piecesMadeFor = wanted;
        _pieces.Clear();
        AddPieces(Pose.Of(Transform), Transform.WorldScale, _pieces);
        _bounds = _pieces.Count > 0 ? _pieces[0].Bounds : new Bounds(Transform.Position, Vector3.Zero);
        for (var i = 1; i < _pieces.Count; i++)
            _bounds = _bounds.Including(_pieces[i].Bounds);
    }
}
