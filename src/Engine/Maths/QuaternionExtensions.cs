namespace Engine;

/// <summary>Rotations in degrees; Euler angles apply about z, then x, then y.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = float.Atan2(-m.M32, float.Hypot(m.M31, m.M33));

                // Looking straight up or down, yaw and roll turn about the same axis: give it all to yaw.
                var (yaw, roll) = float.Abs(m.M32) > 0.999999f
                    ? (float.Atan2(-m.M13, m.M11), 0)
                    : (float.Atan2(m.M31, m.M33), float.Atan2(m.M12, m.M22));
                return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AboutAxis(float degrees, Vector3 axis)
        {
            var unit = axis.Normalized;
            return unit == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegToRad);
        }

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.UnitY);

        /// <summary>Turns z onto <paramref name="forward"/>, keeping y as near to <paramref name="up"/> as it can.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.Between(Vector3.UnitZ, z);
            }

            var basis = Matrix4x4.Identity with { X = new(x, 0), Y = new(Vector3.Cross(z, x), 0), Z = new(z, 0) };
            return Quaternion.CreateFromRotationMatrix(basis);
        }

        /// <summary>The shortest rotation between two directions.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var dot = Vector3.Dot(a, b);
            return dot < -0.999999f
                ? Quaternion.AboutAxis(180, Vector3.Cross(a, float.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY))
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + dot));
        }
    }

    private static float Degrees(float radians)
    {
        // A rounding error below zero must not become a whole turn.
        var angle = radians * Scalar.RadToDeg;
        return angle < -1e-4f ? angle + 360 : float.Max(angle, 0);
    }
}
