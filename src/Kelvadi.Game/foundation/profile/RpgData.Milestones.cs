/*
 * Stores the profile's counts and milestones, and tells listeners when they are written. Most
 * setters go through Reach, which stores first and then announces the mission, so a handler that
 * reads the profile sees the new value. Kills have their own events, which carry the total or the
 * name, and the two level flags are stored silently.
 */
namespace Kelvadi.Game.Foundation;

public static partial class RpgData
{
    private const string KilledKeyPrefix = "tolvane_killed_";

    private static readonly ProfileValue<int> Kills = ProfileValue.Int("tolvane_killed_total_killed");
    private static readonly ProfileValue<int> CubsRaised = ProfileValue.Int("tolvane_total_cubs_rised");
    private static readonly ProfileValue<int> CubsReleased = ProfileValue.Int("tolvane_total_cubs_released");
    private static readonly ProfileValue<int> Mate = ProfileValue.Int("tolvane_find_mate");
    private static readonly ProfileValue<int> Tutorial = ProfileValue.Int("tolvane_rpg_stats_tutorial");
    private static readonly ProfileValue<bool> Reached50 = ProfileValue.Flag("tolvane_is_reached_50");
    private static readonly ProfileValue<bool> Reached100 = ProfileValue.Flag("tolvane_is_reached_100");

    /// <summary>Something that a badge depends on has been stored; whether that earns it is for the badge to say.</summary>
    public static event Action<MissionType>? OnMissionStatsChanged;

    /// <summary>Raised with the new total, once for each of the two kill badges.</summary>
    public static event Action<MissionType, int>? OnKillEnemy;

    public static event Action<string>? OnKilledNamedEnemy;

    public static int TotalKilled
    {
        get => Kills.Get();
        set
        {
            // Stored before the events, and both carry the same value. They are raised on every
            // assignment, even if the total stays the same.
            Kills.Set(value);
            OnKillEnemy?.Invoke(MissionType.KILLED_FIRST, value);
            OnKillEnemy?.Invoke(MissionType.KILLED_20, value);
        }
    }

    public static int TotalCubsRised { get => CubsRaised.Get(); set => Reach(CubsRaised, value, MissionType.RISE_CUB); }

    public static int TotalCubsReleased { get => CubsReleased.Get(); set => Reach(CubsReleased, value, MissionType.RELEASE_CUB); }

    /// <summary>
    /// Stored as 1 or 0 and read as true for anything above zero. Setting false announces the
    /// mission too, so a listener has to read the value.
    /// </summary>
    public static bool FindMate { get => Mate.Get() > 0; set => Reach(Mate, value ? 1 : 0, MissionType.FIND_MATE); }

    public static bool IsGameTutorialEnded { get => Tutorial.Get() != 0; set => Reach(Tutorial, value ? 1 : 0, MissionType.TUTORIAL); }

    public static bool IsAlreadyReached50Lvl { get => Reached50.Get(); set => Reached50.Set(value); }

    public static bool IsAlreadyReached100Lvl { get => Reached100.Get(); set => Reached100.Set(value); }

    public static int GetKilled(ItemName item) => RpgDataUtils.GetInt(KilledKeyPrefix + item.name, 0);

    /// <summary>
    /// With 3 stored for this name and a count of 2, it stores 5, raises the named event and only
    /// then adds 2 to the total. A handler of the named event therefore still reads the old
    /// TotalKilled.
    /// </summary>
    public static void AddKilled(ItemName item, int count)
    {
        RpgDataUtils.SetInt(KilledKeyPrefix + item.name, GetKilled(item) + count);
        OnKilledNamedEnemy?.Invoke(item.name);
        TotalKilled += count;
    }

    /// <summary>Raises <see cref="OnMissionStatsChanged"/>, also for milestones that are stored elsewhere.</summary>
    public static void Announce(MissionType mission) => OnMissionStatsChanged?.Invoke(mission);

    private static void Reach(ProfileValue<int> counter, int value, MissionType mission)
    {
        counter.Set(value);
        Announce(mission);
    }
}
