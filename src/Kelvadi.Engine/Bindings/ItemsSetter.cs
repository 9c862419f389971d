namespace Kelvadi.Engine.Bindings;

/// <summary>Keeps a child under its target for each item of a collection, with that item as the child's context.</summary>
public sealed class ItemsSetter<TItem>(DataPath<IReadOnlyList<TItem>> path, Func<TItem, SceneObject> build)
    : Setter<SceneObject, IReadOnlyList<TItem>>(path) where TItem : class
{
    private readonly List<(TItem Item, SceneObject View)> _shown = [];

    protected override void Receive(IReadOnlyList<TItem> value)
    {
        int kept = 0;
        while (kept < _shown.Count && kept < value.Count && _shown[kept].Item == value[kept])
            kept++;

        foreach ((_, SceneObject view) in _shown[kept..])
            view.DestroyNow();

        _shown.RemoveRange(kept, _shown.Count - kept);
        foreach (TItem item in value.Skip(kept))
        {
            SceneObject view = build(item);
            view.Add(new ContextHolder { Context = item });
            _shown.Add((item, view.Spawn(Target)));
        }
    }
}
