namespace Kelvadi.Engine.Scenes;

/// <summary>Objects that were loaded together and are unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal void Populate(SceneObject[] drafts)
    {
        foreach (SceneObject draft in drafts)
            draft.Link(null, this);

        Activation.Settle(drafts);
    }

    internal void Unload()
    {
        // Switching everything off first means that no disable hook finds its neighbours already destroyed.
        foreach (SceneObject root in RootList.ToArray())
            root.IsActive = false;

        while (RootList is [.., SceneObject last])
            last.DestroyNow();
    }
}
