/*
 * Keeps timers in two kinds of entry: one list of names with a semicolon after each, and one end
 * time per name in whole milliseconds. TimerManager walks the list when it is first used, resumes
 * the timers with time left and deletes the others. A name must not contain a semicolon, because
 * the list is split there.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>The names and end times of the stored timers. An end time is a span since the year 1.</summary>
public static class TimerDb
{
    private const string ListKey = "timerDb_timerList";
    private const string EndKeyPrefix = "timerdb_delayFor_";

    public static List<string> GetTimerNames() =>
        [.. RpgDataUtils.GetString(ListKey, "").Split(';').Where(name => !string.IsNullOrWhiteSpace(name))];

    public static void AddTimer(string name, TimeSpan endTime)
    {
        AddTimerName(name);
        SetTimerOverTime(name, endTime);
    }

    public static void AddTimerName(string name)
    {
        // A name is listed once only, which DeleteTimer relies on, as it removes a single
        // occurrence.
        if (!GetTimerNames().Contains(name))
            RpgDataUtils.SetString(ListKey, $"{RpgDataUtils.GetString(ListKey, "")}{name};");
    }

    public static void SetTimerOverTime(string name, TimeSpan endTime) =>
        StoredText.Write(EndKeyPrefix + name, endTime.Ticks / TimeSpan.TicksPerMillisecond);

    public static long GetTimerOverTimeMillis(string name) => StoredText.Read(EndKeyPrefix + name, 0L);

    /// <param name="time">The end time, when there is time left.</param>
    public static bool HasTimeLeft(string name, out TimeSpan time)
    {
        long now = TimelineUtils.CurrentTimeMilis();
        long end = GetTimerOverTimeMillis(name);
        if (end < now)
            Log.InfoF("no time left : Now {0}, will be over at: {1}", now, end);

        // This is the end itself, not what remains: with now at 5000 and the end at 8000 it is 8
        // seconds, and the caller subtracts now to get 3. A timer with no stored end reads as 0
        // and so is over.
        time = TimeSpan.FromMilliseconds(end < now ? 0 : end);
        return end >= now;
    }

    public static void DeleteTimer(string name)
    {
        List<string> names = GetTimerNames();
        names.Remove(name);
        RpgDataUtils.SetString(ListKey, string.Concat(names.Select(kept => kept + ";")));
        RpgDataUtils.DeleteKey(EndKeyPrefix + name);
    }
}
