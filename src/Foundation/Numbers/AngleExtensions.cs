namespace Tarnhold.Foundation.Numbers;

/// <summary>Turns angles from 0..360 into angles from -180..180.</summary>
public static class AngleExtensions
{
    public static float ClampAngle180(this float angle) => angle > 180 ? angle - 360 : angle;

    public static Vector3 ClampVector3Angles180(this Vector3 angles) =>
        new(angles.X.ClampAngle180(), angles.Y.ClampAngle180(), angles.Z.ClampAngle180());
}
