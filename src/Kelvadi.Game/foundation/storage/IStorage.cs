/*
 * Lets callers store values by key without knowing the store behind it; a value should be read
 * back with the type it was written as.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>A key-value store of typed values.</summary>
public interface IStorage
{
    int GetInt(string key, int defaultValue);

    void SetInt(string key, int value);

    string GetString(string key, string defaultValue);

    void SetString(string key, string value);

    float GetFloat(string key, float defaultValue);

    void SetFloat(string key, float value);

    bool GetBool(string key, bool defaultValue);

    void SetBool(string key, bool value);

    /// <summary>
    /// Takes no default: null is the answer when there is no object to give.
    /// </summary>
    T? GetObject<T>(string key) where T : class;

    void SetObject<T>(string key, T obj) where T : class;

    long GetLong(string key, long defaultValue);

    void SetLong(string key, long value);
}
