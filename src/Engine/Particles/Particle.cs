namespace Tarnhold.Engine.Particles;

/// <summary>One live particle, in its system's space, before the curves over its life are applied.</summary>
public record struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float StartLifetime;
    public float RemainingLifetime;
    public float Size;
    public Color Color;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    /// <summary>What a mesh tumbles about. It also tells one particle's flutter from another's.</summary>
    public Vector3 Axis;

    public readonly float Age => StartLifetime - RemainingLifetime;
}
