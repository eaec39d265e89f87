namespace Tarnhold.Game.Battle.Movement;

/// <summary>How fast something moves and turns, and how near is near enough.</summary>
public struct MoveSettings
{
    public float Speed;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed;
    public bool UpdateRotation;
    public float StoppingDistance;
}

/// <summary>Moves its object toward a point.</summary>
public abstract class MovementBehaviourBase : Component
{
    public MoveSettings Settings;

    public float Speed
    {
        get => Settings.Speed;
        set => Settings.Speed = value;
    }

    public float AngularSpeed
    {
        get => Settings.AngularSpeed;
        set => Settings.AngularSpeed = value;
    }

    public abstract void StartMove();

    public abstract void StopMove();

    public abstract void MoveTo(Vector3 targetPosition, Action? onReachCallback = null);
}
