namespace Kelvadi.Engine.Bindings;

/// <summary>Reports the changes of one value of a target, from its making until it is disposed of.</summary>
public abstract class Observer<TValue> : IDisposable
{
    public event Action<TValue>? ValueChanged;

    public abstract void Dispose();

    protected void Report(TValue value) => ValueChanged?.Invoke(value);
}
