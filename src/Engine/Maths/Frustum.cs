namespace Tarnhold.Engine.Maths;

/// <summary>The part of the world that a view and projection can see.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>Never false for a box in view; sometimes true for one just off a corner.</summary>
    public bool Touches(Bounds box) =>
        Reaches(_columns.W + _columns.X, box) && Reaches(_columns.W - _columns.X, box)
        && Reaches(_columns.W + _columns.Y, box) && Reaches(_columns.W - _columns.Y, box)
        && Reaches(_columns.W + _columns.Z, box) && Reaches(_columns.W - _columns.Z, box);

    private static bool Reaches(Vector4 plane, Bounds box) =>
        Vector4.Dot(plane, new Vector4(box.Center, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) >= 0;
}
