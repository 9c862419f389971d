namespace Kelvadi.Engine.Bindings;

/// <summary>A binding that only carries values from the screen to the context.</summary>
public abstract class Provider<TTarget, TValue>(DataPath<TValue> path) : Binding<TTarget, TValue>(path) where TTarget : class
{
    protected sealed override void Receive(TValue value) { }
}
