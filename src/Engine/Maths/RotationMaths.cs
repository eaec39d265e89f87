namespace Tarnhold.Engine.Maths;

/// <summary>What <see cref="Quaternion"/> lacks. Angles are degrees; <c>a * b</c> turns by b first.</summary>
public static class RotationMaths
{
    extension(Quaternion rotation)
    {
        /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll turn about the same axis; yaw takes all of it.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(Vector3 angles)
        {
            var radians = angles * Scalar.DegreesToRadians;
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion Euler(float x, float y, float z) => Quaternion.Euler(new Vector3(x, y, z));

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        /// <summary>The rotation whose z axis is <paramref name="forward"/>; none for a zero vector.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var axis = Vector3.Cross(from, to);

            // Opposite directions leave the axis open; turning about the vertical is what a walker would do.
            if (axis.Normalized == Vector3.Zero)
                axis = Vector3.ProjectOnPlane(MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, from);
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return 2 * MathF.Atan2(sine, MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
        }

        public static Quaternion RotateTowards(Quaternion current, Quaternion target, float maxDegrees) =>
            Quaternion.Angle(current, target) is var angle && (angle <= maxDegrees || angle == 0)
                ? target
                : Quaternion.Normalize(Quaternion.Slerp(current, target, maxDegrees / angle));
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Placement(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    // A hair below zero reads better as 0 than as 359.9999.
    private static float Wrap(float radians) =>
        radians * Scalar.RadiansToDegrees is var degrees && degrees < -1e-3f ? degrees + 360 : MathF.Max(0, degrees);
}
