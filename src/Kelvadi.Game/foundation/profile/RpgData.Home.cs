namespace Kelvadi.Game.Foundation;

public static partial class RpgData
{
    private const long MillisecondsPerMinute = 60_000;

    private static readonly string[] UnlockTimeKeys = [.. Enum.GetNames<HomeItemType>().Select(name => "tolvane_decor_time_" + name)];

    // Saves from before construction took time hold only this flag.
    private static readonly string[] OldUnlockKeys = [.. Enum.GetNames<HomeItemType>().Select(name => "tolvane_decor_" + name)];

    /// <summary>Raised when an element's construction starts, not when it ends.</summary>
    public static event Action<HomeItemType>? OnHomeItemBought;

    /// <returns>The time at which the element unlocks.</returns>
    public static long BuildHomeElement(HomeItemType type, int minutes)
    {
        long unlockTime = TimelineUtils.CurrentTimeMilis() + minutes * MillisecondsPerMinute;
        StoredText.Write(UnlockTimeKeys[(int)type], unlockTime);
        OpenHomeElement(type);
        return unlockTime;
    }

    public static void OpenHomeElement(HomeItemType type)
    {
        MissionType? mission = type switch
        {
            HomeItemType.ISLAND_DECOR_SKELETON => MissionType.OPEN_SKELETON,
            HomeItemType.ISLAND_DECOR_LAGUNA => MissionType.OPEN_LAGUNA,
            HomeItemType.ISLAND_ROCK_ISLAND => MissionType.OPEN_ROCK,
            HomeItemType.ISLAND_BRIDGE_SECOND_FLOOR => MissionType.SECOND_FLOOR,
            _ => null,
        };
        if (mission is not null)
            Announce(mission.Value);

        OnHomeItemBought?.Invoke(type);
    }

    public static void SkipHomeElementConstruction(HomeItemType type) =>
        StoredText.Write(UnlockTimeKeys[(int)type], TimelineUtils.CurrentTimeMilis());

    public static bool IsHomeElementUnlocked(HomeItemType type) =>
        UnlockTime(type) < TimelineUtils.CurrentTimeMilis() || RpgDataUtils.GetInt(OldUnlockKeys[(int)type], 0) == 1;

    public static bool IsHomeElementUnderConstruction(HomeItemType type) => UnlockTime(type) is not null && !IsHomeElementUnlocked(type);

    /// <summary>The time at which the element unlocks, or the present for one that has not been bought.</summary>
    public static long GetElementConstructionTime(HomeItemType type) => UnlockTime(type) ?? TimelineUtils.CurrentTimeMilis();

    private static long? UnlockTime(HomeItemType type) => StoredText.Read(UnlockTimeKeys[(int)type], -1L) is >= 0 and long time ? time : null;
}
