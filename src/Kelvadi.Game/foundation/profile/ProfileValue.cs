namespace Kelvadi.Game.Foundation;

/// <summary>
/// One key of the profile with its encoding and default. It keeps no copy of the value: the store is read from memory
/// already, and so nothing that has been deleted can be read back.
/// </summary>
internal sealed class ProfileValue<T>(Func<T> read, Action<T> write)
{
    public T Get() => read();

    public void Set(T value, Action? announce = null)
    {
        write(value);
        announce?.Invoke();
    }
}

/// <summary>The encodings that the profile uses.</summary>
internal static class ProfileValue
{
    public static ProfileValue<int> Int(string key, int absent = 0) =>
        new(() => RpgDataUtils.GetInt(key, absent), value => RpgDataUtils.SetInt(key, value));

    public static ProfileValue<float> Float(string key, float absent) =>
        new(() => RpgDataUtils.GetFloat(key, absent), value => RpgDataUtils.SetFloat(key, value));

    public static ProfileValue<string> Text(string key) =>
        new(() => RpgDataUtils.GetString(key, ""), value => RpgDataUtils.SetString(key, value));

    /// <summary>Only a stored 1 is true.</summary>
    public static ProfileValue<bool> Flag(string key, bool absent = false) =>
        new(() => RpgDataUtils.GetInt(key, absent ? 1 : 0) == 1, value => RpgDataUtils.SetInt(key, value ? 1 : 0));

    /// <summary>True is stored as 0, so the flag starts true.</summary>
    public static ProfileValue<bool> InvertedFlag(string key) =>
        new(() => RpgDataUtils.GetInt(key, 0) == 0, value => RpgDataUtils.SetInt(key, value ? 0 : 1));
}
