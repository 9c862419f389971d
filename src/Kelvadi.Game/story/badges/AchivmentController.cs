/*
 * Fills the one details panel that the badge list shares: a clicked entry opens the details
 * window, then hands its badge and whether it is earned to SetDescription through Instance, which
 * is null until the panel has been created.
 */
namespace Kelvadi.Game.Story;

/// <summary>The details of one badge: what it is for, what it pays, and whether it has been earned.</summary>
public sealed class AchivmentController : Component
{
    public const string UnlockedTerm = "UnlockedKey";

    public static AchivmentController? Instance { get => field.IfAlive(); private set; }

    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public required Label RewardXp { get; init; }

    public required Label RewardCoins { get; init; }

    public required Label DoneOrNot { get; init; }

    public required SceneObject DoneOrNotRoot { get; init; }

    public required Image Image { get; init; }

    public void SetDescription(BadgeData data, bool isOpened)
    {
        Title.Term = data.titleKey;
        Description.Term = data.descriptionKey;
        DoneOrNotRoot.IsActive = isOpened;
        // Skipped for an unearned badge, as DoneOrNotRoot has just been switched off.
        if (isOpened)
            DoneOrNot.Term = UnlockedTerm;

        RewardXp.Write($"{data.experiance}");
        RewardCoins.Write($"{new CoinAmount(data.coins)}");
        Image.Sprite = data.image;
        // Only the alpha changes, so the tint stays.
        Image.Color = Image.Color with { A = 1f };
    }

    protected override void WhenCreated() => Instance = this;
}
