using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvadi.Engine;

/// <summary>
/// JSON for plain records: public fields and properties under their own names, enumerations by name, colours as
/// "#RRGGBB" and vectors as arrays.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Lenient = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(), new ColorText(), new Vector2Array(), new Vector3Array() },
    };

    private static readonly JsonSerializerOptions Strict = new(Lenient)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Lenient);

    /// <summary>Reads a record that may come from another version, passing over members it does not know.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Lenient) ?? throw NoRecord<T>();

    /// <summary>Reads a record of our own data, where a misspelt or missing member is a mistake to be caught.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T ReadExactly<T>(Stream text) => JsonSerializer.Deserialize<T>(text, Strict) ?? throw NoRecord<T>();

    private static JsonException NoRecord<T>() => new($"Expected a {typeof(T).Name} but found null.");

    private static float[] ReadNumbers(ref Utf8JsonReader reader, int count, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is { } numbers && numbers.Length == count
            ? numbers
            : throw new JsonException($"Expected {count} numbers.");

    private sealed class ColorText : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out Color color) ? color : throw new JsonException("Expected a colour as #RRGGBB.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue($"#{System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(value.Packed):X8}");
    }

    private sealed class Vector2Array : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(ReadNumbers(ref reader, 2, options));

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<float[]>(writer, [value.X, value.Y], options);
    }

    private sealed class Vector3Array : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(ReadNumbers(ref reader, 3, options));

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<float[]>(writer, [value.X, value.Y, value.Z], options);
    }
}
