/*
 * Holds plain quest and fact data with no behaviour, set only while an object is being built; the
 * components' texts and list start out empty, so leaving one unset does not make it null.
 */
namespace Kelvadi.Game.Story;

// Records that a scene may carry about quests. No rule reads them.

public sealed record SimQuestItem(
    string NameKey, string DescKey, string ItemName, string ItemCount, int RewardCoins, int RewardXp);

public sealed class SimQuestDb : Component
{
    public SimQuestItem[] SceneQuests { get; init; } = [];
}

public sealed class SimQuestController : Component
{
    public sealed record QuestDto(int Id, int State);
}

public sealed class Fact : Component
{
    public string TitleOpened { get; init; } = "";

    public string DescriptionOpened { get; init; } = "";

    public string TitleClosed { get; init; } = "";

    public string DescriptionClosed { get; init; } = "";
}
