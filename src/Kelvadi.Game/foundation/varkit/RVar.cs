namespace VarKit;

/// <summary>A variable that lasts for this run only.</summary>
public sealed class RVar<T>(string key, T defaultValue) : BaseVar<T>(key, defaultValue)
{
    private T _val = defaultValue;

    protected override T Get() => _val;

    protected override void Set(T value) => _val = value;
}
