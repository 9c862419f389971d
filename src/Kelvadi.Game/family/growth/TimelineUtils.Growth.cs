namespace Kelvadi.Game.Foundation;

public static partial class TimelineUtils
{
    private const float SatietyWeight = 0.3f;
    private const float JoyWeight = 0.25f;
    private const float HealthWeight = 0.45f;

    /// <summary>
    /// A stat from the last growth step until now: held, then falling (taken at its mean), then run out. Any of the three may
    /// take no time, and after the clock has been set back all do.
    /// </summary>
    /// <param name="statTime">Until when the stat was held.</param>
    public static Timeline CreateStatTimeline(
        long currentTime, long lastTime, long statTime, float lastVal, float newVal, float statSpeedPerSec)
    {
        var timeline = new Timeline();
        if (currentTime <= lastTime)
            return timeline;

        long fallsFrom = Math.Clamp(statTime, lastTime, currentTime);
        long fallsFor = newVal > 0f ? long.MaxValue : (long)(lastVal / (statSpeedPerSec / TimeSpan.MillisecondsPerSecond));
        long runsOutAt = fallsFrom + Math.Clamp(fallsFor, 0L, currentTime - fallsFrom);
        timeline.AddSector(lastTime, fallsFrom, lastVal);
        timeline.AddSector(fallsFrom, runsOutAt, (lastVal + newVal) * 0.5f);
        timeline.AddSector(runsOutAt, currentTime, 0f);
        return timeline;
    }

    /// <summary>Merges three timelines of the same span, using them up, and adds up the growth of every interval.</summary>
    public static float GetProgressChange(Timeline hunger, Timeline joy, Timeline health, float generalProgressSpeedMilis)
    {
        ReadOnlySpan<Timeline> stats = [hunger, joy, health];
        float total = 0f;
        while (hunger.Line.Count > 0 && joy.Line.Count > 0 && health.Line.Count > 0)
        {
            Timeline nearest = GetNearest(stats, out float speed).Timeline;
            TimelineSector interval = nearest.First;
            total += speed * ((interval.EndTime - interval.StartTime) * generalProgressSpeedMilis);
            foreach (Timeline stat in stats)
                stat.MoveToNext(interval);

            nearest.Line.RemoveAt(0);
        }

        return total;
    }

    /// <summary>How fast a cub grows with these stats, as a share of the best.</summary>
    public static float GeneralProgressSpeed(float hungerSpeed, float joySpeed, float healthSpeed) =>
        SatietyWeight * hungerSpeed + JoyWeight * joySpeed + HealthWeight * healthSpeed;

    /// <summary>The first of the timelines whose first sector ends soonest, and the speed of growth until then.</summary>
    /// <param name="dic">The three stats, in the order of <see cref="TimerType"/>.</param>
    private static (TimerType Type, Timeline Timeline) GetNearest(ReadOnlySpan<Timeline> dic, out float speed)
    {
        int nearest = 0;
        for (int i = 1; i < dic.Length; i++)
        {
            if (dic[i].First.EndTime < dic[nearest].First.EndTime)
                nearest = i;
        }

        speed = GeneralProgressSpeed(dic[0].First.Speed, dic[1].First.Speed, dic[2].First.Speed);
        return ((TimerType)nearest, dic[nearest]);
    }
}
