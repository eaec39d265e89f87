using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnhold.Engine.Physics.Solving;

/// <summary>
/// A convex piece of a collider: a box spanned by three half axes and padded by a radius. A sphere has no axes and a
/// capsule only <see cref="Y"/>. With <see cref="Corners"/>, it is their hull, and the axes are their frame.
/// </summary>
internal readonly record struct Convex(
    Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z, float Radius, ArraySegment<Vector3> Corners = default)
    : ISupportMappable
{
    /// <summary>Whether this is a sphere or a capsule, for which there are exact and quick answers.</summary>
    public bool IsRound => Corners.Count == 0 && X == Vector3.Zero && Z == Vector3.Zero;

    /// <summary>Whether this is a box with square corners, against which a round piece has a quick answer too.</summary>
    public bool IsPlainBox =>
        Corners.Count == 0 && Radius == 0 && X != Vector3.Zero && Y != Vector3.Zero && Z != Vector3.Zero;

    public Bounds Bounds => Corners.Count == 0
        ? new Bounds(Center, 2 * (Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius)))
        : Bounds.Between(
            new Vector3(Furthest(-Vector3.UnitX).X, Furthest(-Vector3.UnitY).Y, Furthest(-Vector3.UnitZ).Z),
            new Vector3(Furthest(Vector3.UnitX).X, Furthest(Vector3.UnitY).Y, Furthest(Vector3.UnitZ).Z));

    public static Convex Capsule(Vector3 center, Vector3 halfAxis, float radius) =>
        new(center, Vector3.Zero, halfAxis, Vector3.Zero, radius);

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, Vector3.Zero, radius);

    public static Convex Box(Vector3 center, Vector3 extents, Quaternion rotation) => new(
        center,
        rotation * Vector3.UnitX * extents.X,
        rotation * Vector3.UnitY * extents.Y,
        rotation * Vector3.UnitZ * extents.Z,
        Radius: 0);

    /// <summary>The points on the axes of two round pieces that are nearest to each other.</summary>
    public static (Vector3 OnA, Vector3 OnB) NearestOnAxes(in Convex a, in Convex b)
    {
        const float Tiny = 1e-12f;
        var between = b.Center - a.Center;
        var (aa, bb, ab) = (a.Y.LengthSquared(), b.Y.LengthSquared(), Vector3.Dot(a.Y, b.Y));
        var (alongA, alongB) = (Vector3.Dot(a.Y, between), Vector3.Dot(b.Y, between));
        var skew = aa * bb - ab * ab;

        // Parallel axes are equally near all along their common stretch; starting from the middle finds a point on it.
        var s = skew > 1e-5f * aa * bb ? Math.Clamp((alongA * bb - alongB * ab) / skew, -1, 1) : 0;
        var t = bb > Tiny ? Math.Clamp((s * ab - alongB) / bb, -1, 1) : 0;
        s = aa > Tiny ? Math.Clamp((t * ab + alongA) / aa, -1, 1) : 0;
        return (a.Center + a.Y * s, b.Center + b.Y * t);
    }

    /// <summary>
    /// The point on the axis of a round piece that is nearest to a plain box, and the point of the box nearest to it.
    /// </summary>
    /// <returns>False when the axis reaches into the box, where there is no nearest point to go by.</returns>
    public static bool NearestToBox(in Convex round, in Convex box, out float along, out Vector3 onBox)
    {
        // In the box's own frame, the squared distance from a point of the axis is one quadratic between the places
        // where the axis crosses a face's plane; the least of those few is the answer, and no search is needed.
        var half = new Vector3(box.X.Length(), box.Y.Length(), box.Z.Length());
        var (unitX, unitY, unitZ) = (box.X / half.X, box.Y / half.Y, box.Z / half.Z);
        var offset = round.Center - box.Center;
        var start = new Vector3(Vector3.Dot(offset, unitX), Vector3.Dot(offset, unitY), Vector3.Dot(offset, unitZ));
        var step = new Vector3(Vector3.Dot(round.Y, unitX), Vector3.Dot(round.Y, unitY), Vector3.Dot(round.Y, unitZ));

        Span<float> cuts = stackalloc float[8];
        var count = 0;
        cuts[count++] = -1;
        cuts[count++] = 1;
        for (var axis = 0; axis < 3; axis++)
        {
            for (var side = -1; side <= 1 && step[axis] != 0; side += 2)
            {
                if ((side * half[axis] - start[axis]) / step[axis] is > -1 and < 1 and var cut)
                    cuts[count++] = cut;
            }
        }

        cuts = cuts[..count];
        cuts.Sort();
        var (best, least) = (0f, float.PositiveInfinity);
        for (var i = 0; i + 1 < cuts.Length; i++)
        {
            // Outside the box along an axis, the distance grows with the overshoot past that axis's face.
            var (a, b, c) = (0f, 0f, 0f);
            var middle = start + step * ((cuts[i] + cuts[i + 1]) / 2);
            for (var axis = 0; axis < 3; axis++)
            {
                var face = MathF.Abs(middle[axis]) > half[axis] ? MathF.CopySign(half[axis], middle[axis]) : float.NaN;
                if (float.IsNaN(face))
                    continue;
                var over = start[axis] - face;
                (a, b, c) = (a + step[axis] * step[axis], b + 2 * over * step[axis], c + over * over);
            }

            var t = a > 0 ? Math.Clamp(-b / (2 * a), cuts[i], cuts[i + 1]) : cuts[i];
            if (a * t * t + b * t + c is var squared && squared < least)
                (best, least) = (t, squared);
        }

        along = best;
        var nearest = Vector3.Clamp(start + step * best, -half, half);
        onBox = box.Center + unitX * nearest.X + unitY * nearest.Y + unitZ * nearest.Z;
        return least > 1e-8f;
    }

    public Convex Moved(Vector3 offset) => this with { Center = Center + offset };

    public Convex Placed(Vector3 position, Quaternion rotation) =>
        new(position + rotation * Center, rotation * X, rotation * Y, rotation * Z, Radius, Corners);

    public bool Overlaps(in Convex other)
    {
        if (!IsRound || !other.IsRound)
            return NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

        var (here, there) = NearestOnAxes(this, other);
        return Vector3.Distance(here, there) <= Radius + other.Radius;
    }

    public Vector3 ClosestPoint(Vector3 point) => NarrowPhase.Distance(
        this, Sphere(point, 0), JQuaternion.Identity, JVector.Zero, out var closest, out _, out _, out _)
        ? closest
        : point;

    /// <summary>Where this piece, moved along a direction of length 1, first meets another.</summary>
    /// <returns>The distance, which is 0 if they overlap from the start and infinite if they never meet.</returns>
    public float Sweep(Vector3 direction, in Convex other, out Vector3 point, out Vector3 normal)
    {
        (point, normal) = (Center, -direction);
        if (Overlaps(other))
            return 0;
        if (!NarrowPhase.Sweep(
                other, this, JQuaternion.Identity, JVector.Zero, direction,
                out var at, out _, out var outward, out var far))
            return float.PositiveInfinity;

        if (far > 0)
            (point, normal) = (at, outward);
        return far;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in Corners.AsSpan())
            sum += corner;
        point = FromOwnFrame(sum / Math.Max(1, Corners.Count));
    }

    private Vector3 Furthest(Vector3 direction)
    {
        var own = new Vector3(Vector3.Dot(X, direction), Vector3.Dot(Y, direction), Vector3.Dot(Z, direction));
        if (Corners.Count > 0)
            return FromOwnFrame(FurthestCorner(own));

        var corner = FromOwnFrame(Vector3.CopySign(Vector3.One, own));
        return Radius > 0 && direction.Length() is > 0 and var length ? corner + direction * (Radius / length) : corner;
    }

    private Vector3 FurthestCorner(Vector3 direction)
    {
        var (best, reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var corner in Corners.AsSpan())
        {
            if (Vector3.Dot(corner, direction) is var along && along > reach)
                (best, reach) = (corner, along);
        }

        return best;
    }

    private Vector3 FromOwnFrame(Vector3 point) => Center + X * point.X + Y * point.Y + Z * point.Z;
}
