namespace Kelvadi.Engine.Animation;

/// <summary>A way from one node to another, taken when all that it asks for holds.</summary>
/// <example><code>idle.To(eat).When("Action").When("IDAction", 2); eat.To(idle, blend: 0.3f).After(0.9f);</code></example>
public sealed class AnimatorTransition
{
    private readonly List<Func<AnimatorParameters, bool>> _conditions = [];

    internal AnimatorTransition(AnimatorNode target, float blend) => (Target, Blend) = (target, blend);

    internal AnimatorNode Target { get; }

    internal float Blend { get; }

    internal ParameterId? Trigger { get; private set; }

    internal float ExitTime { get; private set; }

    internal bool MayRestart { get; private set; }

    public AnimatorTransition On(ParameterId trigger)
    {
        Trigger = trigger;
        return this;
    }

    /// <summary>Waits until the state has played this many passes of its motion.</summary>
    public AnimatorTransition After(float normalizedTime)
    {
        ExitTime = normalizedTime;
        return this;
    }

    /// <summary>Lets a machine's transition be taken even when its target is playing already.</summary>
    public AnimatorTransition Restarting()
    {
        MayRestart = true;
        return this;
    }

    public AnimatorTransition When(Func<AnimatorParameters, bool> condition)
    {
        _conditions.Add(condition);
        return this;
    }

    public AnimatorTransition When(ParameterId flag) => When(parameters => parameters.Bool(flag));

    public AnimatorTransition When(ParameterId number, int value) => When(parameters => parameters.Int(number) == value);

    public AnimatorTransition Unless(ParameterId flag) => When(parameters => !parameters.Bool(flag));

    public AnimatorTransition Unless(ParameterId number, int value) => When(parameters => parameters.Int(number) != value);

    internal bool ConditionsHold(AnimatorParameters parameters)
    {
        foreach (Func<AnimatorParameters, bool> condition in _conditions)
        {
            if (!condition(parameters))
                return false;
        }

        return true;
    }
}
