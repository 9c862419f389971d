namespace Kelvadi.Game.Story;

/// <summary>
/// The story chain: one ordered list of quests for the whole game, handed out and taken back by the characters. The index of
/// the current quest and the state of each are stored, so the chain goes on where it was left.
/// </summary>
public sealed class QuestController : Component
{
    public const string DataPath = "Data/QuestData";

    private const string IndexKey = "tolvane_quest_index_";
    private const string StateKeyPrefix = "tolvane_questsys_";
    private const string CountKeyPrefix = "tolvane_questsys_count_";

    private static QuestData? _questData;
    private static QuestController? _instance;

    public enum QuestState
    {
        QUEST_NOT_OPENED = 0,
        QUEST_AVAILABLE = 1,
        QUEST_ACTIVE = 2,
        QUEST_COMPLETED = 3,
        QUEST_CLOSED = 4,
    }

    public event Action? OnQuestStateChanged;

    public event Action? OnQuestItemIncreased;

    public event Action? OnQuestStateActive;

    public event Action? OnQuestStateClosed;

    public static QuestController? Instance { get => _instance.IfAlive(); private set => _instance = value; }

    /// <summary>Equal to the number of quests once every one is closed.</summary>
    public static int CurerntQuestIndex
    {
        get => LocalStorage.GetInt(IndexKey, 0);
        private set => LocalStorage.SetInt(IndexKey, value);
    }

    /// <summary>The world content of each quest, by index; only that of the active quest is shown.</summary>
    public IReadOnlyList<SceneObject> questsModels { get; init; } = [];

    /// <summary>None once the chain is finished.</summary>
    public Quest? CurrentQuest => CurerntQuestIndex < Quests.Count ? Quests[CurerntQuestIndex] : null;

    public string? CurrentQuestName => CurrentQuest?.questName;

    private static IReadOnlyList<Quest> Quests => _questData?.quests ?? [];

    public static QuestState GetQuestState(string questId) => (QuestState)LocalStorage.GetInt(StateKeyPrefix + questId, 0);

    public static int GetOBjectCount(string questId, string itemName) => LocalStorage.GetInt(CountKey(questId, itemName), 0);

    public static void IncObjectCount(string questId, string itemName) =>
        LocalStorage.SetInt(CountKey(questId, itemName), GetOBjectCount(questId, itemName) + 1);

    public int NumberOfQuests() => Quests.Count;

    public string? GetQuestNameByIndex(int index)
    {
        if (index >= 0 && index < Quests.Count)
            return Quests[index].questName;

        World.Log.Error("Index: " + index + " out of bounds. Quests count: " + Quests.Count);
        return null;
    }

    public IReadOnlyList<QuestItems> GetCurrentQuestItems()
    {
        World.Log.Info("Get current quest item");
        return CurrentQuest?.items ?? [];
    }

    /// <summary>That of the current quest; a finished chain reads as closed.</summary>
    public QuestState GetCurrentQuestState() => CurrentQuest is { } quest ? GetQuestState(quest.questId) : QuestState.QUEST_CLOSED;

    /// <summary>Stores the state of the current quest. Closing it pays, and makes the next one available.</summary>
    public void SetCurrentQuestState(QuestState state)
    {
        while (CurrentQuest is { } quest)
        {
            if (state == QuestState.QUEST_ACTIVE)
                ActivateQuestByIndex(CurerntQuestIndex);

            LocalStorage.SetInt(StateKeyPrefix + quest.questId, (int)state);
            OnQuestStateChanged?.Invoke();
            if (state == QuestState.QUEST_ACTIVE)
                OnQuestStateActive?.Invoke();
            if (state != QuestState.QUEST_CLOSED)
                return;

            GameController.Instance?.RewardForQuest(quest);
            OnQuestStateClosed?.Invoke();
            CurerntQuestIndex++;
            state = QuestState.QUEST_AVAILABLE;
        }
    }

    /// <summary>True when every item that the current quest wants has been counted; a quest that wants none is complete.</summary>
    public bool QuestCompelted(string questId)
    {
        foreach (QuestItems wanted in CurrentQuest?.items ?? [])
        {
            if (GetOBjectCount(questId, wanted.itemName.name) < wanted.itemNumber)
                return false;
        }

        return true;
    }

    public void ActivateQuestByIndex(int index)
    {
        World.Log.Info("Activate quests model #" + index);
        for (int i = 0; i < questsModels.Count; i++)
            questsModels[i].IsActive = i == index;
    }

    /// <summary>Counts an item for the active collect quest that wants it, and completes the quest when it has all.</summary>
    public void CheckInItem(ItemName item)
    {
        World.Log.Info("Check in item: " + item.name);

        // A talk quest wants no items, and so would count as complete at the first kill.
        if (CurrentQuest is not { type: QuestType.QUEST_COLLECT } quest || GetCurrentQuestState() != QuestState.QUEST_ACTIVE)
            return;

        World.Log.Info("Checking in item [" + item.name + "]. Current quest: [" + quest.questId + "]");
        foreach (QuestItems wanted in quest.items)
        {
            if (wanted.itemName != item)
                continue;

            IncObjectCount(quest.questId, item.name);
            OnQuestItemIncreased?.Invoke();
            break;
        }

        if (QuestCompelted(quest.questId))
            SetCurrentQuestState(QuestState.QUEST_COMPLETED);
    }

    protected override void WhenCreated()
    {
        if (Instance is { } other && other != this)
        {
            World.Log.Error("Another instance of quest controller is destroyed");
            Remove();
            return;
        }

        _questData = World.Resources.Find<QuestData>(DataPath);
        if (_questData is null)
        {
            World.Log.Error("Quest data resource is missing");
            return;
        }

        Instance = this;

        // A quest whose items are all in stays complete, and waits for its giver.
        if (GetCurrentQuestState() == QuestState.QUEST_COMPLETED)
            ActivateQuestByIndex(CurerntQuestIndex);
        else
            SetCurrentQuestState(QuestState.QUEST_ACTIVE);
    }

    private static string CountKey(string questId, string itemName) => CountKeyPrefix + questId + "_" + itemName;
}
