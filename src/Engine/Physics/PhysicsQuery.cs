using Tarnhold.Engine.Physics.Solving;

namespace Tarnhold.Engine.Physics;

/// <summary>Where a cast met a collider. A shape that overlapped from the start has a distance of 0.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// Casts and overlaps against the colliders as they stand now; triggers count only when asked for. Nothing here
/// allocates: a query fills the caller's buffer and returns the count. Casts keep the nearest hits, nearest first.
/// </summary>
public static class PhysicsQuery
{
    private static ReadOnlySpan<Collider> Colliders => PhysicsWorld.Current.Colliders;

    /// <summary>Finds the nearest hit. A ray does not hit a collider that it starts in.</summary>
    public static bool Raycast(Ray ray, out CastHit hit, float maxDistance, LayerMask mask, bool triggers = false)
    {
        hit = default;
        return Raycast(ray, new Span<CastHit>(ref hit), maxDistance, mask, triggers) > 0;
    }

    public static int Raycast(Ray ray, Span<CastHit> hits, float maxDistance, LayerMask mask, bool triggers = false)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (Counts(collider, mask, triggers) && collider.Raycast(ray, out var hit, maxDistance))
                Insert(hit, hits, ref count);
        }

        return count;
    }

    public static int SphereCast(
        Ray ray, float radius, Span<CastHit> hits, float maxDistance, LayerMask mask, bool triggers = false) =>
        Cast(Convex.Sphere(ray.Origin, radius), ray.Direction, hits, maxDistance, mask, triggers);

    public static int BoxCast(
        Ray ray,
        Vector3 halfExtents,
        Quaternion rotation,
        Span<CastHit> hits,
        float maxDistance,
        LayerMask mask,
        bool triggers = false) =>
        Cast(Convex.Box(ray.Origin, halfExtents, rotation), ray.Direction, hits, maxDistance, mask, triggers);

    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> found, LayerMask mask, bool triggers = false) =>
        Overlap(Convex.Sphere(center, radius), found, mask, triggers);

    public static int OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion rotation,
        Span<Collider> found,
        LayerMask mask,
        bool triggers = false) =>
        Overlap(Convex.Box(center, halfExtents, rotation), found, mask, triggers);

    private static bool Counts(Collider collider, LayerMask mask, bool triggers) =>
        mask.Contains(collider.SceneObject.Layer) && (triggers || !collider.IsTrigger);

    private static int Cast(
        in Convex shape, Vector3 direction, Span<CastHit> hits, float maxDistance, LayerMask mask, bool triggers)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (Counts(collider, mask, triggers) && collider.Meets(shape, direction, maxDistance, out var hit))
                Insert(hit, hits, ref count);
        }

        return count;
    }

    private static int Overlap(in Convex shape, Span<Collider> found, LayerMask mask, bool triggers)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (count < found.Length && Counts(collider, mask, triggers) && collider.Overlaps(shape))
                found[count++] = collider;
        }

        return count;
    }

    private static void Insert(in CastHit hit, Span<CastHit> hits, ref int count)
    {
        var index = count;
        while (index > 0 && hits[index - 1].Distance > hit.Distance)
            index--;
        if (index == hits.Length)
            return;

        count = Math.Min(count + 1, hits.Length);
        hits[index..(count - 1)].CopyTo(hits[(index + 1)..]);
        hits[index] = hit;
    }
}
