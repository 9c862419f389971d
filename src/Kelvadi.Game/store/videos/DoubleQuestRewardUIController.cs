/*
 * Offers to pay a claimed quest's coins and experience a second time in return for a video. A
 * claim reaches OnQuestClaimed through the quest system's event, which waits for other windows to
 * close before PrepareViewAndOpen stores and shows the amounts. OnWatchBtn starts the video, and
 * OnRewardedVideoFinished pays the stored amounts.
 */
namespace Kelvadi.Game.Store;

/// <summary>Offers the reward of a claimed quest once more, for a video.</summary>
public sealed class DoubleQuestRewardUIController : AbstractUIConroller
{
    private IAdsController _adsController = null!;
    /// <summary>
    /// Kept so that WhenDestroyed unsubscribes from the very object WhenStarted subscribed to, even
    /// if SimpleQuestSystem.Instance has changed since.
    /// </summary>
    private SimpleQuestSystem? _quests;
    private int _coinsReward;
    private int _xpReward;

    public static DoubleQuestRewardUIController? I { get => field.IfAlive(); private set; }

    public required Label Coins { get; init; }

    public required Label XP { get; init; }

    public void OnQuestClaimed(int coins, int xp)
    {
        // The lambda holds this claim's amounts while it waits; the fields change only when the
        // window opens.
        if (_adsController.RewardedVideoAvailable)
            this.WhenNoWindowIsOpen(() => PrepareViewAndOpen(coins, xp));
    }

    public void PrepareViewAndOpen(int coins, int xp)
    {
        (_coinsReward, _xpReward) = (coins, xp);
        Coins.Write($"{new CoinAmount(coins)}");
        XP.Write($"{xp}");
        Open();
    }

    public override void Open()
    {
        base.Open();
        AnalyticsController.WatchForDoubleQuestOpened();
    }

    public void OnWatchBtn() => _adsController.TryRewardedVideo(OnRewardedVideoFinished);

    public void OnRewardedVideoFinished()
    {
        RpgData.AddCoins(_coinsReward);
        RpgPlayerController.Instance?.RPGSYS.IncXp(_xpReward);
        AnalyticsController.WatchForDoubleQuest();
        Close();
    }

    protected override void Inject(Container services) => _adsController = services.Get<IAdsController>();

    protected override void WhenStarted()
    {
        (I, _quests) = (this, SimpleQuestSystem.Instance);
        _quests?.OnQuestClaimend += OnQuestClaimed;
    }

    protected override void WhenDestroyed() => _quests?.OnQuestClaimend -= OnQuestClaimed;
}
