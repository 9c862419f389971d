namespace Kelvadi.Game.Story;

/// <summary>Makes the quest button beat while the list is folded away and a quest can be claimed.</summary>
public sealed class QuestNotificatorUIController : Component
{
    public static QuestNotificatorUIController? I { get => field.IfAlive(); private set; }

    public required Image OpenBtnImage { get; init; }

    public required Animator animator { get; init; }

    public void HightLightDoneQuest(bool on)
    {
        animator.IsEnabled = on && OpenBtnImage.Parent is { IsActiveInScene: true };
        if (animator.IsEnabled)
            return;

        animator.Rewind();
        (OpenBtnImage.Color, OpenBtnImage.LocalScale) = (Color.White, Vector3.One);
    }

    protected override void WhenCreated() => I = this.UnlessCopyOf(I);
}
