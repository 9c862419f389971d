namespace Kelvadi.Engine.Bindings;

/// <summary>A binding that carries values both ways, hearing of the screen's through an observer.</summary>
public abstract class Synchronizer<TTarget, TValue>(DataPath<TValue> path) : Binding<TTarget, TValue>(path) where TTarget : class
{
    private Observer<TValue>? _observer;

    protected abstract Observer<TValue> Observe();

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        _observer = Observe();
        _observer.ValueChanged += Push;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        _observer?.Dispose();
        _observer = null;
    }
}
