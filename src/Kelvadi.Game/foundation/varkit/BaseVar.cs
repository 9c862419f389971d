namespace VarKit;

/// <summary>The kinds of value that a variable can store.</summary>
public enum VarType
{
    Bool,
    Double,
    Int,
    Long,
    String,
}

/// <summary>A named value that reads its backing once and writes through to it.</summary>
public abstract class BaseVar<T>(string key, T defaultValue)
{
    private T _currentVal = defaultValue;
    private bool _inited;

    /// <summary>Raised on every write, changed or not, before the value reaches its backing.</summary>
    public event Action<T>? OnChanged;

    public string Key => key;

    public T Val
    {
        get
        {
            if (!_inited)
                (_inited, _currentVal) = (true, Get());

            return _currentVal;
        }
        set
        {
            (_inited, _currentVal) = (true, value);
            OnChanged?.Invoke(value);
            Set(value);
        }
    }

    protected static Preferences Preferences => World.Current.Preferences;

    protected T DefaultValue { get; } = defaultValue;

    protected abstract T Get();

    protected abstract void Set(T value);
}
