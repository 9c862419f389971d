/*
 * Decides once a frame whether the animator changes state. FollowTransitions tries the queued
 * triggers, then one transition that needs none; FindTransition picks the way out and Enter
 * carries it out. Each search reads the newest state afresh, so it starts from wherever the last
 * Enter led.
 */
namespace Kelvadi.Engine.Animation;

public sealed partial class Animator
{
    private void FollowTransitions()
    {
        // Triggers that scripts fire meanwhile are left for the next frame, so two states cannot hand over for ever.
        for (int left = _triggers.Count; left > 0 && _triggers.Count > 0; left--)
        {
            ParameterId trigger = _triggers[0];
            AnimatorTransition? transition = FindTransition(trigger, isPatient: false);
            // The last trigger stays queued if only an exit time holds it back: at time 0.5 with
            // an exit time of 0.9, it is tried again next frame.
            if (transition is null && _triggers.Count == 1 && FindTransition(trigger, isPatient: true) is not null)
                break;

            // Removed before Enter, whose scripts may fire triggers and so reorder the list.
            _triggers.RemoveAt(0);
            if (transition is not null)
                Enter(transition.Target, transition.Blend);
        }

        if (FindTransition(null, isPatient: false) is { } due)
            Enter(due.Target, due.Blend);
    }

    /// <param name="isPatient">Also accepts a transition whose exit time is still to come.</param>
    private AnimatorTransition? FindTransition(ParameterId? trigger, bool isPatient)
    {
        (AnimatorState? playing, float time) = _fade.Newest;
        return SearchInwards(playing);

        AnimatorTransition? SearchInwards(AnimatorNode? node)
        {
            if (node is null)
                return null;

            if (SearchInwards(node.Parent) is { } outer)
                return outer;

            foreach (AnimatorTransition transition in node.Transitions)
            {
                // Without the third test, a machine's transition whose conditions stay true would
                // enter its target again every frame. A state's own transition may lead back to
                // itself.
                if (Nullable.Equals(transition.Trigger, trigger)
                    && (isPatient || time >= transition.ExitTime)
                    && (node == playing || transition.MayRestart || !playing!.IsWithin(transition.Target))
                    && transition.ConditionsHold(Parameters))
                {
                    return transition;
                }
            }

            return null;
        }
    }

    private void Enter(AnimatorNode target, float blend)
    {
        // An entry may be a machine too, so this descends until it reaches a state. Scripts run
        // first because they may set the parameters that choose the entry.
        while (target is AnimatorGraph machine)
        {
            _scripts.EnterMachine(machine);
            target = machine.ChooseEntry(Parameters);
        }

        if (!target.IsWithin(Graph))
            throw new InvalidOperationException($"A transition leads to '{target}', which is not in the graph.");

        // Kept before Begin makes the target the newest; it is empty when nothing was playing.
        StateInfo left = _fade.Newest;
        _fade.Begin((AnimatorState)target, blend);
        _scripts.Exit(left);
        _scripts.Enter(_fade.Newest);
    }
}
