/*
 * Ties a landed animal's root motion to the progress of its state. Entry looks up the animal and
 * its body, which the later hooks share. Until 0.9 of the state the body slides under growing
 * drag, and from then on root motion moves it.
 */
namespace AnimalMotion;

/// <summary>Lets a landing skid, and then gives the body back to the motions.</summary>
public sealed class RecoverBehavior : StateScript
{
    private const float EndOfSkid = 0.9f;
    private const float SkidDrag = 3f;
    private const float GripRate = 10f;

    private Animal? animal;
    private Body? _body;

    protected override void WhenEntered(Animator animator, StateInfo state)
    {
        if ((animal = animator.Object.Find<Animal>()) is null)
            return;

        _body = animator.Object.Get<Body>();
        (_body.Constraints, animal.IsInAir) = (Animal.StillConstraints, false);
    }

    protected override void EveryFrame(Animator animator, StateInfo state)
    {
        if (animal is null || _body is null)
            return;

        animal.IsInAir = false;
        animator.AppliesRootMotion = state.NormalizedTime >= EndOfSkid;
        // With a frame time of 0.02 the factor is 0.2, so a drag of 0 becomes 0.6 and then 1.08.
        if (!animator.AppliesRootMotion)
            _body.Drag = Scalar.Lerp(_body.Drag, SkidDrag, GripRate * Time.Delta);
    }

    protected override void WhenExited(Animator animator, StateInfo state)
    {
        // A state left before 0.9 would otherwise leave root motion off and the drag raised.
        if (_body is not null)
            (_body.Drag, animator.AppliesRootMotion) = (0f, true);
    }
}
