namespace Kelvadi.Game.Family;

/// <summary>
/// The cubs as the rest of the game sees them: birth, care and release. Their needs and growth follow from stamps of the
/// game clock, so one tick catches up an absence of any length.
/// </summary>
public static partial class CubSystem
{
    static CubSystem() => RecalculateStats();

    public static event Action<CubData>? OnCubAdded;

    public static event Action? OnCubReleased;

    public static event Action<CubData, TimerType>? OnCubStatUpdate;

    /// <summary>The cub that the family's windows act on.</summary>
    public static int CurrentCubId { get; set; }

    /// <summary>Makes the time away be caught up now.</summary>
    public static void Init() { }

    public static CubData GetCubeById(int id) => CubDatabase.cubData[id];

    public static int[] GetCubIds() => [.. CubDatabase.cubIds];

    public static void AddCub(string cubName, bool isBoy)
    {
        CubData cub = CubDatabase.AddCub(cubName, isBoy);
        OnCubAdded?.Invoke(cub);
    }

    public static void ReleaseCub(int memberId)
    {
        CubDatabase.RemoveCub(memberId);
        RpgData.TotalCubsReleased++;
        OnCubReleased?.Invoke();
    }

    public static void ReleaseCurrentCub() => ReleaseCub(CurrentCubId);

    public static void FeedCub(int cubId)
    {
        CubData cub = GetCubeById(cubId);
        Care(ref cub.hungerLevel, ref cub.hungerTime, -CubConfig.FeedAmount, CubConfig.MaxHungerTimeMilis);
        Publish(cub, TimerType.TIMER_HUNGER);
    }

    public static void PlayWithCub(int cubId)
    {
        CubData cub = GetCubeById(cubId);
        Care(ref cub.joyLevel, ref cub.joyTime, CubConfig.JoyAmount, CubConfig.MaxJoyTimeMilis);
        Publish(cub, TimerType.TIMER_JOY);
    }

    public static void HealeeCub(int cubId)
    {
        CubData cub = GetCubeById(cubId);
        Care(ref cub.health, ref cub.healTime, CubConfig.HealAmount, CubConfig.MaxHealTimeMilis);
        Publish(cub, TimerType.TIMER_HEALTH);
    }

    public static void HealCub(int cubId) => HealeeCub(cubId);

    public static void FeedCurrentCub() => FeedCub(CurrentCubId);

    public static void PlayWithCurrentCub() => PlayWithCub(CurrentCubId);

    public static void HealCurrentCub() => HealCub(CurrentCubId);

    public static void MakeCubSick(int cubId)
    {
        CubData cub = GetCubeById(cubId);
        cub.health = 0f;
        Publish(cub, TimerType.TIMER_HEALTH);
    }

    public static void CubStatsUpdateCallback(CubData data, TimerType type) => OnCubStatUpdate?.Invoke(data, type);

    /// <summary>Changes a level, and holds it for the same share of the longest hold, on top of any that is left.</summary>
    private static void Care(ref float level, ref long until, float change, long longestHold)
    {
        long now = TimelineUtils.CurrentTimeMilis();
        long granted = (long)(longestHold * MathF.Abs(change));
        level = Scalar.Clamp01(level + change);
        until = now + Math.Min(granted + Math.Max(0L, until - now), longestHold);
    }

    private static void Publish(CubData cub, TimerType type)
    {
        CubDatabase.SaveCub(cub);
        CubStatsUpdateCallback(cub, type);
    }
}
