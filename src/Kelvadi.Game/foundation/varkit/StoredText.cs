using System.Globalization;

namespace VarKit;

/// <summary>Keeps longs, doubles and dates in text entries, in a form that does not depend on the player's culture.</summary>
public static class StoredText
{
    /// <summary>A text that does not parse is reported and reads as the default.</summary>
    public static T Read<T>(string key, T defaultValue) where T : IParsable<T>
    {
        World world = World.Current;
        if (!world.Preferences.Has(key))
            return defaultValue;

        string text = world.Preferences.GetText(key);
        if (T.TryParse(text, CultureInfo.InvariantCulture, out T? value))
            return value;

        world.Log.Error($"The stored value of '{key}' is not a {typeof(T).Name}: '{text}'");
        return defaultValue;
    }

    public static void Write<T>(string key, T value) where T : IFormattable =>
        World.Current.Preferences.SetText(key, value.ToString(null, CultureInfo.InvariantCulture));
}
