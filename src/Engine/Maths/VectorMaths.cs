namespace Tarnhold.Engine.Maths;

/// <summary>What <see cref="Vector3"/> and <see cref="Vector2"/> lack. Angles are degrees.</summary>
public static class VectorMaths
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float MinLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Of length 1, or zero where <see cref="Vector3.Normalize"/> would give no number.</summary>
        public Vector3 Normalized => vector.Length() is > MinLength and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public float Smallest => MathF.Min(vector.X, MathF.Min(vector.Y, vector.Z));

        public float Largest => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

        public Vector3 ClampedTo(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            Vector3.Lerp(from, to, Scalar.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) is var distance && (distance <= maxStep || distance == 0)
                ? target
                : current + (target - current) / distance * maxStep;

        public static Vector3 Project(Vector3 value, Vector3 onto) =>
            onto.Normalized * Vector3.Dot(value, onto.Normalized);

        /// <summary>
        /// A normal of any length gives the plane, however short: unlike a direction, it needs no length to mean
        /// something. Only one whose square is below the smallest float leaves the value unchanged.
        /// </summary>
        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) =>
            normal.LengthSquared() is var square && square < float.Epsilon
                ? value
                : value - normal * (Vector3.Dot(value, normal) / square);

        /// <summary>From 0 to 180; 0 when either has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Scalar.RadiansToDegrees;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

        /// <summary>Turns toward the target's direction and keeps its own length.</summary>
        public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxDegrees) =>
            Quaternion.RotateTowards(Quaternion.Identity, Quaternion.FromTo(current, target), maxDegrees) * current;

        /// <summary>Blends direction along the arc and length along the line.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
                return Vector3.LerpClamped(from, to, t);

            var direction = Vector3.RotateTowards(from.Normalized, to, Vector3.Angle(from, to) * Scalar.Clamp01(t));
            return direction * Scalar.LerpClamped(from.Length(), to.Length(), t);
        }

        /// <summary>One step of a critically damped spring, solved exactly so that no frame time upsets it.</summary>
        public static Vector3 SmoothDamp(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
        {
            var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
            var decay = MathF.Exp(-stiffness * deltaTime);
            var offset = current - target;
            var drift = (velocity + stiffness * offset) * deltaTime;
            velocity = (velocity - stiffness * drift) * decay;
            return target + (offset + drift) * decay;
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero where <see cref="Vector2.Normalize"/> would give no number.</summary>
        public Vector2 Normalized => vector.Length() is > MinLength and var length ? vector / length : Vector2.Zero;

        /// <summary>With a z of 0.</summary>
        public Vector3 XY0 => new(vector, 0);
    }
}
