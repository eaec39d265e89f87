namespace Tarnhold.Engine.Physics.Solving;

/// <summary>A position with a rotation.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    public Pose Moved(Vector3 offset) => this with { Position = Position + offset };

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * point;

    /// <summary>This pose as seen from another.</summary>
    public Pose Within(Pose frame)
    {
        var back = Quaternion.Conjugate(frame.Rotation);
        return new Pose(back * (Position - frame.Position), back * Rotation);
    }

    /// <summary>Equal but for what rounding does on the way through a hierarchy.</summary>
    public bool IsNear(Pose other) => Vector3.DistanceSquared(Position, other.Position) < 1e-7f
        && MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) < 1e-8f;
}
