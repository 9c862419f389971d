/*
 * Passes each typed read and write, with its key, straight to one shared DevicePrefsStorage, so
 * that callers need no storage object of their own. Nothing is cached here and nobody is told of a
 * write. A property that already holds its value in memory, such as ObjectStorageProperty,
 * therefore does not notice a direct SetObject under its key.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>The run's <see cref="IStorage"/>.</summary>
public static class LocalStorage
{
    private static readonly IStorage _storageImpl = new DevicePrefsStorage();

    public static int GetInt(string key, int defaultValue) => _storageImpl.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => _storageImpl.SetInt(key, value);

    public static string GetString(string key, string defaultValue) => _storageImpl.GetString(key, defaultValue);

    public static void SetString(string key, string value) => _storageImpl.SetString(key, value);

    public static float GetFloat(string key, float defaultValue) => _storageImpl.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => _storageImpl.SetFloat(key, value);

    public static bool GetBool(string key, bool defaultValue) => _storageImpl.GetBool(key, defaultValue);

    public static void SetBool(string key, bool value) => _storageImpl.SetBool(key, value);

    /// <summary>
    /// There is no default to fall back on, so callers must be ready for null.
    /// ObjectStorageProperty asks again at each read for as long as it gets null.
    /// </summary>
    public static T? GetObject<T>(string key) where T : class => _storageImpl.GetObject<T>(key);

    public static void SetObject<T>(string key, T obj) where T : class => _storageImpl.SetObject(key, obj);

    public static long GetLong(string key, long defaultValue) => _storageImpl.GetLong(key, defaultValue);

    public static void SetLong(string key, long value) => _storageImpl.SetLong(key, value);
}
