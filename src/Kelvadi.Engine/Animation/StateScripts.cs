/*
 * Runs the hooks of a graph's scripts for one animator, making a node's scripts when a hook first
 * reaches it and reusing them afterwards, so what they remember lasts between calls.
 */
namespace Kelvadi.Engine.Animation;

/// <summary>One animator's own copies of the scripts in its graph.</summary>
internal sealed class StateScripts(Animator animator)
{
    private readonly Dictionary<AnimatorNode, StateScript[]> _copies = [];

    /// <summary>
    /// Calls the scripts of this machine alone, not those of the machines around it.
    /// </summary>
    public void EnterMachine(AnimatorGraph machine) =>
        Call(machine, default, static call => call.Script.WhenMachineEntered(call.Animator));

    public void Enter(StateInfo state) => CallOutwards(state, static call => call.Script.WhenEntered(call.Animator, call.State));

    public void Update(StateInfo state) => CallOutwards(state, static call => call.Script.EveryFrame(call.Animator, call.State));

    public void Exit(StateInfo state) => CallOutwards(state, static call => call.Script.WhenExited(call.Animator, call.State));

    private void CallOutwards(StateInfo state, Action<ScriptCall> hook)
    {
        // The state's own scripts run first, then its parent's and so on outwards; a default
        // StateInfo has no state, so nothing runs.
        for (AnimatorNode? node = state.State; node is not null; node = node.Parent)
            Call(node, state, hook);
    }

    private void Call(AnimatorNode node, StateInfo state, Action<ScriptCall> hook)
    {
        if (node.Scripts.Count == 0)
            return;

        if (!_copies.TryGetValue(node, out StateScript[]? scripts))
        {
            // Node is still null in a script's constructor, but set before its first hook.
            _copies[node] = scripts = [.. node.Scripts.Select(static make => make())];
            foreach (StateScript script in scripts)
                script.Node = node;
        }

        foreach (StateScript script in scripts)
            World.Current.Guard(animator, hook, new ScriptCall(script, animator, state));
    }

    /// <summary>
    /// Hands a hook all it needs, so the static lambdas capture nothing and no closure is allocated
    /// per call.
    /// </summary>
    private readonly record struct ScriptCall(StateScript Script, Animator Animator, StateInfo State);
}
