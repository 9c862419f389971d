namespace AnimalMotion;

/// <summary>Hands the body over to gravity, and tells the graph what share of the fall is left.</summary>
public sealed class FallBehavior : StateScript
{
    private const float LeastFall = 0.01f;
    private const float DeepestFall = 100f;
    private const float BlendRate = 5f;

    private Animal? animal;

    /// <summary>The height at which the fall counts as over.</summary>
    public float LowerDistance { get; init; }

    protected override void WhenEntered(Animator animator, StateInfo state)
    {
        if ((animal = animator.Object.Find<Animal>()) is null)
            return;

        Body body = animator.Object.Get<Body>();
        (body.Drag, body.Constraints) = (0f, Animal.AirConstraints);
        (animal.IsInAir, animal.MaxHeight, animator.AppliesRootMotion) = (true, 0f, false);
        animal.SetIntID(1);
    }

    protected override void EveryFrame(Animator animator, StateInfo state)
    {
        if (animal is null || !animal.FindGround(animator.Object.Position, DeepestFall, out RayHit ground))
            return;

        animal.MaxHeight = MathF.Max(animal.MaxHeight, MathF.Max(ground.Distance, LeastFall));
        float left = (ground.Distance - LowerDistance) / animal.MaxHeight;
        float shown = animator.Parameters.Float(HashIDsAnimal.IDFloat);
        animator.Set(HashIDsAnimal.IDFloat, Scalar.Lerp(shown, left, BlendRate * Time.Delta));
    }

    // A fall that ends in water or in death has no landing to do this.
    protected override void WhenExited(Animator animator, StateInfo state)
    {
        if (animal is not null)
            (animal.IsInAir, animator.AppliesRootMotion) = (false, true);
    }
}
