namespace Kelvadi.Engine.Bindings;

/// <summary>Leads from an object to a property of a context above it, if there is such a context.</summary>
public delegate Property<T>? DataPath<T>(SceneObject from);

/// <summary>Names what a layout is bound to, in a way that the compiler can check.</summary>
public static class Bind
{
    /// <example><code>Bind.To((ShopContext shop) => shop.CoinsProperty)</code></example>
    public static DataPath<T> To<TContext, T>(Func<TContext, Property<T>> pick) where TContext : class =>
        from => ContextHolder.Nearest<TContext>(from) is { } context ? pick(context) : null;

    /// <summary>An action, for a button or a tween, that calls a command of the context above an object.</summary>
    public static Action Command<TContext>(SceneObject from, Action<TContext> command) where TContext : class =>
        () => command(ContextHolder.Nearest<TContext>(from)
            ?? throw new InvalidOperationException($"There is no {typeof(TContext).Name} above '{from}'."));
}
