namespace Kelvadi.Engine.Animation;

/// <summary>
/// A movement, as a function of time and of the animator's parameters. Animators share it, so it keeps no state.
/// </summary>
/// <param name="length">The seconds that one pass takes.</param>
public abstract class Motion(float length, bool loops)
{
    public float Length { get; } = length > 0f ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops => loops;

    /// <summary>Leaves the target at rest.</summary>
    public static Motion Rest(float length = 1f) => new KeyframedMotion(length, loops: false);

    /// <summary>Writes the channels that this motion moves; the others already hold their resting values.</summary>
    /// <param name="phase">How far the present pass has got, from 0 to 1.</param>
    public abstract void Sample(float phase, AnimatorParameters parameters, Span<float> channels);

    public virtual RootMotion RootMotionAt(float phase, AnimatorParameters parameters) => default;

    /// <summary>How much faster than its length says the motion plays, for a gait that quickens with its speed.</summary>
    public virtual float Pace(AnimatorParameters parameters) => 1f;
}

/// <summary>How a motion carries its object.</summary>
/// <param name="Velocity">Metres a second along the object's own axes, at scale 1.</param>
/// <param name="TurnRate">Degrees a second to the right.</param>
public readonly record struct RootMotion(Vector3 Velocity, float TurnRate = 0f);
