/*
 * Keeps a login streak of 1 to 7 in the preferences and pays that day's coins. Activate drives it:
 * UpdateLoginStreak decides whether a new day has come, the items are marked, the coins are paid,
 * and OpenInTurn then shows the window when no other is open. DoubleCommand may pay the same
 * amount once more through a video. Deactivate stops a pending opening and drops the scene's
 * scroll view, because the context lives on into the next scene.
 */
namespace Kelvadi.Game.Store;

/// <summary>The seven-day calendar: it pays for coming back on consecutive days, and pays again for a video.</summary>
public sealed class DailyRewardContext : BaseWindowContext
{
    public readonly Property<int> doubleAmountProperty = new();
    public readonly Property<bool> canDoubleProperty = new(true);
    public readonly Property<bool> closeBtnEnabledProperty = new();

    private const string StreakKey = "ls";
    private const string LastLoginKey = "llt";
    private const float OpeningDelay = 0.5f;
    private const float CloseButtonDelay = 4f;
    private const float ScrollSeconds = 0.5f;
    private const int _rewardsCount = 7;

    /// <summary>
    /// Indexed by day from 0, in step with ViewIds and TitleKeys; the constructor reads all three
    /// up to _rewardsCount, so they must keep that length.
    /// </summary>
    private static readonly int[] RewardData = [500, 1000, 1600, 2200, 3000, 5000, 7000];
    private static readonly int[] ViewIds = [0, 0, 1, 1, 1, 2, 2];
    private static readonly string[] TitleKeys = [.. Enumerable.Range(1, _rewardsCount).Select(day => $"Day{day}NameKey")];
    /// <summary>
    /// One day, one hour and one minute. Activate sets the first login this far back, so that the
    /// gap divides to exactly 1 day and the streak goes from 0 to 1.
    /// </summary>
    private static readonly TimeSpan JustOverADay = new(1, 1, 1, 0);

    private readonly SignalBus _signalBus;
    private readonly IAdsController _adsController;
    private Routine? _opening;

    public DailyRewardContext(SignalBus signalBus, IAdsController adsController)
    {
        (_signalBus, _adsController) = (signalBus, adsController);
        for (int day = 0; day < _rewardsCount; day++)
            Rewards.Add(new DailyRewardItemContext(ViewIds[day], RewardData[day], TitleKeys[day]));
    }

    public static int LoginStreak
    {
        get => World.Current.Preferences.GetInt(StreakKey, 0);
        private set => World.Current.Preferences.SetInt(StreakKey, value);
    }

    /// <summary>
    /// Clock ticks of the last counted day, not of the last visit; 0 means that no login was stored
    /// yet.
    /// </summary>
    public static long LastLoginTime { get => StoredText.Read(LastLoginKey, 0L); set => StoredText.Write(LastLoginKey, value); }

    public Collection<DailyRewardItemContext> Rewards { get; } = new();

    public ScrollView? Scroll { get; set; }

    public int DoubleAmount { get => doubleAmountProperty.Value; private set => doubleAmountProperty.Value = value; }

    public bool CanDouble => canDoubleProperty.Value;

    public bool CloseBtnEnabled { get => closeBtnEnabledProperty.Value; private set => closeBtnEnabledProperty.Value = value; }

    private static long Now => World.Current.Clock.Now.Ticks;

    /// <summary>
    /// The streak counts from 1 and the list from 0. A streak of 0 asks for index -1, which gives
    /// null.
    /// </summary>
    private DailyRewardItemContext? Today => Rewards.Value.ElementAtOrDefault(LoginStreak - 1);

    /// <summary>
    /// Scrolls until the target is in the middle, or as near as the ends allow. With content 1400
    /// wide, a view of 600 and a target 200 right of the content's centre, the goal is 0.5 + 200 /
    /// 800 = 0.75; at 500 right it would be 1.125 and is clamped to 1.
    /// </summary>
    public static void CenterTargetHorizontally(ScrollView scrollView, Widget target)
    {
        scrollView.LayOut();
        (Rect content, float view) = (scrollView.Content.ScreenRect, scrollView.ScreenRect.Size.X);
        // Content that fits has nowhere to scroll, and equal widths would make the divisor below
        // zero.
        if (content.Size.X <= view)
            return;

        float from = scrollView.NormalizedPosition.X;
        float to = Scalar.Clamp01(0.5f + (target.ScreenRect.Center.X - content.Center.X) / (content.Size.X - view));
        World.Current.Routines.Run(
            Tween.Over(ScrollSeconds, t => scrollView.NormalizedPosition = new Vector2(Scalar.Lerp(from, to, t), 1f)));
    }

    public override void Activate()
    {
        if (LastLoginTime == 0)
            LastLoginTime = Now - JustOverADay.Ticks;

        bool isGranted = UpdateLoginStreak();
        // With a streak of 3, days 1 and 2 become past, day 3 today, and days 4 to 7 stay ahead.
        for (int day = 0; day < _rewardsCount; day++)
            Rewards[day].Mark(isCompleted: day + 1 == LoginStreak, wasCompleted: day + 1 < LoginStreak);

        if (Today is not { } today)
            return;

        DoubleAmount = 2 * today.Amount;
        if (!isGranted)
            return;

        // The coins are paid before the window is due, so a scene that ends during the wait costs
        // the player nothing.
        RpgData.AddCoins(today.Amount);
        _opening = World.Current.Routines.Run(OpenInTurn());
    }

    // The context outlives its scene, but its window does not.
    public override void Deactivate()
    {
        _opening?.Stop();
        (IsOpened, IsEnabled, Scroll) = (false, false, null);
    }

    /// <returns>Whether this is a new day.</returns>
    public bool UpdateLoginStreak()
    {
        // Whole spans of 24 hours, not calendar dates. On 0 nothing is stored, so the gap goes on
        // growing from the last counted day: visits after 10 and 23 hours give 0, and one after 30
        // hours gives 1.
        long days = (Now - LastLoginTime) / TimeSpan.TicksPerDay;
        if (days == 0)
            return false;

        // A gap of one day moves the streak on and a longer one restarts it at 1. After day 7 the
        // sum is 8, which the next line turns back into 1.
        int streak = days switch { < 0 => LoginStreak, 1 => LoginStreak + 1, _ => 1 };
        (LoginStreak, LastLoginTime) = (streak > _rewardsCount ? 1 : streak, Now);
        return true;
    }

    public void DoubleCommand()
    {
        // PayAgain is handed over as the callback, so nothing is paid here. The window closes
        // whether or not a video was available.
        if (!_adsController.TryRewardedVideo(PayAgain))
            World.Current.Log.Info("Rewarded video not available");
        CloseWindow();
    }

    protected override void OnOpened()
    {
        // The layout supplies both the scroll view and the day's widget; if either is missing, the
        // list stays where it is.
        if (Scroll is not null && Today?.Rect is { } today)
            CenterTargetHorizontally(Scroll, today);
    }

    private IEnumerator<Wait> OpenInTurn()
    {
        yield return Wait.Seconds(OpeningDelay);
        // Looks again each frame, so the calendar does not open on top of another window.
        while (World.Current.Ui.IsAnyWindowOpen)
            yield return Wait.Frame;
        OpenWindow();
        yield return Wait.Seconds(CloseButtonDelay);
        // Comes four seconds after the opening, which leaves the player time to see the offer to
        // double.
        CloseBtnEnabled = true;
    }

    private void PayAgain()
    {
        // DoubleAmount is the total for both payments, and Activate has paid the first half. On
        // day 2 that is 1000 then, and 2000 / 2 = 1000 here.
        RpgData.AddCoins(DoubleAmount / 2);
        _signalBus.Fire(new AnalyticsEventSignal("DoubleDailyReward_" + LoginStreak));
    }
}
