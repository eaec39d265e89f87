namespace Tarnhold.Foundation.Geometry;

/// <summary>Points along lines, which may lie beyond their ends, and points in triangles.</summary>
public static class GeometryUtils
{
    public static Vector3 FindPointInLineAtDistance(Vector3 a, Vector3 b, float newDistance) =>
        Vector3.Lerp(a, b, newDistance / Vector3.Distance(a, b));

    public static Vector2 FindPointInLineAtDistance(Vector2 a, Vector2 b, float newDistance) =>
        Vector2.Lerp(a, b, newDistance / Vector2.Distance(a, b));

    public static Vector3 FindPointInLineAtPercent(Vector3 a, Vector3 b, float percentValue) =>
        Vector3.Lerp(a, b, percentValue);

    public static Vector2 FindPointInLineAtPercent(Vector2 a, Vector2 b, float percentValue) =>
        Vector2.Lerp(a, b, percentValue);

    /// <summary>Its sign tells on which side of the edge from p3 to p2 the point p1 lies.</summary>
    public static float Sing(Vector2 p1, Vector2 p2, Vector2 p3) =>
        (p1.X - p3.X) * (p2.Y - p3.Y) - (p2.X - p3.X) * (p1.Y - p3.Y);

    /// <summary>The edges are inside, and the winding does not matter.</summary>
    public static bool IsPointInTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var sides = new Vector3(Sing(p, a, b), Sing(p, b, c), Sing(p, c, a));
        return !(Vector3.LessThanAny(sides, Vector3.Zero) && Vector3.GreaterThanAny(sides, Vector3.Zero));
    }
}
