namespace Kelvadi.Engine.Scenes;

/// <summary>
/// A named place in a scene, with components and children. A new object is a draft: it can be built up and wired freely,
/// and no hook runs until it enters a scene, through <see cref="Spawn"/> or by becoming the child of an object in one.
/// </summary>
/// <example>
/// <code>new SceneObject("Chest", new ChestOpener()) { LocalPosition = spot, Children = { lid } }</code>
/// </example>
public partial class SceneObject
{
    private bool _isActive = true;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Children = new ChildList(this);
        foreach (Component component in components)
            Add(component);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>From 0 to 31: decides which cameras see the object and which queries find its colliders.</summary>
    public int Layer { get; set; }

    /// <summary>The scene that the object is in; absent for a draft.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public ChildList Children { get; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The object's own switch. Switching it off stops the whole branch, routines included.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;

            _isActive = value;
            Activation.Settle(this);
        }
    }

    /// <summary>In a scene, and switched on together with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Puts this draft into the active scene, or under a parent with its local placement unchanged.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        MoveTo(parent, parent is null ? World.Current.Scenes.Active : parent.Scene);
        return this;
    }

    /// <summary>Hands the object to another parent, or makes it a root, without moving it in the world.</summary>
    public void Reparent(SceneObject? parent)
    {
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        MoveTo(parent, parent is null ? Scene : parent.Scene);
        (Position, Rotation, LocalScale) = (position, rotation, parent is null ? scale : scale / parent.Scale);
    }

    /// <summary>Destroys the object and its branch at the end of this frame.</summary>
    public void Destroy() => DestroyAfter(0f);

    /// <summary>Destroys the object after seconds of game time, whether or not it is active by then.</summary>
    public void DestroyAfter(float seconds) => World.Current.Scenes.Condemn(this, seconds);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Activation.End(this);
        Unlink();
    }

    public void SetLayerOfBranch(int layer)
    {
        Layer = layer;
        foreach (SceneObject child in Children)
            child.SetLayerOfBranch(layer);
    }

    public override string ToString() => Name;

    /// <summary>Every change of parent or scene comes through here.</summary>
    internal void MoveTo(SceneObject? parent, Scene? scene)
    {
        Link(parent, scene);
        Activation.Settle(this);
    }

    /// <summary>Changes the hierarchy without running any hook, so that a whole scene can be brought to life at once.</summary>
    internal void Link(SceneObject? parent, Scene? scene)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
            throw new InvalidOperationException($"'{Name}' cannot be moved: it or its new parent has been destroyed.");

        for (SceneObject? ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
                throw new InvalidOperationException($"'{Name}' cannot become a child of its own branch.");
        }

        Unlink();
        Parent = parent;
        Scene = scene;
        (parent?.Children.Items ?? scene?.RootList)?.Add(this);
        PlacementChanged();
    }

    /// <summary>Takes over from the parent what the branch shares, and lists the components that this may concern.</summary>
    internal void Inherit(List<Component> concerned)
    {
        if (Parent is not null)
        {
            Scene = Parent.Scene;
            IsDestroyed |= Parent.IsDestroyed;
        }

        IsActiveInScene = _isActive && !IsDestroyed && (Parent?.IsActiveInScene ?? Scene is not null);
        concerned.AddRange(_components);
        foreach (SceneObject child in Children)
            child.Inherit(concerned);
    }

    private void Unlink() => (Parent?.Children.Items ?? Scene?.RootList)?.Remove(this);
}
