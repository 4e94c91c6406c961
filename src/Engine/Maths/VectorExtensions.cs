namespace Engine;

/// <summary>Directions and movement that the standard vectors lack.</summary>
public static class VectorExtensions
{
    private const float NoLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > NoLength and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(current, target);
            return distance <= maxStep || distance == 0 ? target : current + ((target - current) / distance * maxStep);
        }

        /// <summary>Turns one vector into another while blending their lengths, with <paramref name="t"/> clamped to [0, 1].</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            t = Scalar.Clamp01(t);
            var angle = Vector3.Angle(from, to) * Scalar.DegToRad;

            // Between nearly parallel vectors the arc is the chord, and the chord is far more precise.
            if (float.Sin(angle) < 0.01f)
            {
                return Vector3.Lerp(from, to, t);
            }

            var direction = (from.Normalized * float.Sin((1 - t) * angle)) + (to.Normalized * float.Sin(t * angle));
            return direction.Normalized * float.Lerp(from.Length(), to.Length(), t);
        }

        /// <summary>The angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            float.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadToDeg;
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > NoLength and var length ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z = 0) => new(vector, z);
    }
}
