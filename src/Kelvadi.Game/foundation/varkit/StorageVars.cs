namespace VarKit;

/// <summary>A stored flag, as the int 1 or 0.</summary>
public sealed class StorageBoolVar(string key, bool defaultValue) : BaseVar<bool>(key, defaultValue)
{
    protected override bool Get() => Preferences.GetInt(Key, DefaultValue ? 1 : 0) == 1;

    protected override void Set(bool value) => Preferences.SetInt(Key, value ? 1 : 0);
}

/// <summary>A stored int.</summary>
public sealed class StorageIntVar(string key, int defaultValue) : BaseVar<int>(key, defaultValue)
{
    protected override int Get() => Preferences.GetInt(Key, DefaultValue);

    protected override void Set(int value) => Preferences.SetInt(Key, value);
}

/// <summary>A stored text.</summary>
public sealed class StorageStringVar(string key, string defaultValue) : BaseVar<string>(key, defaultValue)
{
    protected override string Get() => Preferences.GetText(Key, DefaultValue);

    protected override void Set(string value) => Preferences.SetText(Key, value);
}

/// <summary>A stored long, as decimal text.</summary>
public sealed class StorageLongVar(string key, long defaultValue) : BaseVar<long>(key, defaultValue)
{
    protected override long Get() => StoredText.Read(Key, DefaultValue);

    protected override void Set(long value) => StoredText.Write(Key, value);
}

/// <summary>A stored double, as text.</summary>
public sealed class StorageDoubleVar(string key, double defaultValue) : BaseVar<double>(key, defaultValue)
{
    protected override double Get() => StoredText.Read(Key, DefaultValue);

    protected override void Set(double value) => StoredText.Write(Key, value);
}

/// <summary>A stored date and time, as text, to the whole second.</summary>
public sealed class StorageDateVar(string key, DateTime defaultValue) : BaseVar<DateTime>(key, defaultValue)
{
    protected override DateTime Get() => StoredText.Read(Key, DefaultValue);

    protected override void Set(DateTime value) => StoredText.Write(Key, value);
}
