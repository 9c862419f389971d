/*
 * Turns the animal's HitDirection into a signed sector number as the state machine is entered,
 * then clears the blow.
 */
namespace AnimalMotion;

/// <summary>Tells the graph where a blow came from: 3 is ahead, 2 the flank and 1 behind, negative on the right.</summary>
public sealed class DamagedBehavior : StateScript
{
    private const float Sector = 60f;
    private const int Sectors = 3;

    private int Side;

    public ParameterId parameter { get; init; } = HashIDsAnimal.IDInt;

    protected override void WhenMachineEntered(Animator animator)
    {
        if (animator.Object.Find<Animal>() is not { } animal)
            return;

        float angle = animator.Object.Forward.Flat.AngleTo(animal.HitDirection.Flat);
        if (angle > 0f)
        {
            // An angle of 50 degrees gives 3, 90 gives 2 and 150 gives 1.
            int nearness = Sectors + 1 - Math.Min((int)MathF.Ceiling(angle / Sector), Sectors);
            Side = Vector3.Dot(animator.Object.Right, animal.HitDirection) > 0f ? -nearness : nearness;
        }

        // The living animal rewrites IDInt from its own number every late frame, so setting only
        // the animator would not last.
        animal.SetIntID(Side);
        animator.Set(parameter, Side);
        (animal.HitDirection, animal.Damaged) = (Vector3.Zero, false);
    }
}
