using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelvadi.Content.Animals;

/// <summary>The model of every species in <c>data/animals/species</c>, by the name of its file.</summary>
public static class AnimalModels
{
    private const string Folder = "animals/species";

    private static readonly ConcurrentDictionary<string, AnimalModel> Known = [];

    public static IEnumerable<string> Names => Data.PathsIn(Folder).Select(path => path[(Folder.Length + 1)..]);

    public static AnimalModel Kelvadi => Of(nameof(Kelvadi));

    /// <summary>Its first level of detail is fine enough for a face at one metre.</summary>
    public static AnimalModel Cub => Of(nameof(Cub));

    public static AnimalModel MasterKelv => Of(nameof(MasterKelv));

    public static AnimalModel Of(string name) => Known.GetOrAdd(name, static name =>
    {
        using var text = new MemoryStream(JsonSerializer.SerializeToUtf8Bytes(Description(name)));
        return new AnimalModel(name, Json.ReadExactly<Species>(text));
    });

    /// <summary>A species may be "like" another, and then gives only what differs.</summary>
    private static JsonObject Description(string name)
    {
        JsonObject own = Data.Read<JsonObject>($"{Folder}/{name}");
        return own.Remove("like", out JsonNode? relative) ? Overlay(Description($"{relative}"), own) : own;
    }

    private static JsonObject Overlay(JsonObject under, JsonObject over)
    {
        foreach ((string key, JsonNode? value) in over)
        {
            if (under[key] is JsonObject inherited && value is JsonObject changes)
                Overlay(inherited, changes);
            else
                under[key] = value?.DeepClone();
        }

        return under;
    }
}
