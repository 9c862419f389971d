/*
 * Connects a component to a static storage property named by text. Enabling resolves the path,
 * shows the current value and then subscribes; disabling unsubscribes, so a disabled binding gets
 * no updates and catches up when next enabled.
 */
using System.Reflection;

namespace Kelvadi.Game.Foundation;

/// <summary>Shows a storage property for as long as it is enabled.</summary>
public abstract class BaseBinding<T> : Component
{
    private static readonly ILog Log = LogManager.GetLogger("BaseBinding");

    /// <summary>
    /// Null until the path resolves; after a failed look-up nothing is shown and disabling has
    /// nothing to undo.
    /// </summary>
    private BaseProperty<T>? _prop;

    /// <summary>The names of a class and of its public static field, joined by a dot.</summary>
    public required string Path { get; init; }

    protected abstract void UpdateInternal(T value);

    protected override void WhenEnabled()
    {
        Init();
        if (_prop is null)
            return;

        UpdateInternal(_prop.Value);
        _prop.Subscribe(UpdateInternal);
    }

    protected override void WhenDisabled() => _prop?.Unsubscribe(UpdateInternal);

    private static Type? FindClass(string name) =>
        Array.Find(typeof(BaseBinding<>).Assembly.GetTypes(), type => type.Name == name) ?? Type.GetType(name);

    private void Init()
    {
        // Exactly two parts are accepted: "RpgDataExperimental.CoinsAmount" gives class and field,
        // while a name with a namespace in front splits into more and is logged as incorrect.
        if (Path.Split('.') is not [string className, string fieldName])
            Log.Err("Path is incorrect");
        else if (FindClass(className) is not { } owner)
            Log.ErrF("Class not found: {0}", className);
        else if (owner.GetField(fieldName, BindingFlags.Public | BindingFlags.Static) is not { } field)
            Log.ErrF("Field not found: {0}", fieldName);
        else if (field.GetValue(null) is not BaseProperty<T> property)
            Log.ErrF("Field {0} has incorrect type", fieldName);
        else
            _prop = property;
    }
}
