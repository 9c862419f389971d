namespace Kelvadi.Game.Story;

/// <summary>Makes a creature's death count, for the kill tally, the quest list and the story chain.</summary>
public sealed class QuestItem : Component
{
    public required ItemName name { get; init; }

    public void RewardItem()
    {
        RpgData.AddKilled(name, 1);
        SimpleQuestSystem.Instance?.RegisterItem(name);
        QuestController.Instance?.CheckInItem(name);
    }
}
