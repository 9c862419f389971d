namespace Kelvadi.Game.Story;

/// <summary>The popup that shows a badge for a few seconds when it is earned.</summary>
public sealed class BadgeUIController : AbstractUIConroller
{
    public const string MainTerm = "BadgeMissionCompleteKey";

    private const float ShownSeconds = 3f;

    public static BadgeUIController? Instance { get => field.IfAlive(); private set; }

    public event Action? OnBadgeShown;

    public required Label badgeMainText { get; init; }

    public required Label badgeDescriptionText { get; init; }

    public required Image badgeImage { get; init; }

    /// <summary>A badge earned while another shows takes its place, and goes when the first one would have.</summary>
    public void ShowBadgeNotification(BadgeData data)
    {
        badgeMainText.Term = MainTerm;
        badgeDescriptionText.Term = data.titleKey;
        badgeImage.Sprite = data.image;
        Run(Showing());
    }

    protected override void WhenCreated() => Instance = this;

    private IEnumerator<Wait> Showing()
    {
        Root.IsActive = true;
        GlobalAudioManager.PlaySound(AudioClipsKeys.Claim);
        yield return Wait.Seconds(ShownSeconds);
        OnBadgeShown?.Invoke();
        Root.IsActive = false;
    }
}
