namespace Kelvadi.Engine.Bindings;

/// <summary>A value of a <see cref="Context"/> that tells its listeners when it becomes a different one.</summary>
public class Property<T>(T initial = default!)
{
    public event Action<T>? Changed;

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value))
                return;

            field = value;
            Changed?.Invoke(value);
        }
    } = initial;
}

/// <summary>A list of a context. Every change gives it a new value, so a listener never sees one change under it.</summary>
public sealed class Collection<T>() : Property<IReadOnlyList<T>>([])
{
    public T this[int index] => Value[index];

    public void Add(T item) => Value = [.. Value, item];
}
