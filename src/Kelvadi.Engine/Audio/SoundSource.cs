namespace Kelvadi.Engine.Audio;

/// <summary>Plays one sound at a time, in real time whatever the time scale. It falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;

    public Sound? Clip { get; set; }

    /// <summary>Read when playing begins.</summary>
    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = value;
        }
    } = 1f;

    /// <summary>The playing speed; 2 is an octave higher.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = MathF.Max(value, 0f);
            _voice?.Pitch = field;
        }
    } = 1f;

    public bool IsPlaying => _voice is { SecondsLeft: > 0f };

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play() => Start(Clip, Loops);

    /// <summary>Plays another sound once, leaving <see cref="Clip"/> as it is.</summary>
    public void PlayOnce(Sound sound) => Start(sound, loops: false);

    public void Stop()
    {
        _voice?.IsStopped = true;
        _voice = null;
    }

    protected override void WhenEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void WhenDisabled() => Stop();

    private void Start(Sound? sound, bool loops)
    {
        Stop();
        if (sound is null || !IsLive)
            return;

        _voice = new Voice(sound, loops) { Volume = Volume, Pitch = Pitch };
        World.Mixer.Start(_voice);
    }
}
