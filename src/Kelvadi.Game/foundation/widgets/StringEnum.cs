/*
 * Ties texts to enum members through StringValueAttribute and finds them by reflection. The static
 * GetStringValue does the lookup and caches each answer, null included, for all instances. Parse
 * and the list methods go through ValuesWithText, so they never see a member that has no text.
 */
using System.Reflection;

namespace Kelvadi.Game.Foundation;

/// <summary>Attaches a text to a value of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StringValueAttribute(string value) : Attribute
{
    public string Value => value;
}

/// <summary>Maps the values of an enumeration to the texts attached to them, and back.</summary>
public sealed class StringEnum(Type enumType)
{
    /// <summary>
    /// Boxed enum values are equal only if their types match too, so members of different enums
    /// with the same number do not collide.
    /// </summary>
    private static readonly Dictionary<Enum, string?> _texts = [];

    private readonly Type _enumType = enumType.IsEnum
        ? enumType
        : throw new ArgumentException(string.Format("Supplied type must be an Enum.  Type was {0}", enumType));

    /// <summary>
    /// A value that matches no member has no field of that name, so its text is null.
    /// </summary>
    public static string? GetStringValue(Enum value) => _texts.TryGetValue(value, out string? text)
        ? text
        : _texts[value] = value.GetType().GetField(value.ToString())?.GetCustomAttribute<StringValueAttribute>()?.Value;

    /// <summary>
    /// The first member whose text matches wins, and null means that none does. A type that is not
    /// an enum throws in the constructor.
    /// </summary>
    public static Enum? Parse(Type type, string text, bool ignoreCase = false)
    {
        StringComparison comparison = ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        return new StringEnum(type).ValuesWithText().FirstOrDefault(value => text.Equals(GetStringValue(value), comparison));
    }

    public static bool IsStringDefined(Type type, string text, bool ignoreCase = false) =>
        Parse(type, text, ignoreCase) is not null;

    /// <summary>
    /// TryParse also takes a number written as text, not just a member's name.
    /// </summary>
    public string? GetStringValue(string name) =>
        Enum.TryParse(_enumType, name, out object? value) ? GetStringValue((Enum)value) : null;

    public string[] GetStringValues() => [.. ValuesWithText().Select(value => GetStringValue(value)!)];

    public List<(long Value, string Text)> GetListValues() =>
        [.. ValuesWithText().Select(value => (Convert.ToInt64(value), GetStringValue(value)!))];

    /// <summary>
    /// Static leaves out the instance field in which an enum keeps its number.
    /// </summary>
    private IEnumerable<Enum> ValuesWithText() => _enumType.GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(member => (Enum)member.GetValue(null)!)
        .Where(value => GetStringValue(value) is not null);
}
