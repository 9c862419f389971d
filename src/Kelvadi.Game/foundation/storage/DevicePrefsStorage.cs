/*
 * Implements IStorage over the current world's Preferences, looked up anew on each call. Ints,
 * floats and texts pass straight through, while the other types are converted to one of those
 * forms.
 */
using System.Text.Json;

namespace Kelvadi.Game.Foundation;

/// <summary>Typed values in the preference store: a flag as 1 or 0, a long as decimal text, an object as JSON.</summary>
public sealed class DevicePrefsStorage : IStorage
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(DevicePrefsStorage));

    private static Preferences Preferences => World.Current.Preferences;

    public int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public string GetString(string key, string defaultValue) => Preferences.GetText(key, defaultValue);

    public void SetString(string key, string value) => Preferences.SetText(key, value);

    public float GetFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    /// <summary>
    /// The key is checked first so that a stored 0 reads as false and not as the default. Only 1
    /// counts as true: a stored 2 reads as false.
    /// </summary>
    public bool GetBool(string key, bool defaultValue) => Preferences.Has(key) ? Preferences.GetInt(key) == 1 : defaultValue;

    public void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public T? GetObject<T>(string key) where T : class
    {
        // A missing key and malformed JSON both give null, but only the latter is logged; other
        // exceptions reach the caller.
        try
        {
            return Preferences.Has(key) ? Json.Read<T>(Preferences.GetText(key)) : null;
        }
        catch (JsonException failure)
        {
            Log.Err(failure.Message);
            return null;
        }
    }

    public void SetObject<T>(string key, T obj) where T : class => Preferences.SetText(key, Json.Write(obj));

    /// <summary>
    /// Text keeps values that an int cannot hold, such as 5,000,000,000.
    /// </summary>
    public long GetLong(string key, long defaultValue) => StoredText.Read(key, defaultValue);

    public void SetLong(string key, long value) => StoredText.Write(key, value);
}
