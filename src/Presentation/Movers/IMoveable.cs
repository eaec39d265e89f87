namespace Tarnhold.Presentation.Movers;

/// <summary>How a mover travels.</summary>
public record struct MoveSettings
{
    /// <summary>Units a second.</summary>
    public float Speed;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed;

    /// <summary>Whether it turns toward where it goes.</summary>
    public bool UpdateRotation;
    public float StoppingDistance;
}

/// <summary>A way of moving that content picks by its class, and that its owner updates in every frame.</summary>
public interface IMoveable
{
    bool IsDestinationReach { get; }

    void Init(MoveSettings settings);

    /// <summary>Calls back in every update for as long as the destination is reached.</summary>
    void Update();

    void MoveTo(Vector3 position, Action? destinationReached);

    void StopMove();

    void StartMove();
}
