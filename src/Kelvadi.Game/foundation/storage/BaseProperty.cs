namespace Kelvadi.Game.Foundation;

/// <summary>A stored value that can be watched. It reads the store once, and tells its subscribers of every write.</summary>
public abstract class BaseProperty<T>(Func<T> read, Action<T> write)
{
    private (bool IsKnown, T Value) _cacheVal;
    private Action<T>? _action;

    public T Value
    {
        get
        {
            if (!_cacheVal.IsKnown || _cacheVal.Value is null)
                _cacheVal = (true, read());

            return _cacheVal.Value;
        }
        set
        {
            _cacheVal = (true, value);
            write(value);
            _action?.Invoke(value);
        }
    }

    public static implicit operator T(BaseProperty<T> property) => property.Value;

    public void Subscribe(Action<T> callback) => _action += callback;

    public void Unsubscribe(Action<T> callback) => _action -= callback;
}
