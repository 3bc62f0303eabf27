namespace Rumblegear.Engine;

/// <summary>Rotations in degrees. Positive yaw turns +z toward +x; positive pitch turns +z down.</summary>
public static class RotationMath
{
    extension(Quaternion q)
    {
        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var sinPitch = Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1);
                var upright = MathF.Abs(sinPitch) < 0.99999f;
                var yaw = upright
                    ? MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y))
                    : 2 * MathF.Atan2(q.Y, q.W);
                var roll = upright ? MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z)) : 0;
                return new Vector3(Degrees(MathF.Asin(sinPitch)), Degrees(yaw), Degrees(roll));
            }
        }

        /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

        /// <summary>Turns +z along <paramref name="direction"/> without roll; no rotation for a zero vector.</summary>
        public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, direction.XZ.Length()), 0);

        /// <summary>Spherical blend that stays between the two ends.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

        public static float Angle(Quaternion from, Quaternion to) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)) * Scalar.ToDegrees;

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle <= maxDegrees ? to : Quaternion.Blend(from, to, maxDegrees / angle);

        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);
    }

    // A rounding error just below zero must not read as a full turn.
    private static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Wrap(radians * Scalar.ToDegrees, 360);
}
