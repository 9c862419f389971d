namespace Kelvadi.Game.Story;

public sealed partial class SimpleQuestSystem
{
    private const string UnlockTimeKey = "qp_qTimeAv";

    /// <summary>When the lock ends. Written through to <see cref="QuestAvailableTimeMilis"/>.</summary>
    public static long QuestAvailableTimeMilisCached
    {
        get;
        private set => QuestAvailableTimeMilis = field = value;
    }

    public static long QuestAvailableTimeMilis
    {
        get => LocalStorage.GetLong(UnlockTimeKey, TimelineUtils.CurrentTimeMilis());
        private set => LocalStorage.SetLong(UnlockTimeKey, value);
    }

    public static int SecondsUntilQuests => Scalar.Saturate((QuestAvailableTimeMilisCached - TimelineUtils.CurrentTimeMilis()) / 1000);

    /// <summary>The claims here since the last lock.</summary>
    public int QuestsCompletedStreak
    {
        get => LocalStorage.GetInt(StreakKey, 0);
        private set => LocalStorage.SetInt(StreakKey, value);
    }

    /// <summary>How many quests have been drawn here.</summary>
    public int LastQuestId
    {
        get => LocalStorage.GetInt(CounterKey, 0);
        private set => LocalStorage.SetInt(CounterKey, value);
    }

    private string IdsKey => string.Format("tolvane_simplequest_{0}_ids", location);

    private string CounterKey => string.Format("tolvane_lastQid_{0}", location);

    private string StreakKey => location + "qw_questStreak";

    public List<int> GetCurrentQuestIds() => StoredIds.Split(LocalStorage.GetString(IdsKey, GetDefaultQuestsStr()));

    /// <summary>Counts belong to the location: quests that want the same item share one, and what a claim leaves carries over.</summary>
    public int GetItemCount(string itemName) => LocalStorage.GetInt(CountKey(itemName), 0);

    /// <returns>The new count.</returns>
    public int ChangeItemCount(string itemName, int delta)
    {
        LocalStorage.SetInt(CountKey(itemName), GetItemCount(itemName) + delta);
        return GetItemCount(itemName);
    }

    /// <summary>Forgets the location's list and any lock; the item counts stay.</summary>
    public void ClearQuestData()
    {
        RpgDataUtils.DeleteKey(UnlockTimeKey);
        RpgDataUtils.DeleteKey(CounterKey);
        RpgDataUtils.DeleteKey(IdsKey);
        QuestsCompletedStreak = 0;
    }

    private string CountKey(string itemName) => string.Format("tolvane_qitem_{0}_{1}", itemName, location);

    private string GetDefaultQuestsStr() => StoredIds.Join(Enumerable.Range(0, OfferedCount));

    private void AddNewId(int id) => LocalStorage.SetString(IdsKey, StoredIds.Join([.. GetCurrentQuestIds(), id]));

    private void RemoveId(int id)
    {
        List<int> ids = GetCurrentQuestIds();
        ids.Remove(id);
        LocalStorage.SetString(IdsKey, StoredIds.Join(ids));
    }
}
