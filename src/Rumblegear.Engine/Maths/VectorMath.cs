namespace Rumblegear.Engine;

/// <summary>Directions and angles. Y is up, +z forward, +x right; angles are in degrees.</summary>
public static class VectorMath
{
    private const float Tiny = 1e-10f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;

        /// <summary>Zero for a zero vector, where <see cref="Vector3.Normalize"/> gives NaN.</summary>
        public Vector3 Normalized => v.LengthSquared() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;

        /// <summary>With the height dropped.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public Vector2 XZ => new(v.X, v.Z);

        public Vector2 XY => new(v.X, v.Y);

        /// <summary>Stays between the two ends; <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.ToDegrees;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.LengthSquared() > Tiny ? Vector2.Normalize(v) : Vector2.Zero;

        /// <summary>Positive when <paramref name="to"/> lies anticlockwise of <paramref name="from"/>.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * Scalar.ToDegrees;
    }
}
