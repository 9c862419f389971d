namespace AnimalMotion;

/// <summary>Draws a number from 1 to <see cref="Range"/>, by which a machine chooses its entry.</summary>
public sealed class RandomBehavior : StateScript
{
    public ParameterId Parameter { get; init; } = HashIDsAnimal.IDInt;

    public int Range { get; init; }

    protected override void WhenMachineEntered(Animator animator) => animator.Set(Parameter, World.Chance.Range(1, Range + 1));
}
