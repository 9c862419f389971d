namespace Kelvadi.Engine.Maths;

/// <summary>Arithmetic on single numbers. Angles are degrees, and every blend clamps its factor.</summary>
public static class Scalar
{
    public const float RadiansPerDegree = MathF.PI / 180f;
    public const float DegreesPerRadian = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>Where <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary><see cref="Fraction"/> eased at both ends.</summary>
    public static float SmoothFraction(float from, float to, float value)
    {
        float t = Fraction(from, to, value);
        return t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    /// <summary>The blend factor that closes a gap at <paramref name="rate"/> alike at every frame rate.</summary>
    public static float Damping(float rate, float seconds) => 1f - MathF.Exp(-rate * seconds);

    /// <summary>The remainder that is never negative.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn between two angles, above -180 and up to 180.</summary>
    public static float AngleBetween(float from, float to) => 180f - Wrap(180f - (to - from), 360f);

    public static float LerpAngle(float from, float to, float factor) => from + AngleBetween(from, to) * Clamp01(factor);

    public static float Sin(float degrees) => MathF.Sin(degrees * RadiansPerDegree);

    public static float Cos(float degrees) => MathF.Cos(degrees * RadiansPerDegree);

    /// <summary>The nearest <see cref="int"/>, for sums that must stop at the limit instead of wrapping round.</summary>
    public static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
