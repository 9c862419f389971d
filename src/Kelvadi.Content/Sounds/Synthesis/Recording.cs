namespace Kelvadi.Content.Sounds.Synthesis;

/// <summary>Stereo samples being put together. In a loop, whatever rings past the end comes back in at the beginning.</summary>
internal sealed class Recording(float seconds, bool loops)
{
    private const float Peak = 0.85f;
    private const float EchoFeedback = 0.8f;
    private const float EchoDullness = 0.45f;
    private const int TailLength = Sound.SampleRate / 40;

    // Lengths with no common factor, and different for each ear, so that the echoes blur into a wide space.
    private static readonly int[] LeftEchoes = [1699, 2153, 2647, 3089];
    private static readonly int[] RightEchoes = [1789, 2063, 2731, 3203];

    private readonly float[] _left = new float[(int)(seconds * Sound.SampleRate)];
    private readonly float[] _right = new float[(int)(seconds * Sound.SampleRate)];

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(float[] samples, float at, float gain = 1f, float pan = 0f)
    {
        int start = (int)(at * Sound.SampleRate);
        int count = loops ? samples.Length : Math.Min(samples.Length, _left.Length - start);
        (float left, float right) = (gain * Scalar.Cos(45f + 45f * pan), gain * Scalar.Sin(45f + 45f * pan));
        for (int i = 0; i < count; i++)
        {
            int place = (start + i) % _left.Length;
            _left[place] += samples[i] * left;
            _right[place] += samples[i] * right;
        }
    }

    /// <summary>Adds the space, and brings the whole to a level that cannot clip.</summary>
    public Samples Finish(float reverb)
    {
        if (reverb > 0f)
        {
            Reverberate(_left, LeftEchoes, reverb);
            Reverberate(_right, RightEchoes, reverb);
        }

        float loudest = MathF.Max(_left.Max(MathF.Abs), _right.Max(MathF.Abs));
        float gain = loudest > 0f ? Peak / loudest : 0f;
        for (int i = 0; i < _left.Length; i++)
        {
            float tail = loops ? 1f : Scalar.Clamp01((_left.Length - 1f - i) / TailLength);
            _left[i] = _left[i] * gain * tail;
            _right[i] = _right[i] * gain * tail;
        }

        return Samples.Of(_left, _right);
    }

    /// <summary>
    /// All the echoes in one pass, each fed from the dry sound: a sample is read before it is changed, so no copy of the dry
    /// sound is needed, and a long tune makes that much less to throw away.
    /// </summary>
    private void Reverberate(float[] side, int[] echoes, float amount)
    {
        float[][] lines = [.. echoes.Select(echo => new float[echo])];
        float[] dulled = new float[echoes.Length];
        int[] slots = new int[echoes.Length];

        // A loop's echoes are filled from its own last seconds first, so that they run on across the seam.
        int runUp = loops ? Math.Min(side.Length, 3 * Sound.SampleRate) : 0;
        for (int i = -runUp; i < side.Length; i++)
        {
            float dry = side[i < 0 ? i + side.Length : i];
            for (int echo = 0; echo < echoes.Length; echo++)
            {
                ref float slot = ref lines[echo][slots[echo]];
                dulled[echo] = float.Lerp(slot, dulled[echo], EchoDullness);
                slot = dry + dulled[echo] * EchoFeedback;
                slots[echo] = (slots[echo] + 1) % echoes[echo];
            }

            if (i < 0)
                continue;

            foreach (float wet in dulled)
                side[i] += wet * amount / echoes.Length;
        }
    }
}
