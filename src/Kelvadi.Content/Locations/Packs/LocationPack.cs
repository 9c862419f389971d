using System.IO.Compression;
using System.Text.Json;
using Kelvadi.Content.Islands;
using Kelvadi.Content.Scenes;
using Kelvadi.Content.Sounds;
using Kelvadi.Content.Sounds.Synthesis;
using Texts = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace Kelvadi.Content.Locations;

/// <summary>A downloadable island: its record, its tune and its texts. It comes from outside, so none of it is trusted.</summary>
public sealed class LocationPack
{
    private const int LargestFile = 256 * 1024;

    private readonly Texts _texts;

    private LocationPack(string name, Func<string, Stream?> open)
    {
        Name = name;
        var record = Read<IslandRecord>(open, "island");
        Tune = Read<Tune>(open, "tune");
        _texts = Read<Texts>(open, "texts");
        PackRules.Check(record, name);
        PackRules.Check(Tune);
        Island = new Island(record);
    }

    /// <summary>Also the name of its scene.</summary>
    public string Name { get; }

    public Island Island { get; }

    /// <summary>The island's music.</summary>
    public Tune Tune { get; }

    /// <summary>Reads a downloaded pack, without ever writing any of it to the disk.</summary>
    /// <exception cref="InvalidDataException">It is no zip, breaks a limit, or names something unknown.</exception>
    /// <exception cref="JsonException">One of its files is not the record that it should be.</exception>
    public static SceneDefinition SceneOf(string name, string path)
    {
        using ZipArchive zip = ZipFile.OpenRead(path);
        return new LocationPack(name, file => zip.GetEntry(file)?.Open()).Unpack(World.Current.Texts);
    }

    /// <summary>
    /// The island's own name in the player's language, when its texts give one under <see cref="TitleTerm"/>. Only the texts
    /// are read, under the same rules, so that the places window can name an island without building it.
    /// </summary>
    public static string? TitleOf(string name, string path)
    {
        using ZipArchive zip = ZipFile.OpenRead(path);
        Texts texts = Read<Texts>(file => zip.GetEntry(file)?.Open(), "texts");
        return texts.TryGetValue(TitleTerm(name), out Dictionary<string, string>? title)
            ? title.GetValueOrDefault(World.Current.Texts.Language)
            : null;
    }

    /// <summary>The term of an island's name among its texts.</summary>
    public static string TitleTerm(string name) => $"Location/{name}";

    /// <summary>Reads a pack's sources, which lie in a folder of its name, under the same rules.</summary>
    public static LocationPack FromFolder(string folder) =>
        new(Path.GetFileName(folder), file => File.OpenRead(Path.Combine(folder, file)));

    /// <summary>Adds the pack's texts, none of which may replace one of the game's own, and gives its scene.</summary>
    public SceneDefinition Unpack(Localisation texts)
    {
        texts.Add(_texts.Where(term => !texts.Has(term.Key)).ToDictionary());
        if (Island.Record.Regions.FirstOrDefault(region => !texts.Has(region.Term)) is { } nameless)
            throw new InvalidDataException($"There is no text '{nameless.Term}'.");

        string music = $"packs/{Name}";
        SoundBank.AddMusic(music, Tune);
        SceneDefinition scene = PlayableScene.On(Island, Name, music, hasClimate: true);
        return scene with { Groundwork = () => [.. scene.Groundwork(), new Generated<Island>(() => PackRules.Surveyed(Island))] };
    }

    private static T Read<T>(Func<string, Stream?> open, string file)
    {
        // The size that a zip declares may be a lie, so the limit is on what is really read.
        using Stream stream = open($"{file}.json") ?? throw new InvalidDataException($"There is no {file}.json.");
        byte[] bytes = new byte[LargestFile + 1];
        int length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > LargestFile)
            throw new InvalidDataException($"{file}.json is larger than {LargestFile} bytes.");

        PackLimits.Check(file, Json.ReadExactly<JsonElement>(new MemoryStream(bytes, 0, length)));
        return Json.ReadExactly<T>(new MemoryStream(bytes, 0, length));
    }
}
