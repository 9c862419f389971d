namespace Kelvadi.Content.Sounds.Synthesis;

/// <summary>A band-pass filter (state-variable, trapezoidal) that stays stable however fast it is swept.</summary>
internal struct BandFilter
{
    private float _band;
    private float _low;

    /// <summary>Adds what passes to <paramref name="output"/>; at its own frequency that is the input times the gain.</summary>
    public void Add(ReadOnlySpan<float> input, Span<float> output, float frequency, float sharpness, float gain)
    {
        float tuning = MathF.Tan(MathF.PI * frequency / Sound.SampleRate);
        float feedback = 1f / (1f + tuning * (tuning + 1f / sharpness));
        for (int i = 0; i < input.Length; i++)
        {
            float band = feedback * (_band + tuning * (input[i] - _low));
            _band = 2f * band - _band;
            _low += 2f * tuning * band;
            output[i] += band * gain / sharpness;
        }
    }
}
