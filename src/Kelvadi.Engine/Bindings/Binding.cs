namespace Kelvadi.Engine.Bindings;

/// <summary>A component that is joined to a context for as long as it is enabled.</summary>
public abstract class Binding : Component
{
    internal abstract void Reconnect();

    protected override void WhenEnabled() => Reconnect();

    protected override void WhenDisabled() => Reconnect();
}

/// <summary>Hears of a property's value when it is enabled, when the context is replaced, and at every change.</summary>
public abstract class Binding<TTarget, TValue>(DataPath<TValue> path) : Binding where TTarget : class
{
    private Property<TValue>? _property;

    /// <summary>What the binding works on; unless given, its own object or a component of that.</summary>
    public TTarget Target
    {
        get => field ??= Object as TTarget ?? Object.Get<TTarget>();
        init;
    }

    internal override void Reconnect()
    {
        _property?.Changed -= Receive;
        _property = IsLive ? path(Object) : null;
        if (_property is null)
            return;

        _property.Changed += Receive;
        Receive(_property.Value);
    }

    /// <summary>Carries the context's value to the screen.</summary>
    protected abstract void Receive(TValue value);

    /// <summary>Carries a value from the screen to the context.</summary>
    protected void Push(TValue value) => _property?.Value = value;
}
