/*
 * Makes the wheel rest after maxSpinsRaw counted spins in one streak. OnSpinOver calls
 * IncreaseSpinStreak once no free spins are left, and SetTimer when the limit is reached. While
 * streakIsDone is set, Spin only shows the waiting window. The rest ends through ResetTimer,
 * either when EveryFrame sees the time run out or after a video.
 */
namespace Kelvadi.Game.Store;

// Too many spins in quick succession make the wheel rest.
public sealed partial class WheelController
{
    public const string SpinStreakTimeKey = "tolvane_spin_streak";

    private const int maxSpinsRaw = 5;
    private const int streakBoundsMinutes = 2;
    private const int minutesBetweenStreaks = 2;
    private const float timerUpdFrequency = 0.5f;

    private double nextUpdTimer;
    /// <summary>
    /// WhenStarted restores this from the stored start time, so a rest outlives the scene.
    /// </summary>
    private bool streakIsDone;
    private long pivotSpinMilis;
    private int spinStreakCount;

    public required Label spinBtnTimerText { get; init; }
    public required Label cooldownWindowTimerText { get; init; }
    public required SceneObject waitingWindow { get; init; }

    /// <summary>
    /// In milliseconds; 0 means that no rest is running.
    /// </summary>
    private static long CooldownStart
    {
        get => StoredText.Read(SpinStreakTimeKey, 0L);
        set => StoredText.Write(SpinStreakTimeKey, value);
    }

    public static long CurrentTimeMilis() => TimelineUtils.CurrentTimeMilis();

    public static long GetSecondsFromMilis(long ms) => ms / TimeSpan.MillisecondsPerSecond;

    public static long GetMinutesFromMilis(long ms) => ms / TimeSpan.MillisecondsPerMinute;

    /// <summary>The length of a cooldown, in seconds.</summary>
    public static long CooldownTime() => minutesBetweenStreaks * TimeSpan.SecondsPerMinute;

    /// <summary>
    /// Whole seconds: a rest lasts 2 * 60 = 120, so after 45,900 ms it is 120 - 45 = 75.
    /// </summary>
    public static long GetTimerSecondsLeft() => CooldownTime() - GetSecondsFromMilis(CurrentTimeMilis() - CooldownStart);

    public static bool StreakTimerIsOver() => CooldownStart == 0 || GetTimerSecondsLeft() <= 0;

    public void IncreaseSpinStreak()
    {
        // Time is measured from the streak's first spin, not from the latest. Minutes are rounded
        // down, so a spin at 119,999 ms still counts, while one at 120,000 ms starts a new streak
        // at 1.
        if (GetMinutesFromMilis(CurrentTimeMilis() - pivotSpinMilis) < streakBoundsMinutes)
            spinStreakCount++;
        else
            (pivotSpinMilis, spinStreakCount) = (CurrentTimeMilis(), 1);
    }

    public void SetTimer() => (CooldownStart, streakIsDone) = (CurrentTimeMilis(), true);

    public void ResetTimer()
    {
        (CooldownStart, streakIsDone, pivotSpinMilis, spinStreakCount) = (0, false, 0, 0);
        spinBtnTimerText.Text = World.Texts.Translate("WheelSpinKey");
        waitingWindow.IsActive = false;
    }

    public void SkipWithAds()
    {
        waitingWindow.IsActive = false;
        if (!_adsController.TryRewardedVideo(SkipCooldown))
            InfoAboutReceiveMoney.Instance?.ShowNotification(AdsController.Reward.NONE, AdsController.VIDEO_FAILED_KEY);
    }

    protected override void EveryFrame()
    {
        // Nothing is lost while the window is closed, since the time left comes from the stored
        // start and not from counted frames.
        if (!streakIsDone || !Root.IsActive || Time.Elapsed < nextUpdTimer)
            return;

        nextUpdTimer = Time.Elapsed + timerUpdFrequency;
        // One second is taken off, so a full 120 shows as 01:59 and the rest ends when one second
        // remains, without showing 00:00.
        var left = TimeSpan.FromSeconds(GetTimerSecondsLeft() - 1);
        if (left <= TimeSpan.Zero)
        {
            ResetTimer();
            return;
        }

        spinBtnTimerText.Write($"{left.Minutes:D2}:{left.Seconds:D2}");
        cooldownWindowTimerText.Write($"{left.Minutes:D2}:{left.Seconds:D2}");
    }

    private void SkipCooldown()
    {
        ResetTimer();
        AnalyticsController.TrackSkipWithVideo();
    }
}
