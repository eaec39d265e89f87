using Tarnhold.Engine.Models;

namespace Tarnhold.Engine.Rendering;

/// <summary>The pictures that a <see cref="Billboard"/> can be; all are worked out by the shader.</summary>
public enum BillboardShape
{
    /// <summary>Fades from its middle to its edge.</summary>
    SoftDisc,
    Disc,
    Ring,

    /// <summary>With five points.</summary>
    Star,

    /// <summary>A glint with four thin points.</summary>
    Spark,
    Square,
}

/// <summary>A small unlit picture in the world that faces the camera.</summary>
public readonly record struct Billboard(Vector3 Position, Vector2 Size, Color Color, BillboardShape Shape)
{
    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; init; }

    /// <summary>A direction in the world that its height lies along, as a streak does; zero for none.</summary>
    public Vector3 Along { get; init; }

    /// <summary>Lies level, as a shock wave does, and does not face the camera.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool IsAdditive { get; init; }
}

/// <summary>Takes one picture's worth of short-lived things. Only a host implements it.</summary>
public interface IBillboardSink
{
    void Add(in Billboard billboard);

    /// <summary>A small lit mesh, such as a shard or a coin.</summary>
    void Add(Mesh mesh, Material? material, in Matrix4x4 placement, Color tint);
}

/// <summary>Something, such as a particle system, that says anew for each picture what it looks like.</summary>
public interface IBillboardSource
{
    /// <summary>Only cameras that see this layer ask it.</summary>
    int Layer => 0;

    /// <summary>
    /// Called while drawing, so never in a game without a window. It must not add or remove a source.
    /// </summary>
    void Draw(IBillboardSink sink);
}

/// <summary>Puts sources of billboards on the <see cref="Stage"/>. Each is added once and removed once.</summary>
public static class Billboards
{
    public static void Add(IBillboardSource source) => Stage.Add(source);

    public static void Remove(IBillboardSource source) => Stage.Remove(source);
}
