using Tarnhold.Foundation.Collections;
using Tarnhold.Foundation.Guards;

namespace Tarnhold.Foundation.Extensions;

/// <summary>Shorthands for placing transforms, and the search for the nearest of several components.</summary>
public static class TransformExtensions
{
    public static void SetXPos(this Transform t, float x) => t.Position = t.Position with { X = x };

    public static void SetYPos(this Transform t, float y) => t.Position = t.Position with { Y = y };

    public static void SetXZpos(this Transform t, Transform other) =>
        t.Position = other.Position with { Y = t.Position.Y };

    public static void SetXPosLocal(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    public static void SetYPosLocal(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    public static void SetZPosLocal(this Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    public static void SetXZPosLocal(this Transform t, float x, float z) =>
        t.LocalPosition = t.LocalPosition with { X = x, Z = z };

    public static void SetXZPosLocal(this Transform t, Transform other) =>
        t.SetXZPosLocal(other.LocalPosition.X, other.LocalPosition.Z);

    public static Vector3 backward(this Transform t) => -t.Forward;

    public static Vector3 down(this Transform t) => -t.Up;

    public static Vector3 left(this Transform t) => -t.Right;

    /// <summary>Of length 1, or zero for a target that lies on the transform.</summary>
    public static Vector3 DirectionTo(this Transform t, Vector3 target) => (target - t.Position).Normalized;

    /// <summary>The children stay attached until the end of the frame.</summary>
    public static void DestroyChildren(this Transform t)
    {
        foreach (var child in t.ChildSpan)
            child.SceneObject.Destroy();
    }

    /// <summary>The names from just below the nearest ancestor of that name, or from the root, down to here.</summary>
    public static string GetPath(this Transform t, string? untilParent = null) =>
        t.Parent is { } parent && parent.Name != untilParent ? $"{parent.GetPath(untilParent)}/{t.Name}" : t.Name;

    /// <summary>The nearest item, and the first of equally near ones. A missing list counts as an empty one.</summary>
    public static T? FindClosed<T>(this IReadOnlyList<T>? items, Vector3 point) where T : Component =>
        items is null ? null : Nearest(items, point, filter: null, float.PositiveInfinity);

    /// <summary>The nearest item that is no further away than <paramref name="maxDistance"/>.</summary>
    public static T? FindClosed<T>(this IEnumerable<T> items, Vector3 point, float maxDistance = float.PositiveInfinity)
        where T : Component =>
        Nearest(items, point, filter: null, maxDistance);

    /// <summary>The nearest item in reach that passes the filter, or the first such if the filter says so.</summary>
    public static T? FindClosed<T>(
        this IEnumerable<T> items, Vector3 point, IterationFilter<T> filter, float maxDistance = float.PositiveInfinity)
        where T : Component =>
        Nearest(items, point, filter.ThrowIfNull(), maxDistance);

    private static T? Nearest<T>(IEnumerable<T> items, Vector3 point, IterationFilter<T>? filter, float maxDistance)
        where T : Component
    {
        // Walked by index, since fighters search their lists every frame and an enumerator would be garbage.
        var list = items.ThrowIfNull() as IReadOnlyList<T> ?? [.. items];
        var (best, bestDistance) = (default(T), float.PositiveInfinity);
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (filter?.Accepts(item) == false)
                continue;

            var distance = Vector3.Distance(item.Transform.Position, point);
            if (distance > maxDistance)
                continue;
            if (filter is { IsFirstResult: true })
                return item;
            if (distance < bestDistance)
                (best, bestDistance) = (item, distance);
        }

        return best;
    }
}
