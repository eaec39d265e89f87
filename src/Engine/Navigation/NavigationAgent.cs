namespace Tarnhold.Engine.Navigation;

/// <summary>
/// Walks its object to a destination over open, level ground: straight there, at its own height. With a walking body on
/// the same object it also gives way to a crowd.
/// </summary>
public sealed class NavigationAgent : Component
{
    private Vector3? _destination;

    [Serialized] public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    [Serialized] public float AngularSpeed { get; set; } = 120;

    [Serialized] public float Acceleration { get; set; } = 8;

    /// <summary>It halts once it is nearer than this.</summary>
    [Serialized] public float StoppingDistance { get; set; } = 0.1f;

    /// <summary>Whether it turns to face the way that it goes.</summary>
    [Serialized] public bool UpdateRotation { get; set; } = true;

    /// <summary>A stopped agent stands still and keeps its destination.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Where it stands, until it is given another.</summary>
    public Vector3 Destination
    {
        get => _destination ?? Transform.Position;
        set => _destination = value;
    }

    /// <summary>Along the ground.</summary>
    public float RemainingDistance => Way.Length();

    private Vector3 Way => (Destination - Transform.Position).Flat;

    protected override void EachFrame()
    {
        var (way, distance) = (Way, RemainingDistance);
        if (IsStopped || distance < StoppingDistance || distance <= VectorMaths.MinLength)
        {
            Velocity = Vector3.Zero;
            return;
        }

        // It aims for a speed from which it could still brake, so it arrives instead of circling the spot.
        var wanted = way.Normalized * MathF.Min(Speed, MathF.Sqrt(Acceleration * distance));
        Velocity = Vector3.MoveTowards(Velocity, wanted, Acceleration * Time.Delta);
        var stride = Velocity * Time.Delta;
        Transform.Position += stride.Length() < distance ? stride : way;
        if (UpdateRotation && Velocity != Vector3.Zero)
        {
            Transform.Rotation = Quaternion.RotateTowards(
                Transform.Rotation, Quaternion.LookRotation(Velocity), AngularSpeed * Time.Delta);
        }
    }

    protected override void WhenDisabled() => (_destination, Velocity) = (null, Vector3.Zero);
}
