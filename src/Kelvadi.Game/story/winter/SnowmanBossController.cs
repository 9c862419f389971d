using System.Globalization;

namespace Kelvadi.Game.Story;

/// <summary>
/// The winter event: a fixed set of snowman bosses, each of which stays dead once killed. When the last one falls the chest
/// holds a reward, and a day after that the bosses are back.
/// </summary>
public sealed class SnowmanBossController : Component
{
    public const int RewardAmount = 700;
    private const string LastTimeKey = "tolvane_snowevent_lasttime";
    private const string FirstTimeKey = "tolvane_winter_event_firstime";
    private const string DeadKeyPrefix = "tolvane_mob_dead_";
    private const float CHECK_EVERY = 5f;
    private const float RewardDelay = 2f;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly long ONE_DAY_MILIS = TimelineUtils.DAY_IN_MILLISECONS;

    // Drafted once, only to learn the name that a template and its copies share.
    private string[] _names = [];
    private float _timePassed;
    private bool _eventCompleted;
    private bool _rewardOwed;

    public static SnowmanBossController? I { get => field.IfAlive(); private set; }

    public required Widget FirstTimeWindow { get; init; }

    /// <summary>Each stands at the spawn point of the same index.</summary>
    public required Template[] bosses { get; init; }

    public required Vector3[] spawnPoints { get; init; }

    public required DailyChestController chest { get; init; }

    public required Widget timeLeftWindow { get; init; }

    public required Label hoursLabel { get; init; }

    public required Label minutesLabel { get; init; }

    public required Widget questInProgresWindow { get; init; }

    public required Widget rewardWindow { get; init; }

    /// <summary>Game-clock milliseconds of the last completion, or 0.</summary>
    public static long LastTimeCompleted
    {
        get => long.TryParse(RpgDataUtils.GetString(LastTimeKey, "0"), NumberStyles.Integer, Invariant, out long at) ? at : 0L;
        set => RpgDataUtils.SetString(LastTimeKey, value.ToString(Invariant));
    }

    public static bool IsFirstTimeWinterEvent
    {
        get => RpgDataUtils.GetInt(FirstTimeKey, 1) == 1;
        set => RpgDataUtils.SetInt(FirstTimeKey, value ? 1 : 0);
    }

    /// <summary>Whether the chest holds a reward that the reward window has not yet paid.</summary>
    public bool IsRewardOwed => _rewardOwed;

    public bool IsEventCompleted => _eventCompleted;

    /// <summary>The copies of the bosses that are in the scene now, dead or alive.</summary>
    public List<SceneObject> Spawned { get; } = [];

    public static string KeyForObj(SceneObject boss) => DeadKeyPrefix + boss.Get<Stats>().name;

    public bool IsMobKilled(SceneObject boss) => IsKilled(KeyForObj(boss));

    public void SetMobKilled(SceneObject boss) => RpgDataUtils.SetInt(KeyForObj(boss), 1);

    public void ClearMobData(SceneObject boss) => RpgDataUtils.SetInt(KeyForObj(boss), 0);

    /// <summary>Brings every boss back to life in the store.</summary>
    public void ClearMobData()
    {
        foreach (string name in _names)
            RpgDataUtils.SetInt(DeadKeyPrefix + name, 0);
    }

    public void SpawnBosses()
    {
        for (int i = 0; i < bosses.Length; i++)
        {
            if (!IsKilled(DeadKeyPrefix + _names[i]))
                Spawned.Add(bosses[i].Spawn(spawnPoints[i], Quaternion.Euler(0f, Chance.Range(0f, 360f), 0f), Object));
        }
    }

    public bool EventCompleted()
    {
        foreach (string name in _names)
        {
            if (!IsKilled(DeadKeyPrefix + name))
                return false;
        }

        return true;
    }

    public bool TimeForEvent() => Now() - LastTimeCompleted > ONE_DAY_MILIS;

    public void RegisterMobDead(SceneObject boss)
    {
        SetMobKilled(boss);
        if (!EventCompleted())
            return;

        LastTimeCompleted = Now();
        OnCompleteEvent();
    }

    public void OnCompleteEvent()
    {
        _eventCompleted = true;
        chest.SetEventCompleted();
    }

    public void StartEvent()
    {
        ClearMobData();
        Restart();
    }

    public void ShowRewardWindow()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.LevelUp);
        rewardWindow.IsActive = true;
    }

    public void ShowQuestInProgressWindow()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        questInProgresWindow.IsActive = true;
    }

    public void ShowComeBackInWindow()
    {
        long remaining = Math.Max(0L, LastTimeCompleted + ONE_DAY_MILIS - Now());
        var span = TimeSpan.FromMilliseconds(remaining);
        hoursLabel.Write($"{span.Hours}");
        minutesLabel.Write($"{span.Minutes}");
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        timeLeftWindow.IsActive = true;
    }

    /// <summary>What the chest promises, which opening it makes due.</summary>
    public void OweReward() => _rewardOwed = true;

    /// <summary>Pays the chest's reward, once for each completion however often the window is pressed.</summary>
    public void ClaimReward()
    {
        rewardWindow.IsActive = false;
        if (!_rewardOwed)
            return;

        _rewardOwed = false;
        RewardXp();
        RewardCoins();
        GlobalAudioManager.PlaySound(AudioClipsKeys.CoinsDrop);
    }

    public void RewardXp() => RpgPlayerController.Instance?.RPGSYS.IncXp(RewardAmount);

    public void RewardCoins() => RpgData.AddCoins(RewardAmount);

    /// <summary>The wait between the chest's opening and its reward window.</summary>
    internal static Wait RewardWait => Wait.Seconds(RewardDelay);

    protected override void WhenCreated()
    {
        I = this;
        _names = new string[bosses.Length];
        for (int i = 0; i < bosses.Length; i++)
            _names[i] = bosses[i].Draft().Get<Stats>().name;

        if (IsFirstTimeWinterEvent)
        {
            IsFirstTimeWinterEvent = false;
            FirstTimeWindow.IsActive = true;
        }
    }

    protected override void WhenStarted()
    {
        _eventCompleted = EventCompleted();
        if (!_eventCompleted)
        {
            SpawnBosses();
        }
        else if (TimeForEvent())
        {
            ClearMobData();
            SpawnBosses();
            _eventCompleted = false;
        }
        else
        {
            chest.SetOpened();
        }
    }

    protected override void EveryFrame()
    {
        _timePassed += Time.Delta;
        if (_timePassed <= CHECK_EVERY || !_eventCompleted)
            return;

        _timePassed -= CHECK_EVERY;
        if (TimeForEvent())
        {
            ClearMobData();
            Restart();
        }
    }

    private static bool IsKilled(string key) => RpgDataUtils.GetInt(key, 0) == 1;

    private static long Now() => TimelineUtils.CurrentTimeMilis();

    /// <summary>A new cycle: the bodies of the last one go, the bosses stand again, and the chest shuts for them.</summary>
    private void Restart()
    {
        foreach (SceneObject body in Spawned)
            body.Destroy();

        Spawned.Clear();
        SpawnBosses();
        _eventCompleted = false;
        chest.Close();
    }
}
