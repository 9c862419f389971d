namespace Kelvadi.Engine.Scenes;

/// <summary>How to make a scene.</summary>
/// <param name="Build">Returns the root objects as drafts. Runs on the main thread, so it must be quick.</param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>Slow work that play depends on, such as ground heights. A background load does it on all cores.</summary>
    public Func<IEnumerable<IGenerated>> Groundwork { get; init; } = () => [];

    /// <summary>Meshes, pictures and sounds to make behind the loading bar. Skipped when there is no window.</summary>
    public Func<IEnumerable<IGenerated>> Artwork { get; init; } = () => [];
}
