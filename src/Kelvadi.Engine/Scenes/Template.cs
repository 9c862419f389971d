namespace Kelvadi.Engine.Scenes;

/// <summary>A recipe for an object. Every copy is built afresh, so the links inside it point into that copy.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A copy outside any scene, which can be given values before <see cref="SceneObject.Spawn"/> runs its hooks.</summary>
    public SceneObject Draft() => build();

    /// <summary>A copy in the active scene, or under a parent, placed as the recipe has it.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Draft().Spawn(parent);

    /// <summary>A copy that stands at a place in the world before its first hook runs.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject copy = Draft();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return copy.Spawn(parent);
    }
}
