/*
 * Describes the wheel's motions as animator graphs, each built once and driven by a single number.
 * Every graph comes from Switch, which joins all its states to each other, so that a new number
 * leads straight to its motion from wherever the graph is. The parameter names and numbers are
 * those of ArrowController and SpinningWheelController.
 */
namespace Kelvadi.Content.Store;

/// <summary>How the wheel's lamps blink, its arrow flutters and its prize springs out.</summary>
internal static class WheelGraphs
{
    private const float Dim = 0.2f;

    public static AnimatorGraph EvenLamps { get; } = Lamps(1f, Dim);

    public static AnimatorGraph OddLamps { get; } = Lamps(Dim, 1f);

    public static AnimatorGraph Arrow { get; } = Switch(
        ArrowController.ArrowState,
        (ArrowController.Finished, new KeyframedMotion(1f, true, Along(WidgetChannel.Turn, (0f, 0f), (1f, 0f)))),
        (ArrowController.Spinning,
            new KeyframedMotion(0.16f, true, Along(WidgetChannel.Turn, (0f, 0f), (0.7f, -14f), (1f, 0f)))));

    public static AnimatorGraph Prize { get; } = Switch(
        SpinningWheelController.WheelState,
        (SpinningWheelController.Idle, Hidden),
        (SpinningWheelController.Spinning, Hidden),
        (SpinningWheelController.Win,
            new KeyframedMotion(0.5f, false, Along(WidgetChannel.Scale, (0f, 0.3f), (0.6f, 1.2f), (1f, 1f)))));

    /// <summary>
    /// Made anew on each access, so it does not depend on the order of static initialisers; a
    /// stored value declared here would still be null while Prize is being built.
    /// </summary>
    private static Motion Hidden => new KeyframedMotion(1f, true, Along(WidgetChannel.Alpha, (0f, 0f), (1f, 0f)));

    /// <summary>
    /// Idle and Spinning use the ring's own levels, so one ring brightens as the other dims. Win
    /// ignores them and gives both rings 1 to Dim, so they flash together.
    /// </summary>
    private static AnimatorGraph Lamps(float from, float to) => Switch(
        SpinningWheelController.LampsState,
        (SpinningWheelController.Idle, Blink(1.8f, from, to)),
        (SpinningWheelController.Spinning, Blink(0.4f, from, to)),
        (SpinningWheelController.Win, Blink(0.5f, 1f, Dim)));

    /// <summary>
    /// Key times are shares of the length: a blink of 1.8 seconds reaches its other level at 0.9
    /// and ends where it began, so the loop has no jump.
    /// </summary>
    private static Motion Blink(float seconds, float from, float to) =>
        new KeyframedMotion(seconds, true, Along(WidgetChannel.Alpha, (0f, from), (0.5f, to), (1f, from)));

    private static Track Along(WidgetChannel channel, params (float, float)[] keys) => new(WidgetPoser.Channel(channel), keys);

    /// <summary>A graph that plays the motion whose number the parameter holds, starting with the first.</summary>
    private static AnimatorGraph Switch(string parameter, params (int Number, Motion Motion)[] cases)
    {
        AnimatorState[] states = [.. cases.Select(each => new AnimatorState($"{parameter} {each.Number}", each.Motion))];
        foreach ((int index, AnimatorState target) in states.Index())
        {
            // States and cases share their order, so the index finds the target's number. Three
            // cases give six transitions, two into each state.
            foreach (AnimatorState other in states.Where(state => state != target))
                other.To(target, 0.1f).When(parameter, cases[index].Number);
        }

        // The first case is the starting state, so the order of the cases matters.
        return new AnimatorGraph(states[0], states[1..]);
    }
}
