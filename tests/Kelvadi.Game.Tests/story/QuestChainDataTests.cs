/*
 * Checks the written quest chain itself, without playing it: its terms are gathered from dialogs,
 * quests and items and looked up in the embedded texts, then in those of the running game. A
 * second pass checks that the quests have the dialogs their type needs.
 */
using System.Text.Json;
using Kelvadi.Content.Islands;
using Kelvadi.Content.Story;

namespace Kelvadi.Game.Tests.Story;

public sealed class QuestChainDataTests : GameTest
{
    [Fact]
    public void Every_name_phrase_and_goal_of_the_chain_is_written_in_both_languages_and_each_quest_can_be_done() => Run(game =>
    {
        using Stream file = typeof(StoryChain).Assembly.GetManifestResourceStream("texts/quest-chain")!;
        var texts = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(file)!;
        // Optional texts and speakers may be null here; OfType drops them below, so they are not
        // reported as missing.
        IEnumerable<string?> terms =
        [
            .. StoryChain.Dialogs.dialogs.SelectMany(dialog => dialog.phrases).SelectMany(phrase => (string?[])[phrase.text, phrase.entity?.name]),
            .. StoryChain.Quests.quests.SelectMany(quest => (string[])[quest.questName, quest.questDescription, StoryChain.NameTerm(quest.npcName.name)]),
            .. StoryChain.Quests.quests.SelectMany(quest => quest.items).Select(item => item.description),
        ];
        // A term counts as present if the embedded file has both en and ru, or if the game knows
        // it. One with en alone is missing unless the game has it.
        string[] missing = [.. terms.OfType<string>().Distinct()
            .Where(term => !(texts.TryGetValue(term, out Dictionary<string, string>? text) && text.ContainsKey("en") && text.ContainsKey("ru")) && !game.World.Texts.Has(term))];
        Assert.Empty(missing);

        // A talk quest has a talk, every quest but the first a start, and each an end unless its creature ends it.
        Dictionary<string, Lair> lairs = Island.Named("hunting").Record.Story!.Lairs;
        foreach (Quest quest in StoryChain.Quests.quests)
        {
            Assert.True(quest.endDialog is not null || lairs.ContainsKey(quest.questId), quest.questId);
            Assert.True(quest.type != QuestType.QUEST_TALK || quest.talkDialog is not null && quest.talkTarget is not null, quest.questId);
            Assert.True(quest == StoryChain.Quests.quests[0] || quest.startDialog is not null, quest.questId);
        }

        Assert.True(StoryChain.Quests.quests.Count >= 8);
        Assert.True(StoryChain.Characters.Count >= 3);
    });
}
