namespace AnimalMotion;

/// <summary>Lets a landing skid, and then gives the body back to the motions.</summary>
public sealed class RecoverBehavior : StateScript
{
    private const float EndOfSkid = 0.9f;
    private const float SkidDrag = 3f;
    private const float GripRate = 10f;

    private Body? _body;

    protected override void WhenEntered(Animator animator, StateInfo state)
    {
        if (animator.Object.Find<Animal>() is not { } animal)
            return;

        _body = animator.Object.Get<Body>();
        (_body.Constraints, animal.IsInAir) = (Animal.StillConstraints, false);
    }

    protected override void EveryFrame(Animator animator, StateInfo state)
    {
        if (_body is null)
            return;

        animator.AppliesRootMotion = state.NormalizedTime >= EndOfSkid;
        _body.Drag = Scalar.Lerp(_body.Drag, SkidDrag, GripRate * Time.Delta);
    }

    protected override void WhenExited(Animator animator, StateInfo state)
    {
        if (_body is not null)
            (_body.Drag, animator.AppliesRootMotion) = (0f, true);
    }
}
