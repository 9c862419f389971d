namespace Kelvadi.Game.Foundation;

/// <summary>Plays sounds on a fixed pool of channels, and keeps the master volume and the sound switch.</summary>
public sealed class AudioManager : Component
{
    private const string IS_SOUND_ON_KEY = "tolvane_sound_key";
    private const string MASTER_VOLUME_KEY = "tolvane_masterVolumeKey";
    private const string UnknownSound = "[{0}] : soundItem is null";

    private static AudioManager? instance;

    private SoundSource[] sources = [];

    public int channels { get; init; } = 10;

    /// <summary>The player's own sounds, which only the operations that take a key look at.</summary>
    public SoundItem[] soundClips { get; init; } = [];

    public static AudioManager? GetInstance() => instance.IfAlive();

    /// <summary>Plays the sound from its beginning, cutting off an earlier playing of it.</summary>
    public void PlaySound(string name)
    {
        if (AudioConfig.GetSoundByName(name) is not { } item)
        {
            Log.InfoF(UnknownSound, Object.Name);
            return;
        }

        Stop(item);
        Play(item);
    }

    /// <summary>Plays on the first free channel; when there is none, the sound is dropped.</summary>
    public void Play(SoundItem item)
    {
        if (Array.Find(sources, static source => !source.IsPlaying) is not { } channel)
            return;

        channel.Clip = item.clip;
        channel.Loops = item.isLooped;
        channel.Volume = RpgData.SoundLevel * item.clipVolume;
        channel.Play();
    }

    public void StopSound(string name) => Stop(AudioConfig.GetSoundByName(name));

    public void Stop(SoundItem? item)
    {
        if (item is null)
            Log.InfoF(UnknownSound, Object.Name);
        else
            ChannelPlaying(item)?.Stop();
    }

    public void StopAllSounds()
    {
        foreach (SoundSource source in sources)
            source.Stop();
    }

    public void stopSoundByKey(string key)
    {
        if (OwnSound(key, "AudioManager: stopSoundByKey(): Key [") is { } item)
            Stop(item);
    }

    public bool isSoundPlaying(string key) =>
        OwnSound(key, "AudioManager: isSoundPlaying(): Key [") is { } item && ChannelPlaying(item) is not null;

    public void setVolume(float volume)
    {
        World.Mixer.MasterVolume = Scalar.Clamp01(volume);
        LocalStorage.SetFloat(MASTER_VOLUME_KEY, World.Mixer.MasterVolume);
    }

    public float getVolume() => LocalStorage.GetFloat(MASTER_VOLUME_KEY, 0f);

    /// <summary>On unless switched off, so that wiping the profile does not silence the game.</summary>
    public bool isSoundOn() => LocalStorage.GetBool(IS_SOUND_ON_KEY, true);

    /// <summary>Switches the sound on.</summary>
    public void muteOn() => SwitchSound(true);

    /// <summary>Switches the sound off.</summary>
    public void muteOff() => SwitchSound(false);

    /// <summary>Brings the listener in line with the stored switch.</summary>
    public void setSoundOnOrOff() => SwitchSound(isSoundOn());

    protected override void WhenCreated()
    {
        if (GetInstance() is not null)
        {
            World.Log.Warning("Another instance of Audiomanager is destroyed: " + Object.GetHashCode());
            Object.DestroyNow();
            return;
        }

        instance = this;
        setSoundOnOrOff();
        setVolume(LocalStorage.GetFloat(MASTER_VOLUME_KEY, 1f));
        sources = [.. Enumerable.Range(0, channels).Select(CreateChannel)];
        World.Application.FocusChanged += OnFocusChanged;
    }

    protected override void WhenDestroyed()
    {
        World.Application.FocusChanged -= OnFocusChanged;
        World.Log.Warning("AudioManager destroyed: " + Object.GetHashCode());
    }

    private static void SwitchSound(bool isOn)
    {
        LocalStorage.SetBool(IS_SOUND_ON_KEY, isOn);
        World.Mixer.IsPaused = !isOn;
    }

    private SoundSource CreateChannel(int index) => new SceneObject("Channel " + index).Spawn(Object).Add(new SoundSource());

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            setSoundOnOrOff();
    }

    // An idle channel may still hold the clip from an earlier playing, so holding it is not enough.
    private SoundSource? ChannelPlaying(SoundItem item)
    {
        foreach (SoundSource source in sources)
        {
            if (source.IsPlaying && source.Clip == item.clip)
                return source;
        }

        return null;
    }

    private SoundItem? OwnSound(string key, string complaint)
    {
        SoundItem? item = SoundItem.Named(key, soundClips);
        if (item is null)
            World.Log.Warning(complaint + key + "] not found");

        return item;
    }
}
