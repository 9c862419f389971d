namespace Kelvadi.Engine.Bindings;

/// <summary>A binding that only carries values from the context to the screen.</summary>
public abstract class Setter<TTarget, TValue>(DataPath<TValue> path) : Binding<TTarget, TValue>(path) where TTarget : class;

/// <summary>Hands each value to a delegate, for what has no setter of its own.</summary>
public sealed class ActionSetter<TValue>(DataPath<TValue> path, Action<TValue> apply) : Setter<SceneObject, TValue>(path)
{
    protected override void Receive(TValue value) => apply(value);
}

/// <summary>Switches its target on and off. It must sit on another object, or it would switch itself off for good.</summary>
public sealed class ActiveSetter(DataPath<bool> path) : Setter<SceneObject, bool>(path)
{
    protected override void Receive(bool value) => Target.IsActive = value;
}

/// <summary>Sets one parameter of an animator.</summary>
public abstract class AnimatorParameterSetter<TValue>(DataPath<TValue> path) : Setter<Animator, TValue>(path)
{
    public required string AnimatorParameterName { get; init; }
}
