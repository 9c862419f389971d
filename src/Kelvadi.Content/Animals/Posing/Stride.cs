namespace Kelvadi.Content.Animals;

/// <summary>The measures of the gait that suits a speed. All animals change gait at the same speed for their legs.</summary>
internal readonly struct Stride
{
    private const float Gravity = 9.81f;
    private const float FastestRate = 4.6f;
    private const float LongestContact = 0.66f;

    /// <param name="speed">In the model's metres a second.</param>
    public Stride(Rig rig, float speed, float scale)
    {
        GaitStyle style = rig.Species.Gait;
        float pendulum = MathF.Sqrt(Gravity / (rig.LegLength * scale));
        float effort = speed / (pendulum * rig.LegLength);
        Motion = Scalar.SmoothFraction(0.02f, 0.25f, effort);
        Trot = Scalar.SmoothFraction(0.55f, 0.85f, effort);
        Run = Scalar.SmoothFraction(1.45f, 1.9f, effort);
        Gallop = style.Hops ? 1f : rig.Species.IsBiped ? 0f : Run;
        Rate = MathF.Min(pendulum * (0.2f + 0.3f * MathF.Sqrt(MathF.Max(effort, 0.25f))) * style.Tempo, FastestRate);
        Sweep = rig.LegLength * float.Lerp(0.72f, 0.9f, Run);
        Contact = MathF.Min(LongestContact, Sweep * Rate / MathF.Max(speed, 1e-3f));
    }

    /// <summary>From 0 when standing to 1 at a walk.</summary>
    public float Motion { get; }

    public float Trot { get; }

    public float Run { get; }

    /// <summary>How far the legs of a pair have come to move together.</summary>
    public float Gallop { get; }

    /// <summary>Strides a second.</summary>
    public float Rate { get; }

    /// <summary>The farthest that the body travels over a planted paw.</summary>
    public float Sweep { get; }

    /// <summary>The share of a stride that each paw spends on the ground.</summary>
    public float Contact { get; }

    /// <summary>When in the stride a paw lifts: in four even beats, then in diagonal pairs, then hind before fore.</summary>
    public float LiftOff(Leg leg) => (leg.IsFore, leg.Side < 0f) switch
    {
        (false, true) => 0f,
        (false, false) => float.Lerp(0.5f, 0.1f, Gallop),
        (true, true) => float.Lerp(float.Lerp(0.25f, 0.5f, Trot), 0.58f, Gallop),
        (true, false) => float.Lerp(float.Lerp(0.75f, 1f, Trot), 0.7f, Gallop),
    };
}
