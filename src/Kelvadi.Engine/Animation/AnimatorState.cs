namespace Kelvadi.Engine.Animation;

/// <summary>A named motion in a graph.</summary>
public sealed class AnimatorState(string name, Motion motion) : AnimatorNode
{
    public string Name => name;

    public Motion Motion => motion;

    public string? Tag { get; init; }

    public float Speed { get; init; } = 1f;

    internal List<(float Phase, Action<SceneObject> Raise)> Events { get; } = [];

    /// <summary>Adds an event: whenever the motion passes the phase, each listener on the animator's object is called.</summary>
    public AnimatorState At<TListener>(float phase, Action<TListener> call) where TListener : class
    {
        Events.Add((phase, owner => owner.Tell<TListener, Action<TListener>>(call, static (listener, call) => call(listener))));
        return this;
    }

    public override string ToString() => name;
}
