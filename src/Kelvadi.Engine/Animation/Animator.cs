namespace Kelvadi.Engine.Animation;

/// <summary>
/// Plays a graph of states on a target. Disabled or inactive, it stands still and later goes on from where it was.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Crossfade _fade = new();
    private readonly List<ParameterId> _triggers = [];
    private readonly StateScripts _scripts;

    public Animator(AnimatorGraph graph, IPoseable? target = null)
    {
        _scripts = new StateScripts(this);
        Graph = graph;
        Target = target;
    }

    public event Action<ParameterId>? Fired;

    /// <summary>Another graph starts from its entry; the parameters stay.</summary>
    public AnimatorGraph Graph
    {
        get;
        set
        {
            if (field != value)
                Restart();

            field = value;
        }
    }

    /// <summary>Can be exchanged in mid-motion for one with the same channels.</summary>
    public IPoseable? Target { get; set; }

    public AnimatorParameters Parameters { get; } = new();

    public float Speed { get; set; } = 1f;

    /// <summary>Starts from the graph's entry each time it is shown, instead of going on.</summary>
    public bool RestartsWhenEnabled { get; init; }

    public bool AppliesRootMotion { get; set; }

    /// <summary>How fast root motion last carried the object, in the world.</summary>
    public Vector3 RootVelocity { get; private set; }

    public bool IsInTransition => _fade.IsBlending;

    /// <summary>The state that is playing or, during a transition, being left.</summary>
    public StateInfo Current => IsInTransition ? _fade.Previous : _fade.Newest;

    /// <summary>The state that a transition is leading to; none outside one.</summary>
    public StateInfo Next => IsInTransition ? _fade.Newest : default;

    public void Set(ParameterId id, float value) => Parameters.Set(id, value);

    public void Set(ParameterId id, int value) => Parameters.Set(id, value);

    public void Set(ParameterId id, bool value) => Parameters.Set(id, value ? 1 : 0);

    /// <summary>
    /// Fires a trigger. In the animator's next frame the triggers are tried in the order they were fired, and those that
    /// lead nowhere lapse. Only the latest may wait, and only for the exit time of a transition that listens for it.
    /// </summary>
    public void Fire(ParameterId trigger)
    {
        _triggers.Remove(trigger);
        _triggers.Add(trigger);
        Fired?.Invoke(trigger);
    }

    /// <summary>Takes the playing state back to its first moment and shows that at once, even while disabled.</summary>
    public void Rewind()
    {
        _fade.Rewind();
        ShowPose(0f);
    }

    protected override void WhenEnabled()
    {
        if (RestartsWhenEnabled)
            Restart();

        World.Animators.Add(this);
    }

    protected override void WhenDisabled() => World.Animators.Remove(this);

    internal void Animate()
    {
        float seconds = Time.Delta * Speed;
        if (_fade.IsEmpty)
            Enter(Graph, 0f);

        FollowTransitions();
        if (_fade.IsEmpty)
            return;

        float before = _fade.Newest.NormalizedTime;
        _fade.Advance(seconds, Parameters);
        StateInfo playing = _fade.Newest;
        _scripts.Update(playing);
        RaiseEvents(playing.State!, before, playing.NormalizedTime);
        if (AppliesRootMotion && seconds > 0f)
            ApplyRootMotion(seconds);

        ShowPose(seconds);
    }

    private void Restart()
    {
        StateInfo playing = _fade.Newest;
        _fade.Clear();
        _scripts.Exit(playing);
    }

    private void RaiseEvents(AnimatorState state, float from, float to)
    {
        foreach ((float phase, Action<SceneObject> raise) in state.Events)
        {
            float due = state.Motion.Loops ? MathF.Ceiling(from - phase) + phase : phase;
            if (from <= due && due < to)
                raise(Object);
        }
    }

    private void ApplyRootMotion(float seconds)
    {
        RootMotion motion = _fade.MixRootMotion(Parameters);
        RootVelocity = Object.Rotation * (motion.Velocity * Object.Scale);
        if (motion == default)
            return;

        Object.Position += RootVelocity * seconds;
        Object.Turn(motion.TurnRate * seconds);
    }

    private void ShowPose(float seconds)
    {
        if (Target is null || _fade.IsEmpty)
            return;

        Span<float> channels = stackalloc float[Target.RestChannels.Length];
        _fade.MixChannels(Target.RestChannels, Parameters, channels);
        Target.Assume(channels, seconds);
    }
}
