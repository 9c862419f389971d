namespace Kelvadi.Game.Gameplay;

/// <summary>Switches off an animal's capsules for as long as a state lasts.</summary>
public sealed class NoCollidersBehavior : StateScript
{
    private List<CapsuleCollider> cap = [];

    protected override void WhenEntered(Animator animator, StateInfo state)
    {
        cap = animator.Object.FindAllInBranch<CapsuleCollider>();
        cap.ForEach(static capsule => capsule.IsEnabled = false);
    }

    protected override void WhenExited(Animator animator, StateInfo state) =>
        cap.ForEach(static capsule => capsule.IsEnabled = true);
}
