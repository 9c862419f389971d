namespace Kelvadi.Game.Story;

/// <summary>Makes a creature's death count, for the kill tally and for quests.</summary>
public sealed class QuestItem : Component
{
    public required ItemName name { get; init; }

    public void RewardItem()
    {
        RpgData.AddKilled(name, 1);
        SimpleQuestSystem.Instance?.RegisterItem(name);
    }
}
