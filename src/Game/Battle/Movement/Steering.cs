namespace Tarnhold.Game.Battle.Movement;

/// <summary>The turn that every mover makes.</summary>
public static class Steering
{
    /// <summary>One frame's worth of turning to face along a direction. No direction is no turn.</summary>
    public static void TurnToward(this Transform transform, Vector3 direction, float degreesPerSecond) =>
        transform.Rotation = Turned(transform.Rotation, direction, degreesPerSecond);

    public static Quaternion Turned(Quaternion rotation, Vector3 direction, float degreesPerSecond) =>
        direction.Normalized == Vector3.Zero
            ? rotation
            : Quaternion.RotateTowards(rotation, Quaternion.LookRotation(direction), degreesPerSecond * Time.Delta);
}
