namespace Kelvadi.Engine.Audio;

/// <summary>The listener: adds up every playing sound for the audio device, if there is one.</summary>
public sealed class Mixer
{
    // Sums above this are bent towards 1 instead of being cut off there.
    private const float Knee = 0.8f;

    private readonly Roster<Voice> _playing = new();
    private readonly List<Voice> _heard = [];
    private readonly Lock _heardLock = new();

    public float MasterVolume { get; set; } = 1f;

    /// <summary>Holds every sound where it is, including those started meanwhile.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Set by a host that calls <see cref="Render"/>. Without a device, no sound is ever generated.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Fills interleaved stereo samples at <see cref="Sound.SampleRate"/>. Safe to call from the device's thread.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_heardLock)
        {
            for (int i = _heard.Count - 1; i >= 0; i--)
            {
                if (!_heard[i].MixInto(output, IsPaused))
                    _heard.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
            sample = Limit(sample * MasterVolume);
    }

    internal void Start(Voice voice)
    {
        _playing.Add(voice);
        if (!HasDevice)
            return;

        if (!voice.Sound.IsGenerated)
            _ = Task.Run(voice.Sound.Generate);

        lock (_heardLock)
            _heard.Add(voice);
    }

    internal void Advance(float seconds)
    {
        foreach (Voice voice in _playing)
        {
            if (!IsPaused)
                voice.SecondsLeft -= seconds * voice.Pitch;

            if (voice.IsStopped || voice.SecondsLeft <= 0f)
                _playing.Remove(voice);
        }
    }

    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0f ? sample : MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(excess / (1f - Knee)), sample);
    }
}
