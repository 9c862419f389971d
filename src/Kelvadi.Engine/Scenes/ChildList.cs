using System.Collections;

namespace Kelvadi.Engine.Scenes;

/// <summary>The children of an object, in order. Adding one keeps its local placement.</summary>
public sealed class ChildList(SceneObject parent) : IReadOnlyList<SceneObject>
{
    public int Count => Items.Count;

    internal List<SceneObject> Items { get; } = [];

    public SceneObject this[int index] => Items[index];

    public void Add(SceneObject child) => child.MoveTo(parent, parent.Scene);

    /// <summary>Lets an initialiser mix single children with generated runs of them.</summary>
    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (SceneObject child in children)
            Add(child);
    }

    public SceneObject? Named(string name) => Items.Find(child => child.Name == name);

    public List<SceneObject>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
