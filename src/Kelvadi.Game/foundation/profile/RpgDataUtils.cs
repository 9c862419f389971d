namespace Kelvadi.Game.Foundation;

/// <summary>The key-value store under the player's profile.</summary>
public static class RpgDataUtils
{
    /// <summary>Whoever keeps stored things in memory must forget them now, or they would be written back.</summary>
    public static event Action? OnDeletedAll;

    private static Preferences Preferences => World.Current.Preferences;

    public static int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static string GetString(string key, string defaultValue) => Preferences.GetText(key, defaultValue);

    public static void SetString(string key, string value) => Preferences.SetText(key, value);

    public static float GetFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static void DeleteKey(string key) => Preferences.Delete(key);

    /// <summary>Removes every stored entry, whichever layer wrote it.</summary>
    public static void DeleteAll()
    {
        Preferences.DeleteAll();
        OnDeletedAll?.Invoke();
    }
}
