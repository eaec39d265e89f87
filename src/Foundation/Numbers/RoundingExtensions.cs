namespace Tarnhold.Foundation.Numbers;

/// <summary>Snapping to multiples of a step. A half goes to the even multiple.</summary>
public static class RoundingExtensions
{
    public static float RoundTo(this float value, float nearest) => MathF.Round(value / nearest) * nearest;

    public static float RoundUpTo(this float value, float nearest) => MathF.Ceiling(value / nearest) * nearest;

    public static Vector3 RoundTo(this Vector3 value, float nearest) => Vector3.Round(value / nearest) * nearest;

    /// <summary>
    /// Snaps each Euler angle. From about 87.4° of pitch up or down the rotation counts as at its pole, where the yaw
    /// takes the whole turn about the vertical and the roll none.
    /// </summary>
    public static Quaternion RoundTo(this Quaternion value, float nearestDegree) =>
        Quaternion.Euler(SignedEulerAngles(Quaternion.Normalize(value)).RoundTo(nearestDegree));

    // Signed angles, so that a step that does not divide 360 still snaps left and right turns alike.
    private static Vector3 SignedEulerAngles(Quaternion turn)
    {
        const float PoleBand = 0.4995f;
        var (x, y, z, w) = (turn.X, turn.Y, turn.Z, turn.W);
        var pitch = x * w - y * z;
        var radians = pitch switch
        {
            > PoleBand => new Vector3(MathF.PI / 2, 2 * MathF.Atan2(y, x), 0),
            < -PoleBand => new Vector3(-MathF.PI / 2, -2 * MathF.Atan2(y, x), 0),
            _ => new Vector3(
                MathF.Asin(2 * pitch),
                MathF.Atan2(2 * (w * y + z * x), 1 - 2 * (x * x + y * y)),
                MathF.Atan2(2 * (w * z + x * y), 1 - 2 * (z * z + x * x))),
        };
        var degrees = radians * Scalar.RadiansToDegrees;
        return new Vector3(degrees.X % 360, degrees.Y % 360, degrees.Z % 360);
    }
}
