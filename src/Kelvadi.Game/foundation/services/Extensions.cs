namespace Kelvadi.Game.Foundation;

/// <summary>Small conveniences on components and callbacks.</summary>
public static class Extensions
{
    /// <summary>The first match on the component's object or below it; its absence is reported.</summary>
    public static T? GetInChildren<T>(this Component component) where T : class
    {
        T? match = component.Object.FindInBranch<T>();
        if (match is null)
            Log.ErrF("Component [{0}] not found", typeof(T).Name);

        return match;
    }

    public static void TryInvoke<T>(this Action<T>? callback, T argument) => callback?.Invoke(argument);

    public static void TryInvoke<T1, T2>(this Action<T1, T2>? callback, T1 first, T2 second) => callback?.Invoke(first, second);
}
