namespace Kelvadi.Engine.Audio;

/// <summary>One playing of a sound. The main thread steers it and the audio thread mixes it.</summary>
internal sealed class Voice(Sound sound, bool loops)
{
    // Volume changes are spread over some milliseconds, since a step in the signal is heard as a click.
    private const float GainPerSample = 1f / (0.012f * Sound.SampleRate);

    private double _cursor;
    private float? _gain;

    public Sound Sound => sound;

    public float Volume { get; set; }

    public float Pitch { get; set; } = 1f;

    public bool IsStopped { get; set; }

    /// <summary>What is left by the main thread's count, which the game goes by so that it plays alike without a device.</summary>
    public float SecondsLeft { get; set; } = loops ? float.PositiveInfinity : sound.Seconds;

    /// <summary>Adds the voice to interleaved stereo samples.</summary>
    /// <returns>False once it has nothing more to add, ever.</returns>
    public bool MixInto(Span<float> output, bool isListenerPaused)
    {
        if (!sound.IsGenerated)
            return !IsStopped;

        (short[] left, short[] right) = sound.Value;
        bool isHeld = IsStopped || isListenerPaused;
        float wanted = isHeld ? 0f : Volume;
        float gain = _gain ?? wanted;
        for (int i = 0; i < output.Length && !(isHeld && gain == 0f); i += 2)
        {
            if (_cursor >= left.Length)
            {
                if (!loops)
                    return false;

                _cursor %= left.Length;
            }

            int here = (int)_cursor;
            int next = here + 1 < left.Length ? here + 1 : 0;
            float between = (float)(_cursor - here);
            gain = Scalar.MoveTowards(gain, wanted, GainPerSample);
            output[i] += float.Lerp(Samples.Level(left[here]), Samples.Level(left[next]), between) * gain;
            output[i + 1] += float.Lerp(Samples.Level(right[here]), Samples.Level(right[next]), between) * gain;
            _cursor += Pitch;
        }

        _gain = gain;
        return !(IsStopped && gain == 0f);
    }
}
