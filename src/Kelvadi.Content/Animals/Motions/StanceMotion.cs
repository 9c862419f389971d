namespace Kelvadi.Content.Animals;

/// <summary>Plays a choreography on any species. It leaves the animal where it is, unless it is given root motion.</summary>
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

    public override RootMotion RootMotionAt(float phase, AnimatorParameters parameters) =>
        carry?.Invoke(phase, parameters) ?? default;

    private static void Add(Span<float> channels, Stance stance, float weight)
    {
        Span<float> values = Stance.Channels(ref stance);
        for (int i = 0; i < values.Length; i++)
            channels[i] += values[i] * weight;
    }

    /// <summary>How fast a channel passes a key: not at all where it turns back or rests, so that it never overshoots.</summary>
    private static float Pace(float before, float after) => before * after > 0f ? 2f * before * after / (before + after) : 0f;

    private void Sample(float phase, Span<float> channels)
    {
        Add(channels, choreography.Throughout, 1f);
        if (choreography.Keys is not [])
            AddKeys(channels, phase);

        float strength = Loops ? 1f : Scalar.SmoothFraction(0.5f, 0.2f, MathF.Abs(phase - 0.5f));
        foreach (StanceWave wave in choreography.Waves)
            Add(channels, wave.Stance, strength * MathF.Sin(MathF.Tau * (phase * wave.Cycles - wave.Delay)));
    }

    private void AddKeys(Span<float> channels, float phase)
    {
        StanceKey[] keys = choreography.Keys;
        int next = 1;
        while (next < keys.Length - 1 && keys[next].At < phase)
            next++;

        (StanceKey from, StanceKey to) = (keys[next - 1], keys[next]);
        (StanceKey before, StanceKey after) = (keys[Math.Max(next - 2, 0)], keys[Math.Min(next + 1, keys.Length - 1)]);
        float t = Scalar.Fraction(from.At, to.At, phase), span = to.At - from.At;
        for (int i = 0; i < channels.Length; i++)
        {
            float slope = from.SlopeTo(to, i);
            float leaving = Pace(before.SlopeTo(from, i), slope) - slope, arriving = Pace(slope, to.SlopeTo(after, i)) - slope;
            channels[i] += from[i] + span * t * (slope + (1f - t) * (leaving * (1f - t) - arriving * t));
        }
    }
}
