namespace Kelvadi.Engine.Animation;

/// <summary>A machine of states, which may itself be a node of a larger one.</summary>
public sealed class AnimatorGraph : AnimatorNode
{
    private readonly AnimatorNode _entry;
    private readonly List<AnimatorTransition> _otherEntries = [];

    /// <param name="entry">Where the machine is entered unless <see cref="EnterAt"/> says otherwise.</param>
    public AnimatorGraph(AnimatorNode entry, params ReadOnlySpan<AnimatorNode> others)
    {
        _entry = entry;
        foreach (AnimatorNode node in (ReadOnlySpan<AnimatorNode>)[entry, .. others])
            node.Parent = node.Parent is null ? this : throw new ArgumentException($"'{node}' is in a machine already.");
    }

    /// <summary>Adds another entry, taken when its conditions hold once the machine's scripts have had their say.</summary>
    public AnimatorTransition EnterAt(AnimatorNode node)
    {
        var entry = new AnimatorTransition(node, 0f);
        _otherEntries.Add(entry);
        return entry;
    }

    internal AnimatorNode ChooseEntry(AnimatorParameters parameters)
    {
        foreach (AnimatorTransition entry in _otherEntries)
        {
            if (entry.ConditionsHold(parameters))
                return entry.Target;
        }

        return _entry;
    }
}
