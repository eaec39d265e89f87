/*
 * Gives movers that are components one set of settings and one way to be started, stopped and
 * aimed, and leaves the step itself to each subclass.
 */
using Tarnhold.Presentation.Movers;

namespace Tarnhold.Game.Battle.Movement;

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
