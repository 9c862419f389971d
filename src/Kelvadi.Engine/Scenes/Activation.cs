using System.Runtime.InteropServices;

namespace Kelvadi.Engine.Scenes;

/// <summary>
/// Runs the hooks that a change of the hierarchy calls for. Whatever comes to life together does so in passes (every
/// injection, then every creation, then every enabling), so an enable hook can rely on all its neighbours being created.
/// </summary>
internal static class Activation
{
    // Hooks switch further objects on and off, so each level of nesting borrows a list of its own.
    [ThreadStatic]
    private static Stack<List<Component>>? _spareLists;

    public static void Settle(params ReadOnlySpan<SceneObject> branches)
    {
        List<Component> concerned = Gather(branches);
        if (branches is [{ Scene: not null }, ..])
            Settle(CollectionsMarshal.AsSpan(concerned));

        Release(concerned);
    }

    public static void Settle(ReadOnlySpan<Component> components)
    {
        foreach (Component component in components)
            component.InjectOnce();

        foreach (Component component in components)
            component.CreateOnce();

        foreach (Component component in components)
        {
            component.UpdateLiveness();
            if (!component.Object.IsActiveInScene)
                component.StopRoutines();
        }
    }

    /// <summary>Disables everything before destroying anything, so a disable hook can still reach its neighbours.</summary>
    public static void End(SceneObject branch)
    {
        List<Component> concerned = Gather(branch);
        foreach (Component component in concerned)
            component.UpdateLiveness();

        foreach (Component component in concerned)
            component.End();

        Release(concerned);
    }

    private static List<Component> Gather(params ReadOnlySpan<SceneObject> branches)
    {
        List<Component> components = (_spareLists ??= new()).TryPop(out List<Component>? spare) ? spare : [];
        foreach (SceneObject branch in branches)
            branch.Inherit(components);

        return components;
    }

    private static void Release(List<Component> components)
    {
        components.Clear();
        _spareLists!.Push(components);
    }
}
