namespace Tarnhold.Foundation.Numbers;

/// <summary>Snapping to multiples of a step. A half goes to the even multiple.</summary>
public static class RoundingExtensions
{
    public static float RoundTo(this float value, float nearest) => MathF.Round(value / nearest) * nearest;

    public static float RoundUpTo(this float value, float nearest) => MathF.Ceiling(value / nearest) * nearest;

    public static Vector3 RoundTo(this Vector3 value, float nearest) => Vector3.Round(value / nearest) * nearest;

    /// <summary>Snaps each Euler angle.</summary>
    public static Quaternion RoundTo(this Quaternion value, float nearestDegree)
    {
        // Signed angles, so that a step that does not divide 360 still snaps left and right turns alike.
        var signed = Quaternion.Normalize(value).EulerAngles.ClampVector3Angles180();
        return Quaternion.Euler(signed.RoundTo(nearestDegree));
    }
}
