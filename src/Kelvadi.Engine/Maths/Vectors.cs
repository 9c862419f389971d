namespace Kelvadi.Engine.Maths;

/// <summary>Our space is left-handed: X right, Y up, Z forward, in metres.</summary>
public static class Vectors
{
    private const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        /// <summary>The vector as seen on a map: X east, Y north.</summary>
        public Vector2 OnMap => new(vector.X, vector.Z);

        /// <summary>The heading in degrees, from forward towards right.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Scalar.DegreesPerRadian;

        public bool IsAllFinite => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>A straight blend whose factor is clamped.</summary>
        public Vector3 Towards(Vector3 to, float factor) => vector + (to - vector) * Scalar.Clamp01(factor);

        /// <summary>The unsigned angle in degrees, or 0 when either vector has no direction.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f) * Scalar.DegreesPerRadian;

        public Vector3 ProjectedOnPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>A straight blend whose factor is clamped.</summary>
        public Vector2 Towards(Vector2 to, float factor) => vector + (to - vector) * Scalar.Clamp01(factor);

        /// <summary>A map position lifted into space.</summary>
        public Vector3 AtHeight(float height) => new(vector.X, height, vector.Y);
    }
}
