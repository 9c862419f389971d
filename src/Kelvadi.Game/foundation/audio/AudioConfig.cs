namespace Kelvadi.Game.Foundation;

/// <summary>The list of named sounds.</summary>
public static class AudioConfig
{
    public const string Path = "Config/AudioConfig";

    private static readonly ConfigRecord<AudioConfigDataHolder> _data;

    static AudioConfig() => _data = new(Path, "Can't load audio config");

    /// <summary>Makes the record load now.</summary>
    public static void Init() { }

    public static SoundItem? GetSoundByName(string name) => SoundItem.Named(name, _data.Value.soundClips);
}

/// <summary>The record behind <see cref="AudioConfig"/>.</summary>
public sealed record AudioConfigDataHolder(SoundItem[] soundClips);

/// <summary>A sound with the name it is played by.</summary>
public sealed record SoundItem(string clipName, Sound clip, float clipVolume = 1f, bool isLooped = false)
{
    internal static SoundItem? Named(string name, SoundItem[] items)
    {
        foreach (SoundItem item in items)
        {
            if (item.clipName == name)
                return item;
        }

        return null;
    }
}
