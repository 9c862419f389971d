namespace Kelvadi.Engine.Animation;

/// <summary>What a transition can start from or lead to: a state, or a machine of states. Animators share their nodes.</summary>
public abstract class AnimatorNode
{
    private const float UsualBlend = 0.15f;

    /// <summary>Makers of scripts; each animator makes its own. Those of a machine serve every state inside it.</summary>
    public List<Func<StateScript>> Scripts { get; } = [];

    internal AnimatorGraph? Parent { get; set; }

    internal List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>
    /// Adds a way out, blended over <paramref name="blend"/> seconds. From a machine it leads out of any state inside.
    /// The outermost machine's transitions are tried first, and those of one node in the order they were added.
    /// </summary>
    public AnimatorTransition To(AnimatorNode target, float blend = UsualBlend)
    {
        var transition = new AnimatorTransition(target, blend);
        Transitions.Add(transition);
        return transition;
    }

    public bool IsWithin(AnimatorNode node) => this == node || Parent?.IsWithin(node) == true;
}
