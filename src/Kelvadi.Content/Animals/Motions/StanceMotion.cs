namespace Kelvadi.Content.Animals;

/// <summary>Plays a choreography on any species. It leaves the animal where it is, unless it is given a way to carry it.</summary>
public sealed class StanceMotion(Choreography choreography, Func<float, AnimatorParameters, RootMotion>? carry = null)
    : Motion(choreography.Length, choreography.Loops)
{
    /// <inheritdoc cref="Choreography.Moment"/>
    public float Moment => choreography.Moment;

    /// <summary>The same motion with root motion, given for each phase. The paws keep step by themselves.</summary>
    public StanceMotion Carrying(Func<float, AnimatorParameters, RootMotion> rootMotion) => new(choreography, rootMotion);

    /// <summary>The same motion, made faster or slower.</summary>
    public StanceMotion Lasting(float seconds) => new(choreography with { Length = seconds }, carry);

    public Stance StanceAt(float phase)
    {
        Stance stance = default;
        Sample(phase, Stance.Channels(ref stance));
        return stance;
    }

    public override void Sample(float phase, AnimatorParameters parameters, Span<float> channels) => Sample(phase, channels);

    public override RootMotion RootMotionAt(float phase, AnimatorParameters parameters) => carry?.Invoke(phase, parameters) ?? default;

    private static void Add(Span<float> channels, Stance stance, float weight)
    {
        Span<float> values = Stance.Channels(ref stance);
        for (int i = 0; i < values.Length; i++)
            channels[i] += values[i] * weight;
    }

    private void Sample(float phase, Span<float> channels)
    {
        Add(channels, choreography.Throughout, 1f);
        if (choreography.Keys is { Length: > 0 } keys)
        {
            int next = 0;
            while (next < keys.Length - 1 && keys[next].At < phase)
                next++;

            StanceKey from = keys[Math.Max(next - 1, 0)];
            float progress = Scalar.SmoothFraction(from.At, keys[next].At, phase);
            Add(channels, from.Stance, 1f - progress);
            Add(channels, keys[next].Stance, progress);
        }

        float strength = Loops ? 1f : Scalar.SmoothFraction(0.5f, 0.2f, MathF.Abs(phase - 0.5f));
        foreach (StanceWave wave in choreography.Waves)
            Add(channels, wave.Stance, strength * MathF.Sin(MathF.Tau * (phase * wave.Cycles - wave.Delay)));
    }
}
