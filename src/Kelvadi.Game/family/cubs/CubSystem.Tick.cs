/*
 * Catches the cubs up with the game clock, in memory. UpdateTimers copies a cub, lets Drift move
 * its hunger, joy and health up to now, then has Grow replay the same stretch from the copy to add
 * progress. The static constructor comes here through RecalculateStats before a listener can
 * subscribe, so that first catch-up is unheard.
 */
namespace Kelvadi.Game.Family;

public static partial class CubSystem
{
    private const float MillisecondsPerSecond = 1000f;

    /// <summary>Brings every cub up to the present, in memory only.</summary>
    public static void UpdateTimers()
    {
        long now = TimelineUtils.CurrentTimeMilis();
        foreach (CubData cub in CubDatabase.cubData.Values)
        {
            // Drift overwrites levels and stamps, and Grow needs both as they were.
            CubData old = cub.ShallowCopy();
            if (Drift(ref cub.hungerLevel, ref cub.hungerTime, CubConfig.HungerSpeedPerSecond, now))
                CubStatsUpdateCallback(cub, TimerType.TIMER_HUNGER);
            if (Drift(ref cub.joyLevel, ref cub.joyTime, -CubConfig.JoySpeedPerSecond, now))
                CubStatsUpdateCallback(cub, TimerType.TIMER_JOY);
            if (Drift(ref cub.health, ref cub.healTime, -CubConfig.HealthSpeedPerSecond, now))
                CubStatsUpdateCallback(cub, TimerType.TIMER_HEALTH);
            if (cub.progress < 1f)
                Grow(cub, old, now);
        }
    }

    private static void RecalculateStats() => UpdateTimers();

    /// <returns>Whether the level's hold had run out.</returns>
    private static bool Drift(ref float level, ref long until, float perSecond, long now)
    {
        if (until >= now)
            return false;

        // With a hold that ended 2000 ms ago, level 0.5 and rate -0.01, this gives 0.5 - 0.02 =
        // 0.48.
        level = Scalar.Clamp01(level + (now - until) / MillisecondsPerSecond * perSecond);
        until = now;
        return true;
    }

    private static void Grow(CubData cub, CubData old, long now)
    {
        // Hunger is turned into satiety, so 0.2 counts as 0.8 and falls with time as joy and
        // health do.
        Timeline satiety = TimelineUtils.CreateStatTimeline(
            now, old.lastTime, old.hungerTime, 1f - old.hungerLevel, 1f - cub.hungerLevel, CubConfig.HungerSpeedPerSecond);
        Timeline joy = TimelineUtils.CreateStatTimeline(
            now, old.lastTime, old.joyTime, old.joyLevel, cub.joyLevel, CubConfig.JoySpeedPerSecond);
        Timeline health = TimelineUtils.CreateStatTimeline(
            now, old.lastTime, old.healTime, old.health, cub.health, CubConfig.HealthSpeedPerSecond);

        float bestSpeed = CubConfig.ProgressSpeedPerSecond / MillisecondsPerSecond;
        cub.progress = MathF.Min(1f, cub.progress + TimelineUtils.GetProgressChange(satiety, joy, health, bestSpeed));
        cub.lastTime = now;
        CubStatsUpdateCallback(cub, TimerType.TIMER_GENERAL);
    }
}
