namespace Kelvadi.Engine.Animation;

/// <summary>Behaviour on a state or a machine of an animator's graph.</summary>
public abstract class StateScript
{
    /// <summary>The state or machine that carries this script.</summary>
    public AnimatorNode Node { get; internal set; } = null!;

    protected static World World => World.Current;

    protected static FrameTime Time => World.Time;

    /// <summary>Runs when a transition leads to the machine that carries this script, before its entry is chosen.</summary>
    protected internal virtual void WhenMachineEntered(Animator animator) { }

    /// <summary>Runs when the blend into the state begins.</summary>
    protected internal virtual void WhenEntered(Animator animator, StateInfo state) { }

    protected internal virtual void EveryFrame(Animator animator, StateInfo state) { }

    /// <summary>Runs when the blend out begins, before the state in <see cref="Animator.Next"/> is entered.</summary>
    protected internal virtual void WhenExited(Animator animator, StateInfo state) { }
}
