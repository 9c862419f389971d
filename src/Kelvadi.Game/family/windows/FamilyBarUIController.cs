namespace Kelvadi.Game.Family;

/// <summary>The family's corner of the HUD: the way to the list of cubs and to breeding.</summary>
public sealed class FamilyBarUIController : AbstractUIConroller
{
    public static FamilyBarUIController? Instance { get => field.IfAlive(); private set; }

    public required Button ShowBtn { get; init; }

    public required Button CloseBtn { get; init; }

    /// <summary>The list, which is what opens and closes; the root is the bar itself.</summary>
    public required SceneObject Scrollable { get; init; }

    public override void Open() => ShowList(true);

    public override void Close() => ShowList(false);

    public void OnBreedBtnAction()
    {
        bool isYoung = RpgPlayerController.Instance?.RPGSYS.CurrentLevel < GameConfig.MinSecondChildLevel;
        if (!RpgData.FindMate)
            FindMateFirstUIController.I?.Open();
        else if (isYoung && RpgData.TotalCubsRised != 0)
            ChildrenCountUIController.I?.Open();
        else
            BuyCubParentController.I?.Open();
    }

    protected override void WhenCreated()
    {
        Instance = this;
        ShowBtn.Clicked += Open;
        CloseBtn.Clicked += Close;
    }

    private void ShowList(bool state)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        Scrollable.IsActive = state;
    }
}
