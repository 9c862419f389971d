namespace AnimalMotion;

/// <summary>Takes the body out of gravity's hands as a state begins.</summary>
public sealed class ActivateConstraintsBehaviors : StateScript
{
    protected override void WhenEntered(Animator animator, StateInfo state) =>
        animator.Object.Find<Body>()?.Constraints = Animal.StillConstraints;
}

/// <summary>Freezes the body as a state begins, frees it as the state ends, or both.</summary>
public sealed class StayStillBehavior : StateScript
{
    public bool enter { get; init; }

    public bool exit { get; init; }

    protected override void WhenEntered(Animator animator, StateInfo state)
    {
        if (enter)
            animator.Object.Find<Body>()?.Constraints = BodyConstraints.All;
    }

    protected override void WhenExited(Animator animator, StateInfo state)
    {
        if (exit)
            animator.Object.Find<Body>()?.Constraints = Animal.StillConstraints;
    }
}
