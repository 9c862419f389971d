using Kelvadi.Content.Animals;

namespace Kelvadi.Content.Player;

/// <summary>The motions that carry the player's animal about.</summary>
internal static class PlayerMotions
{
    /// <summary>The phase at which a jump over level ground comes down.</summary>
    public const float Touchdown = 0.85f;

    private const float StartOfLunge = 0.24f;

    public static StanceMotion Locomotion { get; } = AtPace(AnimalMotions.Locomotion, 1f);

    public static StanceMotion Jump { get; } = AtPace(AnimalMotions.Jump.Lasting(Tuning.JumpSeconds), Tuning.LeapPace);

    // While these two play the body skids by itself; their pace only keeps the blends into and out of them from stalling.
    public static StanceMotion Fall { get; } = AtPace(AnimalMotions.Fall, 1f);

    public static StanceMotion Land { get; } = AtPace(AnimalMotions.Land, 1f);

    public static StanceMotion Swim { get; } =
        AtPace(AnimalMotions.Swim, 1f, Tuning.SwimTurnRate - SwimPush * Animal.DegreesPerTurnSpeed);

    public static StanceMotion Bite { get; } = Attack(AnimalMotions.Bite);

    public static StanceMotion Swipe { get; } = Attack(AnimalMotions.Swipe);

    public static StanceMotion Pounce { get; } = AnimalMotions.Pounce.Lasting(Tuning.PounceSeconds).Carrying(Lunge);

    /// <summary>The locomotion's own push in water, which makes up the swimming pace together with the motion's.</summary>
    public static float SwimPush => (Tuning.SwimPace - Tuning.PaceAt(1f)) / Animal.MetresPerPush;

    /// <summary>What reaches the jump's height half-way through its flight.</summary>
    public static float TakeOffSpeed => 4f * Tuning.JumpHeight / FlightSeconds;

    /// <summary>What brings a jump down again at <see cref="Touchdown"/>.</summary>
    public static float GravityScale => 2f * TakeOffSpeed / FlightSeconds / PhysicsSpace.Gravity;

    private static Handling Tuning => Handling.Tuned;

    private static float FlightSeconds => (Touchdown - AnimalMotions.Jump.Moment) * Tuning.JumpSeconds;

    private static StanceMotion Attack(StanceMotion blow) =>
        AtPace(blow.Lasting(Tuning.AttackSeconds), Tuning.AttackPace, Tuning.AttackTurnRate);

    private static StanceMotion AtPace(StanceMotion motion, float share, float turnRate = 0f) => motion.Carrying((_, values) =>
    {
        float forward = values.Float(HashIDsAnimal.Vertical);
        float turn = values.Float(HashIDsAnimal.Horizontal) * (forward < -0.1f ? -turnRate : turnRate);
        return new RootMotion(Vector3.Forward * (Tuning.PaceAt(forward) * share), turn);
    });

    private static RootMotion Lunge(float phase, AnimatorParameters parameters)
    {
        float running = Tuning.PaceAt(parameters.Float(HashIDsAnimal.Vertical));
        float lunging = Tuning.PounceLength / ((AnimalMotions.Pounce.Moment - StartOfLunge) * Tuning.PounceSeconds);
        bool isInFlight = phase > StartOfLunge && phase < AnimalMotions.Pounce.Moment;
        return new RootMotion(Vector3.Forward * (isInFlight ? lunging + running / 2f : running / 2f));
    }
}
