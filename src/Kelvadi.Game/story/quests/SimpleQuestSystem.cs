namespace Kelvadi.Game.Story;

/// <summary>
/// A location's quest list: a few targets at a time, each paying when it is claimed. After every three claims the list
/// locks for a while, in every location at once, and then fills again with quests that pay more on each round.
/// </summary>
public sealed partial class SimpleQuestSystem : Component
{
    public const int StartQuestCount = 3;
    public const string TutorialLocation = "tutorial";

    public static readonly TimeSpan TimerDelay = TimeSpan.FromMinutes(3);

    private const float TimerInterval = 0.5f;

    private static bool _isInited;

    public event Action<int>? onQuestAdded;

    public event Action<int>? onQuestCompleted;

    public event Action<int>? onQuestUpdated;

    public event Action? onQuestsLocked;

    public event Action? onQuestsUnlocked;

    public event Action<int>? onSecondsLeftUntilQuests;

    /// <summary>Raised with the coins and the experience of a claim, before any multiplier.</summary>
    public event Action<int, int>? OnQuestClaimend;

    public static SimpleQuestSystem? Instance { get => field.IfAlive(); private set; }

    /// <summary>Names the location in every stored key.</summary>
    public required string location { get; init; }

    /// <summary>A quest's id is its place here. The rewards grow in place, so share the records for the whole run.</summary>
    public required SimpleQuest[] questDb { get; init; }

    private int OfferedCount => Math.Min(StartQuestCount, questDb.Length);

    public static bool QuestsAreLocked() => QuestAvailableTimeMilisCached > TimelineUtils.CurrentTimeMilis();

    public SimpleQuest GetQuestById(int questId) => questDb[questId % questDb.Length];

    /// <summary>Counts one item, if a current quest wants it and the list is not locked.</summary>
    public void RegisterItem(ItemName item)
    {
        if (QuestsAreLocked() || !GetCurrentQuestIds().Exists(id => GetQuestById(id).itemNAme == item))
            return;

        ChangeItemCount(item.name, 1);
        Updatall();
    }

    public void ClaimQuest(int questId)
    {
        // A quest that has left the list has been paid already, whatever is left of its items.
        if (!GetCurrentQuestIds().Contains(questId))
            return;

        SimpleQuest quest = GetQuestById(questId);
        if (GetItemCount(quest.itemNAme.name) < quest.killCount)
        {
            World.Log.Error("Trying to claim incompleted quest");
            return;
        }

        ChangeItemCount(quest.itemNAme.name, -quest.killCount);
        RpgData.AddCoins(quest.coinsReward);
        RpgPlayerController.Instance?.RPGSYS.IncXp(quest.xpReward);
        RemoveId(questId);
        onQuestCompleted?.Invoke(questId);

        // Another quest may want the same item, and has just lost those that were handed in.
        Updatall();
        QuestsCompletedStreak++;
        CheckQuestLock();
        OnQuestClaimend?.Invoke(quest.coinsReward, quest.xpReward);
    }

    public void Updatall()
    {
        foreach (int id in GetCurrentQuestIds())
            onQuestUpdated?.Invoke(id);
    }

    protected override void WhenCreated()
    {
        Instance = this;
        QuestAvailableTimeMilisCached = QuestAvailableTimeMilis;
        if (!_isInited)
        {
            _isInited = true;
            FillQuestQueue();
        }

        if (QuestsAreLocked())
            LockQuests();
        else
            UnlockQuests();
    }

    private void FillQuestQueue()
    {
        for (int missing = OfferedCount - GetCurrentQuestIds().Count; missing > 0; missing--)
            AddNewQuest();
    }

    private void AddNewQuest()
    {
        int drawn = LastQuestId++;
        int index = drawn % questDb.Length;
        if (location != TutorialLocation)
            questDb[index].MultiplyRewards((drawn + 1) / questDb.Length + 1);

        if (GetCurrentQuestIds().Contains(index))
            return;

        AddNewId(index);
        onQuestAdded?.Invoke(index);
    }

    private void CheckQuestLock()
    {
        if (QuestsCompletedStreak < StartQuestCount)
            return;

        QuestsCompletedStreak = 0;
        QuestAvailableTimeMilisCached = TimelineUtils.CurrentTimeMilis() + (long)TimerDelay.TotalMilliseconds;
        LockQuests();
    }

    private void LockQuests()
    {
        Run(TimerRoutine());
        onQuestsLocked?.Invoke();
    }

    private void UnlockQuests()
    {
        if (QuestsCompletedStreak == 0)
            FillQuestQueue();

        onQuestsUnlocked?.Invoke();
    }

    private IEnumerator<Wait> TimerRoutine()
    {
        while (QuestsAreLocked())
        {
            onSecondsLeftUntilQuests?.Invoke(SecondsUntilQuests);
            yield return Wait.Seconds(TimerInterval);
        }

        UnlockQuests();
    }

    /// <summary>Collect a number of one item.</summary>
    public sealed class SimpleQuest
    {
        public required string questName { get; init; }

        public required ItemName itemNAme { get; init; }

        public required int killCount { get; init; }

        public required int xpReward { get; set; }

        public required int coinsReward { get; set; }

        public Sprite? icon { get; init; }

        internal void MultiplyRewards(long factor) =>
            (xpReward, coinsReward) = (Scalar.Saturate(xpReward * factor), Scalar.Saturate(coinsReward * factor));
    }
}
