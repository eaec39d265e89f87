using Tarnhold.Engine.Physics.Solving;

namespace Tarnhold.Engine.Physics;

/// <summary>One of an object's own axes.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>A collider of a plain shape round a centre in its object's space.</summary>
public abstract class PrimitiveCollider : Collider
{
    [Serialized] private Vector3 _center;

    public Vector3 Center
    {
        get => _center;
        set => Reshape(ref _center, value);
    }

    internal sealed override void AddPieces(Pose pose, Vector3 scale, List<Convex> pieces) =>
        pieces.Add(ShapeAt(pose.ToWorld(_center * scale), pose.Rotation, Vector3.Abs(scale)));

    private protected abstract Convex ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale);
}

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : PrimitiveCollider
{
    [Serialized] private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set => Reshape(ref _size, value);
    }

    private protected override Convex ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Convex.Box(center, _size * scale / 2, rotation);
}

/// <summary>A sphere. It stays round on an unevenly scaled object, by taking the greatest scale.</summary>
public sealed class SphereCollider : PrimitiveCollider
{
    [Serialized] private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    private protected override Convex ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Convex.Sphere(center, MathF.Abs(_radius) * scale.Largest);
}

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : PrimitiveCollider
{
    [Serialized] private float _radius = 0.5f;
    [Serialized] private float _height = 2;
    [Serialized] private CapsuleAxis _axis = CapsuleAxis.Y;

    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get => _height;
        set => Reshape(ref _height, value);
    }

    public CapsuleAxis Axis
    {
        get => _axis;
        set => Reshape(ref _axis, value);
    }

    private protected override Convex ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var along = Vector3.Zero.WithElement((int)_axis, 1);
        var radius = MathF.Abs(_radius) * (scale * (Vector3.One - along)).Largest;
        var halfLength = MathF.Max(0, _height * scale[(int)_axis] / 2 - radius);
        return Convex.Capsule(center, rotation * along * halfLength, radius);
    }
}
