namespace Kelvadi.Game.Story;

/// <summary>
/// Pays for a badge when the profile says that its milestone may have been reached, and shows it off. Badges keep nothing of
/// their own: whether one is earned is read from the profile each time.
/// </summary>
public sealed class BadgesController : Component
{
    private const int FirstKill = 1;
    private const int SeasonedKills = 20;
    private const int SilverLevel = 50;
    private const int GoldLevel = 100;

    public static BadgesController? Instance { get => field.IfAlive(); private set; }

    public IReadOnlyList<BadgeData> BadgeDatas { get; private set; } = [];

    /// <summary>Whether the milestone holds now. This decides when a badge pays.</summary>
    public static bool IsCompleted(MissionType type)
    {
        switch (type)
        {
            case MissionType.KILLED_FIRST:
                return RpgData.TotalKilled > 0;
            case MissionType.KILLED_20:
                return RpgData.TotalKilled >= SeasonedKills;
            case MissionType.REACHED_50:
                if (!Reached(SilverLevel))
                    return false;

                // The level-up stops asking once this is stored, which is what makes the badge pay only once.
                RpgData.IsAlreadyReached50Lvl = true;
                return true;
            case MissionType.REACHED_100:
                if (!Reached(GoldLevel))
                    return false;

                RpgData.IsAlreadyReached100Lvl = true;
                return true;
            case MissionType.RISE_CUB:
                return RpgData.TotalCubsRised == 1;
            case MissionType.RELEASE_CUB:
                return RpgData.TotalCubsReleased == 1;
            case MissionType.TUTORIAL:
                return RpgData.IsGameTutorialEnded;
            case MissionType.FIND_MATE:
                return RpgData.FindMate;
            default:
                return ElementOf(type) is { } element && RpgData.IsHomeElementUnderConstruction(element);
        }
    }

    /// <summary>
    /// Whether the badge has ever been earned, which is what the list and the details show: a home element stays bought
    /// once it is built, and a first cub stays raised when a second one comes.
    /// </summary>
    public static bool IsEarned(MissionType type) => type switch
    {
        MissionType.REACHED_50 => RpgData.IsAlreadyReached50Lvl || Reached(SilverLevel),
        MissionType.REACHED_100 => RpgData.IsAlreadyReached100Lvl || Reached(GoldLevel),
        MissionType.RISE_CUB => RpgData.TotalCubsRised >= 1,
        MissionType.RELEASE_CUB => RpgData.TotalCubsReleased >= 1,
        _ when ElementOf(type) is { } element =>
            RpgData.IsHomeElementUnderConstruction(element) || RpgData.IsHomeElementUnlocked(element),
        _ => IsCompleted(type),
    };

    public BadgeData? GetBadgetData(MissionType type)
    {
        foreach (BadgeData data in BadgeDatas)
        {
            if (data.type == type)
                return data;
        }

        return null;
    }

    public static void RewardForCompletion(BadgeData data)
    {
        RpgData.AddCoins(data.coins);
        RpgPlayerController.Instance?.RPGSYS.IncXp(data.experiance);
    }

    public void OnMissionStatsChanged(MissionType type)
    {
        if (IsCompleted(type) && GetBadgetData(type) is { } data)
        {
            Announce(data);
            AchievementsUIManager.Instance?.UpdateBadgeData(data);
        }
    }

    public void OnKillEnemy(MissionType type, int total)
    {
        int needed = type switch
        {
            MissionType.KILLED_FIRST => FirstKill,
            MissionType.KILLED_20 => SeasonedKills,
            _ => -1,
        };
        if (total == needed && GetBadgetData(type) is { } data)
            Announce(data);
    }

    protected override void WhenCreated()
    {
        Instance = this;
        BadgeDatas = BadgeConfig.Data;
    }

    protected override void WhenEnabled()
    {
        RpgData.OnMissionStatsChanged += OnMissionStatsChanged;
        RpgData.OnKillEnemy += OnKillEnemy;
    }

    protected override void WhenDisabled()
    {
        RpgData.OnMissionStatsChanged -= OnMissionStatsChanged;
        RpgData.OnKillEnemy -= OnKillEnemy;
    }

    private static void Announce(BadgeData data)
    {
        RewardForCompletion(data);
        BadgeUIController.Instance?.ShowBadgeNotification(data);
    }

    private static bool Reached(int level) => RpgPlayerController.Instance?.RPGSYS.CurrentLevel >= level;

    private static HomeItemType? ElementOf(MissionType type) => type switch
    {
        MissionType.OPEN_SKELETON => HomeItemType.ISLAND_DECOR_SKELETON,
        MissionType.OPEN_LAGUNA => HomeItemType.ISLAND_DECOR_LAGUNA,
        MissionType.OPEN_ROCK => HomeItemType.ISLAND_ROCK_ISLAND,
        MissionType.SECOND_FLOOR => HomeItemType.ISLAND_BRIDGE_SECOND_FLOOR,
        _ => null,
    };
}
