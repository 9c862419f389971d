using System.Diagnostics.CodeAnalysis;

namespace Kelvadi.Game.Foundation;

/// <summary>A stored record that can be watched. It has no default, and labels cannot be bound to it.</summary>
public sealed class ObjectStorageProperty<T>(string key) where T : class
{
    private Action<T>? _action;

    [DisallowNull]
    public T? Value
    {
        get => field ??= LocalStorage.GetObject<T>(key);
        set
        {
            field = value;
            LocalStorage.SetObject(key, value);
            _action?.Invoke(value);
        }
    }

    public void AddOnChanged(Action<T> callback) => _action += callback;

    public void RemoveOnChanged(Action<T> callback) => _action -= callback;
}
