namespace Kelvadi.Game.Foundation;

/// <summary>A stored flag that can be watched.</summary>
public sealed class BoolStorageProperty(string key, bool defaultValue)
    : BaseProperty<bool>(() => LocalStorage.GetBool(key, defaultValue), value => LocalStorage.SetBool(key, value));

/// <summary>A stored int that can be watched.</summary>
public sealed class IntStorageProperty(string key, int defaultValue)
    : BaseProperty<int>(() => LocalStorage.GetInt(key, defaultValue), value => LocalStorage.SetInt(key, value));

/// <summary>A stored float that can be watched.</summary>
public sealed class FloatStorageProperty(string key, float defaultValue)
    : BaseProperty<float>(() => LocalStorage.GetFloat(key, defaultValue), value => LocalStorage.SetFloat(key, value));

/// <summary>A stored text that can be watched.</summary>
public sealed class StringStorageProperty(string key, string defaultValue)
    : BaseProperty<string>(() => LocalStorage.GetString(key, defaultValue), value => LocalStorage.SetString(key, value));

/// <summary>A stored long that can be watched.</summary>
public sealed class LongStorageProperty(string key, long defaultValue)
    : BaseProperty<long>(() => LocalStorage.GetLong(key, defaultValue), value => LocalStorage.SetLong(key, value))
{
    public void AddOnChanged(Action<long> callback) => Subscribe(callback);
}
