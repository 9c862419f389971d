namespace Kelvadi.Engine.Tweens;

/// <summary>Curves from (0, 0) to (1, 1) that give a movement its character.</summary>
public static class Ease
{
    private const float Overshoot = 1.7f;

    public static float Linear(float t) => t;

    public static float Out(float t) => t * (2f - t);

    public static float InOut(float t) => Scalar.SmoothFraction(0f, 1f, t);

    /// <summary>Goes a little too far and comes back.</summary>
    public static float OutBack(float t) => 1f + (t - 1f) * (t - 1f) * ((Overshoot + 1f) * (t - 1f) + Overshoot);
}
