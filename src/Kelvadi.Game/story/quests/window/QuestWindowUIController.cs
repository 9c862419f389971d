namespace Kelvadi.Game.Story;

/// <summary>
/// Swaps the quest list's two buttons. The layout folds the list away without switching it off, so that its rows go on
/// hearing of the quests.
/// </summary>
public sealed class QuestWindowUIController : AbstractUIConroller
{
    public static QuestWindowUIController? Instance { get => field.IfAlive(); private set; }

    public required Button ShowBtn { get; init; }

    public required Button CloseBtn { get; init; }

    public override void Open()
    {
        Swap(isOpen: true);
        QuestNotificatorUIController.I?.HightLightDoneQuest(false);
    }

    public override void Close() => Swap(isOpen: false);

    protected override void WhenCreated() => Instance = this;

    private void Swap(bool isOpen)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        (ShowBtn.IsActive, CloseBtn.IsActive) = (!isOpen, isOpen);
    }
}
