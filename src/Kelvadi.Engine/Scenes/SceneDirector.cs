namespace Kelvadi.Engine.Scenes;

/// <summary>Knows which scenes exist and which are loaded. Every change of scene takes effect at the end of a frame.</summary>
public sealed class SceneDirector(World world)
{
    private readonly Dictionary<string, Lazy<SceneDefinition>> _definitions = [];
    private readonly Scene _kept = new("Kept across scenes");
    private readonly List<Scene> _loaded = [new Scene("")];
    private readonly Queue<SceneDefinition> _additions = new();
    private readonly PriorityQueue<SceneObject, double> _condemned = new();
    private SceneDefinition? _replacement;

    /// <summary>Raised when a scene's components have been enabled and before they start.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>The scene that the others were added on top of; spawned objects join it.</summary>
    public Scene Active => _loaded[0];

    public SceneLoad? BackgroundLoad { get; private set; }

    public IEnumerable<string> Names => _definitions.Keys;

    /// <summary>Every object of every loaded scene, and those kept across scenes. Too slow for every frame.</summary>
    public IEnumerable<SceneObject> Objects => _loaded.Append(_kept).SelectMany(scene => scene.Roots).SelectMany(root => root.Branch());

    public void Define(SceneDefinition definition) => _definitions[definition.Name] = new Lazy<SceneDefinition>(definition);

    /// <summary>
    /// Names a scene whose description is only made when it is first loaded. Describing an island reads its record and lays
    /// out its ground, which the program's first frame should not wait for.
    /// </summary>
    public void Define(string name, Func<SceneDefinition> describe) => _definitions[name] = new Lazy<SceneDefinition>(() =>
        describe() is { } definition && definition.Name == name
            ? definition
            : throw new InvalidOperationException($"The scene defined as '{name}' describes itself under another name."));

    public void Undefine(string name) => _definitions.Remove(name);

    /// <summary>Replaces the loaded scenes at the end of this frame.</summary>
    public void Load(string name)
    {
        if (Require(name) is not { } definition)
            return;

        _replacement = definition;
        _additions.Clear();
        BackgroundLoad = null;
    }

    /// <summary>Adds a scene on top of the loaded ones at the end of this frame.</summary>
    public void LoadOnTop(string name)
    {
        if (Require(name) is { } definition)
            _additions.Enqueue(definition);
    }

    /// <returns>The load, or null when no scene has the name.</returns>
    public SceneLoad? LoadInBackground(string name)
    {
        if (!_definitions.TryGetValue(name, out Lazy<SceneDefinition>? described))
            return null;

        SceneDefinition definition = described.Value;
        bool isSeen = world.Renderer is not null;
        if (isSeen)
            Leftovers.GiveBack();

        IEnumerable<IGenerated> artwork = isSeen ? definition.Artwork() : [];
        return BackgroundLoad = new SceneLoad(definition, [.. definition.Groundwork().Union(artwork)], world.Log, isSeen);
    }

    /// <summary>Makes the object a root that no change of scene destroys.</summary>
    public void KeepAcrossScenes(SceneObject sceneObject)
    {
        if (sceneObject.Parent is not null)
            sceneObject.Reparent(null);

        sceneObject.MoveTo(null, _kept);
    }

    /// <summary>The first match on an active object. Too slow for every frame.</summary>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>The first match of each active object. Too slow for every frame.</summary>
    public IEnumerable<T> FindAll<T>() where T : class =>
        Objects.Where(member => member.IsActiveInScene).Select(member => member.Find<T>()).OfType<T>();

    /// <summary>The first active object with the tag. Too slow for every frame.</summary>
    public SceneObject? FindTagged(string tag) => Objects.FirstOrDefault(member => member.IsActiveInScene && member.Tag == tag);

    internal void Condemn(SceneObject sceneObject, float seconds) => _condemned.Enqueue(sceneObject, world.Time.Elapsed + seconds);

    internal void DestroyCondemned()
    {
        while (_condemned.TryPeek(out _, out double due) && due <= world.Time.Elapsed)
            _condemned.Dequeue().DestroyNow();
    }

    internal void ApplyRequests()
    {
        if (BackgroundLoad is { IsReady: true, MayActivate: true } load)
        {
            Load(load.Definition.Name);
            load.IsDone = true;
        }

        if (_replacement is { } replacement)
        {
            _replacement = null;
            UnloadScenes();
            _loaded.Clear();
            Open(replacement);
        }

        while (_additions.TryDequeue(out SceneDefinition? addition))
            Open(addition);
    }

    internal void DestroyEverything()
    {
        UnloadScenes();
        _kept.Unload();
    }

    private SceneDefinition? Require(string name)
    {
        if (!_definitions.TryGetValue(name, out Lazy<SceneDefinition>? described))
            world.Log.Error($"There is no scene named '{name}'.");

        return described?.Value;
    }

    private void UnloadScenes()
    {
        // The active scene goes last, since whatever a parting hook spawns lands there.
        for (int i = _loaded.Count - 1; i >= 0; i--)
            _loaded[i].Unload();
    }

    private void Open(SceneDefinition definition)
    {
        var scene = new Scene(definition.Name);
        _loaded.Add(scene);
        world.Guard(definition.Name, opened => opened.Populate([.. definition.Build()]), scene);
        foreach (Action<Scene> listener in Delegate.EnumerateInvocationList(Loaded))
            world.Guard(definition.Name, listener, scene);
    }
}
