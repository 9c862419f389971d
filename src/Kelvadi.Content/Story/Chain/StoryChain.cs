/*
 * Builds the quest and dialog records once, as the class is initialised, from a single data object
 * held in a static field. Quest records point to dialogs by ids made of the quest's id and a part
 * name, and dialog records turn each list of speakers into numbered text terms. The game reaches
 * both through the resource catalog, under the paths that the two controllers name.
 */
using Kelvadi.Content.Animals;

namespace Kelvadi.Content.Story;

/// <summary>
/// The quests of the story chain and their dialogs, as kept in <c>data/story/quest-chain</c>, made into the records that the
/// rules look up. The words are in <c>data/texts/quest-chain</c>.
/// </summary>
public static class StoryChain
{
    public const string PlayerSpeaker = "You";

    private const string IdlePrefix = "idle/";

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above Quests and Dialogs,
    /// which read it as they are built.
    /// </summary>
    private static readonly ChainRecord Record = Data.Read<ChainRecord>("story/quest-chain");

    public static IReadOnlyDictionary<string, string> Characters => Record.Characters;

    public static QuestData Quests { get; } = new(
        [.. Record.Quests.SelectMany(quest => quest.Items.Keys).Distinct()],
        [.. Record.Characters.Keys],
        [.. Record.Quests.Select(BuildQuest)]);

    public static DialogData Dialogs { get; } = BuildDialogs();

    /// <summary>The term of an item's name: a creature's own, or one of the chain's.</summary>
    public static string ItemTerm(string item) =>
        World.Current.Texts.Has("AnimalsName/" + item) ? "AnimalsName/" + item : "Chain/Item/" + item;

    public static string NameTerm(string character) => "Chain/Npc/" + character;

    /// <summary>What a character says when it has nothing to say about a quest.</summary>
    public static DialogName[] IdleDialogsOf(string character) =>
        [.. Record.Dialogs.Keys.Where(id => id.StartsWith($"{IdlePrefix}{character}/", StringComparison.Ordinal)).Select(id => new DialogName(id))];

    public static void AddResources(ResourceCatalog resources)
    {
        resources.Add(QuestController.DataPath, () => Quests);
        resources.Add(DialogController.DataPath, () => Dialogs);
    }

    /// <summary>
    /// A dialog belongs to a quest by its id alone: for a quest "Q", the ids "Q/start", "Q/talk"
    /// and "Q/end" are looked up, and a missing one leaves its field null.
    /// </summary>
    private static Quest BuildQuest(ChainQuest quest)
    {
        DialogName? Own(string part) =>
            Record.Dialogs.ContainsKey($"{quest.Id}/{part}") ? new DialogName($"{quest.Id}/{part}") : null;

        return new Quest
        {
            questId = quest.Id,
            type = quest.Type,
            talkTarget = quest.Target is null ? null : new NpcName(quest.Target),
            talkDialog = Own("talk"),
            questName = "Chain/Quest/" + quest.Id,
            questDescription = $"Chain/Quest/{quest.Id}/Goal",
            npcName = new NpcName(quest.Giver),
            startDialog = Own("start"),
            endDialog = Own("end"),
            items = [.. quest.Items.Select(item => new QuestItems(new ItemName(item.Key), IconOf(item.Key), item.Value, ItemTerm(item.Key)))],
            Experience = quest.Xp,
            Coins = quest.Coins,
        };
    }

    /// <summary>
    /// An item with no arm of its own is taken for an animal's name, so a new item that is no
    /// animal needs an arm here.
    /// </summary>
    private static Sprite IconOf(string item) => item switch
    {
        "Feather" => Icons.Feather,
        "BoarKing" => AnimalModels.Of("Boar").Portrait,
        _ => AnimalModels.Of(item).Portrait,
    };

    private static DialogData BuildDialogs()
    {
        Dictionary<string, DialogEntity> speakers = Record.Characters.ToDictionary(
            character => character.Key,
            character => new DialogEntity(AnimalModels.Of(character.Value).Face, NameTerm(character.Key)));
        // Set through the indexer, so a character in the data under the same key is replaced,
        // where Add would throw.
        speakers[PlayerSpeaker] = new DialogEntity(AnimalModels.Kelvadi.Face, NameTerm(PlayerSpeaker));

        // Phrases count from 1: the second speaker listed under "Q/start" gets the term
        // "Chain/Q/start/2". An empty speaker gives a phrase without one, and a name missing from
        // the characters throws.
        return new DialogData(
            [.. speakers.Values],
            [.. Record.Dialogs.Select(dialog => new Dialog(dialog.Key, [.. dialog.Value.Select((speaker, at) => new DialogPhrase(
                speaker == "" ? null : speakers[speaker], $"Chain/{dialog.Key}/{at + 1}"))]))]);
    }

    private sealed record ChainRecord(
        Dictionary<string, string> Characters, ChainQuest[] Quests, Dictionary<string, string[]> Dialogs);

    private sealed record ChainQuest(
        string Id, string Giver, int Xp, int Coins, QuestType Type = QuestType.QUEST_COLLECT, string? Target = null)
    {
        public Dictionary<string, int> Items { get; init; } = [];
    }
}
