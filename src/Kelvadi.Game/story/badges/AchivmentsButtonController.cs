namespace Kelvadi.Game.Story;

/// <summary>One entry of the badge list: its picture, bright once earned and faded until then, and a way to its details.</summary>
public sealed class AchivmentsButtonController : AbstractButton
{
    public const float FadedAlpha = 0.3f;

    private Image? _image;

    public BadgeData? BadgeData { get; private set; }

    /// <summary>The entry's picture, found among its widgets by this name.</summary>
    public string PictureName { get; init; } = "BadgePicture";

    /// <summary>The label of the badge's title, when the entry has one.</summary>
    public string TitleName { get; init; } = "BadgeName";

    public void SetBadgeData(BadgeData data) => BadgeData = data;

    public void SetupView()
    {
        if (BadgeData is null || (_image ??= Object.FindWidget<Image>(PictureName)) is not { } image)
            return;

        image.Sprite = BadgeData.image;
        Object.FindWidget<Label>(TitleName)?.Term = BadgeData.titleKey;
        image.Color = image.Color with { A = IsMissionCompleted() ? 1f : FadedAlpha };
    }

    public bool IsMissionCompleted() => BadgeData is not null && BadgesController.IsEarned(BadgeData.type);

    protected override void WhenCreated() => _image = Object.FindWidget<Image>(PictureName);

    // Kills do not refresh the list, and a home element can finish while the window is shut.
    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        SetupView();
    }

    protected override void OnBtnClick()
    {
        if (BadgeData is null)
            return;

        bool complete = IsMissionCompleted();
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        CharacterWindowUIController.Instance?.AchievementsWindow?.IsActive = false;
        CharacterWindowUIController.Instance?.AchievementDetails?.IsActive = true;
        AchivmentController.Instance?.SetDescription(BadgeData, complete);
    }
}
