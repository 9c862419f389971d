/*
 * Pays one of three rewards when enough time has passed since the last grant. WhenCreated pays at
 * once if no grant is stored and otherwise leaves it to CheckTimer, which may restart the round
 * before it calls RewardUser. The time of the last grant, in milliseconds, and the index of the
 * next day are kept in storage between runs.
 */
namespace Kelvadi.Game.Store;

/// <summary>The older login reward, of three days.</summary>
public sealed class DailyRewardManager : Component
{
    private const string LastGrantKey = "reward_lst_time_checked";
    private const string NextDayKey = "opened_day_reward";
    private const long Day = TimelineUtils.DAY_IN_MILLISECONS;

    public required SceneObject root { get; init; }

    public required RewardItemController day1 { get; init; }

    public required RewardItemController day2 { get; init; }

    public required RewardItemController day3 { get; init; }

    private static long LastGrant { get => StoredText.Read(LastGrantKey, 0L); set => StoredText.Write(LastGrantKey, value); }

    /// <summary>
    /// Index of the reward to give next, from 0 to 2.
    /// </summary>
    private static int NextDay
    {
        get => World.Preferences.GetInt(NextDayKey, 0);
        set => World.Preferences.SetInt(NextDayKey, value);
    }

    public void CheckTimer()
    {
        long passed = TimelineUtils.CurrentTimeMilis() - LastGrant;
        // A long gap restarts the round before anything is paid: after 50 hours day 1 is paid,
        // while after 30 hours the stored day is.
        if (passed > 2 * Day)
            NextDay = 0;
        if (passed is >= Day and not 2 * Day)
            RewardUser();
    }

    public void RewardUser()
    {
        root.IsActive = true;
        RewardItemController[] days = [day1, day2, day3];
        if (days.ElementAtOrDefault(NextDay) is not { } today)
            return;

        // The items before today's are shown as open without being paid again. This must come
        // before NextDay moves on, or today's item would count as past.
        foreach (RewardItemController past in days[..NextDay])
            past.AlreadyUnlockedReward();
        today.UnlockReward();
        (NextDay, LastGrant) = ((NextDay + 1) % days.Length, TimelineUtils.CurrentTimeMilis());
    }

    // Only the very first grant needs no day to have passed; the first of a new round does.
    protected override void WhenCreated()
    {
        if (LastGrant == 0)
            RewardUser();
        else
            CheckTimer();
    }
}
