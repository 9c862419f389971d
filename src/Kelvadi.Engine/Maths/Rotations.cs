namespace Kelvadi.Engine.Maths;

/// <summary>
/// Rotations in degrees. Euler angles are (pitch, yaw, roll) and apply roll, then pitch, then yaw; a positive pitch
/// looks down and a positive yaw turns right. In <c>a * b</c>, <c>b</c> applies first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Scalar.RadiansPerDegree, pitch * Scalar.RadiansPerDegree, roll * Scalar.RadiansPerDegree);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.RadiansPerDegree);

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        /// <summary>Looks along <paramref name="forward"/> with its top as near to <paramref name="up"/> as can be.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another; none when either is zero.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float cosine = Vector3.Dot(from, to);
            if (cosine > -0.99999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));

            Vector3 side = MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right;
            return Quaternion.Around(side.ProjectedOnPlane(from), 180f);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch within ±90, yaw and roll within ±180.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = MathF.Atan2(-m.M32, level);
                Vector3 radians = level > 1e-4f
                    ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0f);
                return radians * Scalar.DegreesPerRadian;
            }
        }

        /// <summary>A blend along the shortest arc whose factor is clamped.</summary>
        public Quaternion Towards(Quaternion to, float factor) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, to, Scalar.Clamp01(factor)));

        public float AngleTo(Quaternion other) =>
            2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(rotation, other)))) * Scalar.DegreesPerRadian;
    }
}
