using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Kelvadi.Game.Locations;

/// <summary>The locations that the server offers, in the order in which they are shown.</summary>
public sealed class BundleList
{
    [JsonRequired]
    public BundleItem?[]? bundles;

    /// <summary>A higher one makes the game discard what it has downloaded.</summary>
    public int version = 1;

    public override string ToString() => "Bundles:" + string.Concat((bundles ?? []).Select(item => $"\n{item}"));
}

/// <summary>One location of the list.</summary>
public sealed partial class BundleItem
{
    private const int LongestDescName = 80;

    public string name = "";

    /// <summary>The name to show where <see cref="titles"/> has none, and the only one a list from an older server has.</summary>
    public string descName = "";

    /// <summary>The name by language, as the location's own texts give it.</summary>
    [JsonConverter(typeof(TitlesOrNone))]
    public Dictionary<string, string>? titles;

    /// <summary>In coins; 0 or less is free.</summary>
    [JsonConverter(typeof(CoinsOrBlank))]
    public int price;

    /// <summary>The name becomes a path, so it must be a plain file stem on every system.</summary>
    [JsonIgnore]
    public bool IsUsable => name is not null && PlainStem.IsMatch(name) && descName is { Length: <= LongestDescName };

    [GeneratedRegex(@"^(?!(?i:con|prn|aux|nul|com\d|lpt\d)\z)[A-Za-z0-9][A-Za-z0-9_-]{0,63}\z")]
    private static partial Regex PlainStem { get; }

    /// <summary>The name in a language, when the list has one fit to show, or else <see cref="descName"/>.</summary>
    public string TitleIn(string language) =>
        titles?.GetValueOrDefault(language) is { Length: <= LongestDescName } title && !string.IsNullOrWhiteSpace(title)
            ? title
            : descName;

    public override string ToString() => $"Name: [{name}], desc [{descName}], price: [{price}]";

    /// <summary>A list may leave a free location's price blank, and that must not cost the whole list.</summary>
    internal sealed class CoinsOrBlank : JsonConverter<int>
    {
        public override bool HandleNull => true;

        public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
        {
            JsonTokenType.Null => 0,
            JsonTokenType.String when string.IsNullOrWhiteSpace(reader.GetString()) => 0,
            _ => reader.GetInt32(),
        };

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }

    /// <summary>Names are an extra that a list may get wrong without costing the whole list: what is not a text is passed over.</summary>
    internal sealed class TitlesOrNone : JsonConverter<Dictionary<string, string>?>
    {
        public override Dictionary<string, string>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                reader.Skip();
                return null;
            }

            Dictionary<string, string> titles = [];
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string language = reader.GetString()!;
                reader.Read();
                if (reader.TokenType == JsonTokenType.String)
                    titles[language] = reader.GetString()!;
                else
                    reader.Skip();
            }

            return titles;
        }

        public override void Write(Utf8JsonWriter writer, Dictionary<string, string>? value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, options);
    }
}

/// <summary>What a location's file must hash to, and whether the one on this device has.</summary>
public sealed class BundleDescriptor
{
    public string Md5Hash = "";
    public bool DownloadedCompletely;

    [JsonIgnore]
    public bool IsEmpty => string.IsNullOrEmpty(Md5Hash);

    public override string ToString() => $"Hash: {Md5Hash}, downloaded completely? {DownloadedCompletely}";
}
