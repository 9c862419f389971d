using System.Collections.Concurrent;
using Kelvadi.Content.Sounds.Synthesis;

namespace Kelvadi.Content.Sounds;

/// <summary>Every effect, background and tune of <c>data/sounds</c>.</summary>
public static class SoundBank
{
    private const string TuneFolder = "sounds/tunes";

    private static readonly ConcurrentDictionary<string, Sound> Tunes = [];

    /// <summary>The sounds that the game plays by name.</summary>
    public static AudioConfigDataHolder Effects { get; } = new([.. Read("sounds/effects")]);

    /// <summary>The sounds of the island itself: wind, surf, birds and weather.</summary>
    public static IReadOnlyDictionary<string, SoundItem> Backgrounds { get; } = Read("sounds/backgrounds").ToDictionary(item => item.clipName);

    public static IReadOnlyDictionary<string, Layer[]> Instruments =>
        field ??= Data.Read<Dictionary<string, Layer[]>>("sounds/instruments");

    public static IEnumerable<string> TuneNames => Data.PathsIn(TuneFolder).Select(path => path[(TuneFolder.Length + 1)..]);

    /// <summary>What every playable scene needs, music aside.</summary>
    public static IEnumerable<IGenerated> Artwork => Effects.soundClips.Concat(Backgrounds.Values).Select(item => item.clip);

    public static Sound Music(string name) =>
        Tunes.GetOrAdd(name, static name => Data.Read<Tune>($"{TuneFolder}/{name}").ToSound(Instruments));

    /// <summary>Makes a tune that the game does not carry known by a name.</summary>
    public static void AddMusic(string name, Tune tune) => Tunes[name] = tune.ToSound(Instruments);

    private static IEnumerable<SoundItem> Read(string path) => Data.Read<Dictionary<string, SoundRecipe>>(path)
        .Select(named => new SoundItem(named.Key, named.Value.ToSound(), named.Value.Volume, named.Value.Loops));
}
