using Tarnhold.Engine.Physics;

namespace Tarnhold.Foundation.Geometry;

/// <summary>Points, lines and directions in space. Angles are degrees; a degenerate input gives no number.</summary>
public static class Vector3Extensions
{
    public static float SqrDistance(this Vector3 first, Vector3 second) => Vector3.DistanceSquared(first, second);

    public static float DistanceX(this Vector3 curVec, Vector3 toVec) => MathF.Abs(toVec.X - curVec.X);

    public static float DistanceY(this Vector3 curVec, Vector3 toVec) => MathF.Abs(toVec.Y - curVec.Y);

    public static float DistanceZ(this Vector3 curVec, Vector3 toVec) => MathF.Abs(toVec.Z - curVec.Z);

    public static Vector3 MidPoint(this Vector3 first, Vector3 second) => (first + second) / 2;

    public static Vector3 Center(this Vector3 vec1, Vector3 vec2) => vec1.MidPoint(vec2);

    public static Vector3 Center(this Vector3[] points) => points.Aggregate(Vector3.Zero, Vector3.Add) / points.Length;

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    /// <summary>Also true for an infinite component beside a zero one, as a failed launch may give.</summary>
    public static bool IsNaN(this Vector3 vec) => float.IsNaN(vec.X * vec.Y * vec.Z);

    public static Vector3 ProjectOntoPlane(this Vector3 v, Vector3 planeNormal) =>
        Vector3.ProjectOnPlane(v, planeNormal);

    /// <summary>Square to the triangle, and not of length 1.</summary>
    public static Vector3 Vector3Normal(this Vector3 vec1, Vector3 vec2, Vector3 vec3) =>
        Vector3.Cross(vec3 - vec1, vec2 - vec1);

    public static float AngleAroundAxis(this Vector3 direction1, Vector3 direction2, Vector3 axis) =>
        Vector3.SignedAngle(direction1.ProjectOntoPlane(axis), direction2.ProjectOntoPlane(axis), axis);

    /// <summary>A spread of 0 gives <paramref name="forward"/>, and one of 1 any direction at all.</summary>
    public static Vector3 RandomDirection(float spread, Vector3 forward) =>
        Vector3.Slerp(forward, Chance.Game.OnUnitSphere(), spread);

    public static Vector3 Sinerp(this Vector3 from, Vector3 to, float value) =>
        Vector3.LerpClamped(from, to, float.SinPi(value / 2));

    /// <summary>The squared distance from a point to a segment.</summary>
    /// <param name="point">The point.</param>
    /// <param name="lineP1">The segment's first end.</param>
    /// <param name="lineP2">Its second end.</param>
    /// <param name="closestPoint">1 or 2 when that end is nearest; 4 when a point between them is.</param>
    public static float SqrLineDistance(this Vector3 point, Vector3 lineP1, Vector3 lineP2, out int closestPoint)
    {
        var line = lineP2 - lineP1;
        var along = Vector3.Dot(point - lineP1, line);
        (closestPoint, var nearest) = along <= 0 ? (1, lineP1)
            : along >= line.LengthSquared() ? (2, lineP2)
            : (4, lineP1 + line * along / line.LengthSquared());
        return point.SqrDistance(nearest);
    }

    /// <summary>On the endless line through the two.</summary>
    public static Vector3 NearestPoint(Vector3 lineStart, Vector3 lineEnd, Vector3 point) =>
        Vector3.Lerp(lineStart, lineEnd, ShareAlong(lineStart, lineEnd, point));

    /// <summary>On the segment between the two.</summary>
    public static Vector3 NearestPointStrict(Vector3 lineStart, Vector3 lineEnd, Vector3 point) =>
        Vector3.LerpClamped(lineStart, lineEnd, ShareAlong(lineStart, lineEnd, point));

    /// <summary>Finds where two endless lines come closest; false if they are parallel or one has no length.</summary>
    public static bool CalculateLineLineIntersection(
        Vector3 line1Point1,
        Vector3 line1Point2,
        Vector3 line2Point1,
        Vector3 line2Point2,
        out Vector3 resultSegmentPoint1,
        out Vector3 resultSegmentPoint2)
    {
        resultSegmentPoint1 = resultSegmentPoint2 = Vector3.Zero;
        var (first, second) = (line1Point2 - line1Point1, line2Point2 - line2Point1);
        var across = Vector3.Cross(first, second);
        if (across.LengthSquared() < float.Epsilon)
            return false;

        var offset = Vector3.Cross(across, line2Point1 - line1Point1) / across.LengthSquared();
        resultSegmentPoint1 = line1Point1 + first * Vector3.Dot(offset, second);
        resultSegmentPoint2 = line2Point1 + second * Vector3.Dot(offset, first);
        return true;
    }

    /// <summary>
    /// The velocity of a throw at that angle above level: exact between equal heights, an estimate between others.
    /// A target far below, or an angle of 0, gives a result that <see cref="IsNaN"/> rejects.
    /// </summary>
    public static Vector3 CalculateVelocity(Vector3 from, Vector3 to, float angle)
    {
        var (level, rise) = ((to - from).Flat, to.Y - from.Y);
        var (slope, gravity) = (float.TanPi(angle / 180), PhysicsSettings.Current.Gravity.Length());
        var speed = MathF.Sqrt((level.Length() + rise / slope) * gravity / float.SinPi(angle / 90));
        return (level with { Y = level.Length() * slope }).Normalized * speed;
    }

    /// <summary>The heading in the x-y plane, from 0 to 360.</summary>
    public static float GetAngleFromVectorFloat(this Vector3 direction)
    {
        var angle = MathF.Atan2(direction.Normalized.Y, direction.Normalized.X) * Scalar.RadiansToDegrees;
        return angle < 0 ? angle + 360 : angle;
    }

    /// <summary>A level direction; 0 is forward.</summary>
    public static Vector3 GetVectorFromAngle(float angle) => LevelDirection(angle + 90);

    /// <summary>A level direction; 0 is right.</summary>
    public static Vector3 GetVectorFromAngleInt(int angle) => LevelDirection(angle);

    private static Vector3 LevelDirection(float degrees) =>
        new(float.CosPi(degrees / 180), 0, float.SinPi(degrees / 180));

    private static float ShareAlong(Vector3 start, Vector3 end, Vector3 point) =>
        Vector3.Dot(point - start, end - start) / start.SqrDistance(end);
}
