/*
 * Wires the triggers of an animal's driver to the motions it plays. All living states sit in an
 * inner graph, and the transitions start from that graph as a whole, so a trigger need not be
 * wired up for each state. Death stands beside it in the outer graph and has no way out. Some
 * states also call back at a set phase, to land a blow or tell the driver that they are ending.
 */
namespace Kelvadi.Content.Animals;

/// <summary>The animator graph of a computer-driven animal, which answers every trigger of its driver.</summary>
internal static class CreatureGraph
{
    /// <summary>
    /// Passed to the listener when the second attack lands; the first passes 1.
    /// </summary>
    private const float SecondAttackMultiplier = 1.5f;
    private const float Quick = 0.1f;
    private const float Calm = 0.25f;
    private const float Slow = 0.7f;
    /// <summary>
    /// Lies before phase 1, at which roar and jump go back to idle, so the driver hears of the end
    /// while the state still plays.
    /// </summary>
    private const float NearlyOver = 0.95f;
    /// <summary>
    /// The value of EndJoyID with which joy ends in a jump instead of idle.
    /// </summary>
    private const int JoyFulfilled = 1;

    public static AnimatorGraph Build(StanceMotion firstAttack, StanceMotion secondAttack)
    {
        AnimatorState idle = new("Idle", AnimalMotions.Idle), move = new("Locomotion", AnimalMotions.Locomotion);
        AnimatorState attack = Strike("Attack", firstAttack, 1f);
        AnimatorState attack2 = Strike("Attack 2", secondAttack, SecondAttackMultiplier);
        AnimatorState roar = Reported("Roar", AnimalMotions.Roar, driver => driver.EndRoar());
        // Plays Hop, not Jump, because Hop lifts the body by itself.
        AnimatorState jump = Reported("Jump", AnimalMotions.Hop, driver => driver.EndJump());
        AnimatorState lieDown = new("Lie Down", AnimalMotions.LieDown), lie = new("Lie", AnimalMotions.Lie);
        AnimatorState sleep = new("Sleep", AnimalMotions.Sleep), wake = new("Wake", AnimalMotions.Wake);
        AnimatorState eat = new("Eat", AnimalMotions.Eat), chew = new("Chew", AnimalMotions.Chew);
        AnimatorState openMouth = new("Open Mouth", AnimalMotions.OpenMouth), joy = new("Joy", AnimalMotions.Joy);
        AnimatorState carried = new("Carried", AnimalMotions.Carried), stunned = new("Stunned", AnimalMotions.Stunned);
        AnimatorState death = new("Death", AnimalMotions.Death);
        var alive = new AnimatorGraph(
            idle, move, attack, attack2, roar, jump, lieDown, lie, sleep, wake, eat, chew, openMouth, joy, carried, stunned);

        On(AnimalState.ANIMAL_DEAD, death, Quick);
        On(AnimalState.ANIMAL_IDLE, idle);
        // Walking, running and backing share one state, as its motion takes its steps from how the
        // body moves.
        On(AnimalState.ANIMAL_WALKING, move);
        On(AnimalState.ANIMAL_RUNNING, move);
        On(AnimalState.ANIMAL_WALKING_BACK, move);
        // Restarts, so that a further attack trigger during a strike plays the strike from its
        // beginning.
        On(AnimalState.ANIMAL_ATTACKING, attack, Quick).Restarting();
        On(AnimalState.ANIMAL_ATTACK2, attack2, Quick).Restarting();
        On(AnimalState.ANIMAL_ROARING, roar);
        On(AnimalState.ANIMAL_JUMP, jump, Quick);
        On(AnimalState.ANIMAL_LAY_DOWN, lieDown);
        On(AnimalState.ANIMAL_SLEEP, sleep, Slow);
        On(AnimalState.ANIMAL_WOKE_UP, wake);
        On(AnimalState.ANIMAL_EATING, eat, 2f * Calm);
        On(AnimalState.ANIMAL_END_EAT, idle, 2f * Calm);
        On(AnimalState.ANIMAL_OPEN_MOUSE, openMouth);
        On(AnimalState.ANIMAL_START_CHEW, chew);
        On(AnimalState.ANIMAL_END_CHEW, idle);
        On(AnimalState.ANIMAL_START_JOY, joy);
        // Comes ahead of the plain transition on the same trigger, which has no condition and
        // would match a fulfilled joy too.
        On(AnimalState.ANIMAL_END_JOY, jump).When("EndJoyID", JoyFulfilled);
        On(AnimalState.ANIMAL_END_JOY, idle);
        On(AnimalState.ANIMAL_CHILD_BEEN_GRABBED, carried);
        On(AnimalState.ANIMAL_POUNCED, stunned, Quick);

        // These play once and return to idle unprompted. Eat, chew, joy and the like have no such
        // exit and last until another trigger.
        foreach (AnimatorState once in (ReadOnlySpan<AnimatorState>)[attack, attack2, roar, jump])
            once.To(idle, Quick).After(1f);

        // No trigger leads to Lie itself; it is reached only when lying down or waking has played
        // to its end.
        lieDown.To(lie).After(1f);
        wake.To(lie).After(1f);
        return new AnimatorGraph(alive, death);

        // The state must be one that has a trigger, since a null from Of is not checked for here.
        AnimatorTransition On(AnimalState state, AnimatorState target, float blend = Calm) =>
            alive.To(target, blend).On(AnimalTriggers.Of(state)!);
    }

    /// <summary>
    /// The driver is told at phase 0.95 through the given callback.
    /// </summary>
    private static AnimatorState Reported(string name, Motion motion, Action<AnimalBehaviorTest> reportEnd) =>
        new AnimatorState(name, motion).At(NearlyOver, reportEnd);

    /// <summary>
    /// The blow falls at the motion's own Moment, so its timing is set in the motion's data and not
    /// here.
    /// </summary>
    private static AnimatorState Strike(string name, StanceMotion motion, float multiplier) =>
        new AnimatorState(name, motion).At<IAttackListener>(motion.Moment, listener => listener.OnAttack(multiplier));
}
