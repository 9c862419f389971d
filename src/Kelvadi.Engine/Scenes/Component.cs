namespace Kelvadi.Engine.Scenes;

/// <summary>
/// One piece of behaviour on a <see cref="SceneObject"/>. Its life is: <see cref="Inject"/>, <see cref="WhenCreated"/>,
/// <see cref="WhenEnabled"/>, <see cref="WhenStarted"/>, the per-frame hooks while it stays enabled,
/// <see cref="WhenDisabled"/>, <see cref="WhenDestroyed"/>. Only the hooks that a class overrides cost anything.
/// </summary>
public abstract class Component
{
    private List<Routine>? _routines;
    private bool _isInjected;

    /// <summary>The object this component sits on.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component gets no per-frame hooks, but its routines go on.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            UpdateLiveness();
        }
    } = true;

    /// <summary>Between <see cref="WhenEnabled"/> and <see cref="WhenDisabled"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    internal List<Routine> Routines => _routines ??= [];

    protected static World World => World.Current;

    protected static FrameTime Time => World.Time;

    protected static Chance Chance => World.Chance;

    /// <summary>Runs a routine up to its first wait. It ends when the object is deactivated or the component destroyed.</summary>
    public Routine Run(IEnumerator<Wait> routine) => World.Routines.Run(routine, this);

    /// <summary>A routine that only waits and then acts.</summary>
    public Routine After(Wait wait, Action action) => Run(WaitThen(wait, action));

    /// <summary>A routine that waits for seconds of game time and then acts.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public void StopRoutines()
    {
        while (_routines is [.., Routine last])
            last.Stop();
    }

    /// <summary>Takes this component off its object at once; the object stays.</summary>
    public void Remove()
    {
        End();
        Object.Forget(this);
    }

    public override string ToString() => $"{Object?.Name}.{GetType().Name}";

    /// <summary>Takes what the component needs from the container. Runs when it enters a scene, active or not.</summary>
    protected virtual void Inject(Container services) { }

    /// <summary>Runs once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Runs once, before the component's first frame, when everything loaded with it has been enabled.</summary>
    protected internal virtual void WhenStarted() { }

    /// <summary>Runs in every physics step.</summary>
    protected internal virtual void EveryStep() { }

    protected internal virtual void EveryFrame() { }

    /// <summary>Runs in every frame after the animators, just before drawing.</summary>
    protected internal virtual void EveryLateFrame() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void WhenDestroyed() { }

    internal void InjectOnce()
    {
        if (_isInjected || IsDestroyed)
            return;

        _isInjected = true;
        World.Guard(this, static component => component.Inject(World.Services));
    }

    internal void CreateOnce()
    {
        if (IsCreated || IsDestroyed || !Object.IsActiveInScene)
            return;

        IsCreated = true;
        World.Guard(this, static component => component.WhenCreated());
    }

    /// <summary>Runs the enable or the disable hook if the component's circumstances call for one.</summary>
    internal void UpdateLiveness()
    {
        bool shouldLive = IsCreated && IsEnabled && !IsDestroyed && Object.IsActiveInScene;
        if (shouldLive == IsLive)
            return;

        IsLive = shouldLive;
        if (IsLive)
        {
            World.Hooks.Join(this);
            World.Guard(this, static component => component.WhenEnabled());
        }
        else
        {
            World.Hooks.Leave(this);
            World.Guard(this, static component => component.WhenDisabled());
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        UpdateLiveness();
        if (IsCreated)
            World.Guard(this, static component => component.WhenDestroyed());

        StopRoutines();
    }

    private static IEnumerator<Wait> WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
