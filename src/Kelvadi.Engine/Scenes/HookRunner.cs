/*
 * Keeps live components in one roster per hook and walks a roster for each step, frame or late
 * frame. A component that becomes live passes through Join, which queues it until RunStarts has
 * marked it started and joins it again, this time into the rosters. Leave takes it out when it
 * stops being live. Reflection finds once per type which hooks are overridden, so the others are
 * never called.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Kelvadi.Engine.Scenes;

/// <summary>Calls the start and per-frame hooks of live components, in the order in which they became live.</summary>
internal sealed class HookRunner(World world)
{
    private readonly Dictionary<Type, Overrides> _overridesByType = [];
    private readonly Queue<Component> _unstarted = new();
    private readonly Roster<Component> _step = new();
    private readonly Roster<Component> _frame = new();
    private readonly Roster<Component> _lateFrame = new();

    public void Join(Component component)
    {
        if (!component.IsStarted)
        {
            // Switching off and on again before the start queues a component twice; RunStarts
            // skips the second entry.
            _unstarted.Enqueue(component);
            return;
        }

        Overrides overrides = OverridesOf(component.GetType());
        if (overrides.Step)
            _step.Add(component);
        if (overrides.Frame)
            _frame.Add(component);
        if (overrides.LateFrame)
            _lateFrame.Add(component);
    }

    public void Leave(Component component)
    {
        _step.Remove(component);
        _frame.Remove(component);
        _lateFrame.Remove(component);
    }

    public void RunStarts()
    {
        // Components that become live inside a start hook land in this same queue and start in
        // this call too.
        while (_unstarted.TryDequeue(out Component? component))
        {
            if (!component.IsLive || component.IsStarted)
                continue;

            // The flag must be set before Join, which would otherwise queue the component again
            // without end. Joining before the hook lets a component that disables itself in
            // WhenStarted be removed by Leave.
            component.IsStarted = true;
            Join(component);
            world.Guard(component, static starting => starting.WhenStarted());
        }
    }

    public void RunStep() => Run(_step, static component => component.EveryStep());

    public void RunFrame() => Run(_frame, static component => component.EveryFrame());

    public void RunLateFrame() => Run(_lateFrame, static component => component.EveryLateFrame());

    /// <summary>
    /// Reflection reports the most derived override, so a declaring type other than Component means
    /// that some subclass supplies the hook.
    /// </summary>
    private static bool IsOverridden(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    private void Run(Roster<Component> components, Action<Component> hook)
    {
        foreach (Component component in components)
            world.Guard(component, hook);
    }

    private Overrides OverridesOf(Type type)
    {
        // The reference points into the dictionary's own storage, so nothing may be added to the
        // dictionary until the new entry is filled in.
        ref Overrides overrides = ref CollectionsMarshal.GetValueRefOrAddDefault(_overridesByType, type, out bool isKnown);
        if (!isKnown)
        {
            overrides = new Overrides(
                IsOverridden(type, nameof(Component.EveryStep)),
                IsOverridden(type, nameof(Component.EveryFrame)),
                IsOverridden(type, nameof(Component.EveryLateFrame)));
        }

        return overrides;
    }

    private readonly record struct Overrides(bool Step, bool Frame, bool LateFrame);
}
