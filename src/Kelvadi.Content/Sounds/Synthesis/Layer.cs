namespace Kelvadi.Content.Sounds.Synthesis;

/// <summary>What a layer starts from, before its bands shape it.</summary>
public enum Source
{
    /// <summary>Pure partials: bells, strings, whistles, thumps.</summary>
    Tone,

    /// <summary>Rich in overtones, like a throat.</summary>
    Buzz,

    /// <summary>Breath, wind, water, rustling.</summary>
    Noise,
}

/// <summary>A resonance that a layer passes through.</summary>
/// <param name="Sweep">Its frequency in hertz, as evenly spaced points over the layer's length.</param>
public sealed record Band(float[] Sweep, float Sharpness = 1f, float Gain = 1f);

/// <summary>One strand of a sound. Times are seconds.</summary>
public sealed record Layer
{
    // Curves and envelopes move slowly, so they are worked out once for this many samples.
    private const int BlockLength = 16;

    public Source Source { get; init; }

    public float At { get; init; }

    public float Length { get; init; }

    public float Gain { get; init; } = 1f;

    /// <summary>Hertz, as evenly spaced points over the length. In an instrument, multiples of the note.</summary>
    public float[] Pitch { get; init; } = [1f];

    /// <summary>A tone's partials as (multiple of the pitch, gain). The higher a partial, the sooner it dies away.</summary>
    public Vector2[] Partials { get; init; } = [Vector2.One];

    public Band[] Bands { get; init; } = [];

    public float Attack { get; init; } = 0.004f;

    /// <summary>How fast the layer dies away, in powers of e a second.</summary>
    public float Decay { get; init; }

    public float Release { get; init; } = 0.03f;

    /// <summary>Uneven loudness as (changes a second, depth): slow for gusts, fast for a growl.</summary>
    public Vector2 Flutter { get; init; }

    /// <summary>A waver of the pitch as (times a second, share of the pitch).</summary>
    public Vector2 Vibrato { get; init; }

    /// <summary>Each playing of the layer as (delay, semitones up).</summary>
    public Vector2[] Notes { get; init; } = [Vector2.Zero];

    /// <summary>Instead of <see cref="Notes"/>, this many playings at random times and pitches, like raindrops.</summary>
    public int Scatter { get; init; }

    public static float Ratio(float semitones) => MathF.Pow(2f, semitones / 12f);

    /// <param name="transposition">Multiplies the pitch.</param>
    public float[] Render(float transposition, Chance chance)
    {
        float[] samples = new float[(int)(Length * Sound.SampleRate)];
        var filters = new BandFilter[Bands.Length];
        int flutterSeed = chance.Range(0, int.MaxValue);
        double phase = 0;
        float loudness = 0f;
        for (int start = 0; start < samples.Length; start += BlockLength)
        {
            Span<float> block = samples.AsSpan(start, Math.Min(BlockLength, samples.Length - start));
            float time = (float)(start + block.Length) / Sound.SampleRate;
            float waver = 1f + Vibrato.Y * MathF.Sin(MathF.Tau * Vibrato.X * time);
            float step = Along(Pitch, time) * transposition * waver / Sound.SampleRate;
            Excite(block, phase, step, time, chance);
            phase += (double)step * block.Length;
            Shape(block, filters, time);

            float next = Envelope(time) * (1f + Flutter.Y * Noise.At(time * Flutter.X, flutterSeed));
            for (int i = 0; i < block.Length; i++)
                block[i] *= float.Lerp(loudness, next, (i + 1f) / block.Length);

            loudness = next;
        }

        return samples;
    }

    /// <summary>A sawtooth with its corner rounded off, which would otherwise fold back as a whine.</summary>
    private static float Sawtooth(float phase, float step)
    {
        float corner = phase < step ? 1f - phase / step : phase > 1f - step ? (1f - phase) / step - 1f : 0f;
        return 2f * phase - 1f + corner * MathF.Abs(corner);
    }

    private void Excite(Span<float> block, double phase, float step, float time, Chance chance)
    {
        if (Source != Source.Tone)
        {
            for (int i = 0; i < block.Length; i++)
                block[i] = Source == Source.Noise ? chance.Range(-1f, 1f) : Sawtooth((float)((phase + i * step) % 1), step);

            return;
        }

        foreach (Vector2 partial in Partials)
        {
            float gain = partial.Y * MathF.Exp(-Decay * (partial.X - 1f) / 2f * time);
            float first = (float)(phase * partial.X % 1);
            for (int i = 0; i < block.Length; i++)
                block[i] += gain * MathF.Sin(MathF.Tau * (first + i * step * partial.X));
        }
    }

    private void Shape(Span<float> block, BandFilter[] filters, float time)
    {
        if (Bands.Length == 0)
            return;

        Span<float> dry = stackalloc float[block.Length];
        block.CopyTo(dry);
        block.Clear();
        for (int i = 0; i < Bands.Length; i++)
            filters[i].Add(dry, block, Along(Bands[i].Sweep, time), Bands[i].Sharpness, Bands[i].Gain);
    }

    // Quarter sines, so that one layer's release and the next one's attack add up to even loudness.
    private float Envelope(float time) => Gain * MathF.Exp(-Decay * time)
        * Scalar.Sin(90f * Scalar.Clamp01(time / Attack)) * Scalar.Sin(90f * Scalar.Clamp01((Length - time) / Release));

    private float Along(float[] points, float time)
    {
        float place = Scalar.Clamp01(time / Length) * (points.Length - 1);
        int before = (int)place;
        return float.Lerp(points[before], points[Math.Min(before + 1, points.Length - 1)], place - before);
    }
}
