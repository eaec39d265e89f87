namespace Tarnhold.Foundation.Numbers;

/// <summary>Bezier curves over single numbers. The parameter is clamped to 0..1.</summary>
public static class BezierUtils
{
    public static float GetPointQuadratic(this float t, float p0, float p1, float p2) =>
        p0.Lerp(p1, t).Lerp(p1.Lerp(p2, t), t);

    public static float GetPointCubic(this float t, float p0, float p1, float p2, float p3) =>
        t.GetPointQuadratic(p0, p1, p2).Lerp(t.GetPointQuadratic(p1, p2, p3), t);
}
