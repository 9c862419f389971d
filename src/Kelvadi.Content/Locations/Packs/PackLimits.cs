using System.Text.Json;

namespace Kelvadi.Content.Locations;

/// <summary>
/// Bounds every number, list and text of a pack's files by the table in <c>data/locations/pack-limits</c>, before any is
/// used. A member is looked up as "section.member", then as "member", then as "*", so nothing is ever left unbounded.
/// </summary>
/// <param name="Numbers">The least and the most.</param>
/// <param name="Counts">The most entries of a list or a table.</param>
internal sealed record PackLimits(Dictionary<string, Vector2> Numbers, Dictionary<string, int> Counts, int Letters)
{
    private static readonly PackLimits Table = Data.Read<PackLimits>("locations/pack-limits");

    /// <exception cref="InvalidDataException">Something is out of bounds.</exception>
    public static void Check(string file, JsonElement root) => Check(root, section: null, member: file);

    private static void Check(JsonElement value, string? section, string member)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Object:
                Require(value.GetPropertyCount() <= Find(Table.Counts), "has too many entries");
                foreach (JsonProperty part in value.EnumerateObject())
                    Check(part.Value, section ?? part.Name, part.Name);

                break;
            case JsonValueKind.Array:
                Require(value.GetArrayLength() <= Find(Table.Counts), "has too many entries");
                foreach (JsonElement item in value.EnumerateArray())
                    Check(item, section, member);

                break;
            case JsonValueKind.Number:
                Vector2 range = Find(Table.Numbers);
                Require(value.GetSingle() >= range.X && value.GetSingle() <= range.Y, $"is not from {range.X} to {range.Y}");
                break;
            case JsonValueKind.String:
                Require(value.GetString()!.Length <= Table.Letters, "is too long");
                break;
            default:
                Require(value.ValueKind != JsonValueKind.Null, "is null");
                break;
        }

        // Records are read whatever the case of their members' names.
        T Find<T>(Dictionary<string, T> limits) => limits[((string[])[$"{section}.{member}", member, "*"])
            .SelectMany(wanted => limits.Keys.Where(key => key.Equals(wanted, StringComparison.OrdinalIgnoreCase))).First()];

        void Require(bool holds, string fault) => PackRules.Require(holds, $"'{member}' in '{section}' {fault}.");
    }
}
