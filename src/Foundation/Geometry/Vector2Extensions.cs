/*
 * Carries plane points into space with a zero third coordinate to reuse the segment search there.
 */
namespace Tarnhold.Foundation.Geometry;

/// <summary>Points and lines in the plane.</summary>
public static class Vector2Extensions
{
    /// <inheritdoc cref="Vector3Extensions.NearestPointStrict"/>
    public static Vector2 NearestPointStrict(Vector2 lineStart, Vector2 lineEnd, Vector2 point) =>
        Vector3Extensions.NearestPointStrict(lineStart.XY0, lineEnd.XY0, point.XY0).XY;

    /// <summary>
    /// Holds the share within the ends: 1.5 gives b.
    /// </summary>
    public static Vector2 Lerp(this Vector2 a, Vector2 b, float value) => Vector2.Lerp(a, b, Scalar.Clamp01(value));
}
