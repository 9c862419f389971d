namespace Kelvadi.Game.Story;

public enum QuestType
{
    QUEST_TALK = 0,
    QUEST_COLLECT = 1,
}

/// <summary>A character's name, by which quests find their giver and their target.</summary>
public sealed record NpcName(string name);

public sealed record DialogName(string name)
{
    public bool Empty() => string.IsNullOrEmpty(name);
}

/// <summary>So many of one item, for a collect quest.</summary>
public sealed record QuestItems(ItemName itemName, Sprite? iconForQuests, int itemNumber, string description);

/// <summary>One quest of the story chain. The texts are terms.</summary>
public sealed record Quest
{
    /// <summary>The key of its stored state, so it must never change.</summary>
    public required string questId { get; init; }

    public QuestType type { get; init; } = QuestType.QUEST_COLLECT;

    public NpcName? talkTarget { get; init; }

    public DialogName? talkDialog { get; init; }

    public string questName { get; init; } = "";

    public string questDescription { get; init; } = "";

    public string questActivatedMessage { get; init; } = "";

    public string questOverMessage { get; init; } = "";

    /// <summary>The giver.</summary>
    public required NpcName npcName { get; init; }

    public DialogName? startDialog { get; init; }

    public DialogName? endDialog { get; init; }

    public IReadOnlyList<QuestItems> items { get; init; } = [];

    public int Experience { get; init; }

    public int Coins { get; init; }
}

/// <summary>The chain, in order. The two lists of names are only a designer's choices.</summary>
public sealed record QuestData(IReadOnlyList<string> questItemNames, IReadOnlyList<string> npcNames, IReadOnlyList<Quest> quests);

public sealed record QuestId(string id);

/// <summary>Something that pays a quest item when it is done with.</summary>
public abstract class AbstractQuestItem : Component
{
    public string itemName { get; init; } = "";

    public abstract void RewardItem();
}
