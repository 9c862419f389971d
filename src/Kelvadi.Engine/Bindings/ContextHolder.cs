namespace Kelvadi.Engine.Bindings;

/// <summary>Offers a context to the bindings on its object and below it.</summary>
public class ContextHolder : Component
{
    public object? Context
    {
        get;
        set
        {
            field = value;
            OnContextChanged();
        }
    }

    public virtual Type? ContextType => Context?.GetType();

    /// <summary>The nearest context of a class, on an object or above it.</summary>
    public static T? Nearest<T>(SceneObject? member) where T : class =>
        member is null ? null : member.Find<ContextHolder>()?.Context as T ?? Nearest<T>(member.Parent);

    protected virtual void OnContextChanged() => NotifyContextOperatorsAboutContextChange();

    protected virtual void NotifyContextOperatorsAboutContextChange()
    {
        // An initialiser gives the context before the holder has an object, and then nothing is bound yet.
        if (Object is null)
            return;

        foreach (Binding binding in Object.FindAllInBranch<Binding>())
            binding.Reconnect();
    }
}
