/*
 * Checks a list of small collect quests: claiming, the lock after three claims, and rewards over
 * many rounds. Open builds a system with five quests of two items each, Collect hands in items and
 * ClaimAll fulfils and claims what is on offer. The lock runs on the clock and is saved, so the
 * tests move time on to get past it.
 */
namespace Kelvadi.Game.Tests.Story;

public sealed class QuestListRulesTests : GameTest
{
    [Fact]
    public void A_claim_pays_once_and_leaves_the_surplus_while_unwanted_items_are_not_counted() => Run(game =>
    {
        SimpleQuestSystem quests = Open();
        quests.ClaimQuest(0);
        game.ExpectError("Trying to claim incompleted quest");

        Collect(quests, 0, times: 5);
        Collect(quests, 4, times: 5);
        // Five items less the two required leave 3. That would be enough for the second claim,
        // which pays nothing because quest 0 has left the current list.
        quests.ClaimQuest(0);
        quests.ClaimQuest(0);

        Assert.Equal((10, 3, 0), (RpgData.CoinsAmount, quests.GetItemCount("item 0"), quests.GetItemCount("item 4")));
        Assert.Equal([1, 2], quests.GetCurrentQuestIds());
    });

    [Fact]
    public void Three_claims_lock_the_list_for_three_minutes_even_across_a_restart()
    {
        Run(_ => ClaimAll(Open()));
        Clock.Now += TimeSpan.FromMinutes(2);

        Run(game =>
        {
            SimpleQuestSystem quests = Open();
            Collect(quests, 0, times: 1);
            // Two of three minutes have passed, so 60 seconds remain, and an item handed in
            // meanwhile is not counted.
            Assert.Equal((true, 60, 0), (SimpleQuestSystem.QuestsAreLocked(), SimpleQuestSystem.SecondsUntilQuests, quests.GetItemCount("item 0")));

            game.Seconds(61f);
            Collect(quests, 0, times: 1);
            Assert.Equal(1, quests.GetItemCount("item 0"));
        });
    }

    [Fact]
    public void Rewards_grow_with_each_round_and_never_wrap() => Run(game =>
    {
        SimpleQuestSystem quests = Open();
        List<string> rounds = [];
        for (int round = 0; round < 40; round++)
        {
            rounds.Add(string.Join(' ', quests.GetCurrentQuestIds().Select(id => $"{id}:{quests.GetQuestById(id).coinsReward}")));
            ClaimAll(quests);
            game.Clock.Now += SimpleQuestSystem.TimerDelay;
            game.Seconds(0.6f);
        }

        Assert.Equal(["0:10 1:10 2:10", "0:10 1:10 2:10", "3:10 4:20 0:20"], rounds.Take(3));
        // After 40 rounds the growing reward and the coins have both stopped at int.MaxValue
        // instead of overflowing into negative numbers.
        Assert.Equal((int.MaxValue, int.MaxValue), (quests.questDb[0].coinsReward, RpgData.CoinsAmount));
    });

    private static SimpleQuestSystem Open() => new SceneObject("Quests").Spawn().Add(new SimpleQuestSystem
    {
        location = "meadow",
        questDb =
        [
            .. Enumerable.Range(0, 5).Select(id => new SimpleQuestSystem.SimpleQuest
            {
                questName = "", itemNAme = new ItemName($"item {id}"), killCount = 2, xpReward = 1, coinsReward = 10,
            }),
        ],
    });

    private static void Collect(SimpleQuestSystem quests, int id, int times)
    {
        for (int i = 0; i < times; i++)
            quests.RegisterItem(quests.GetQuestById(id).itemNAme);
    }

    private static void ClaimAll(SimpleQuestSystem quests)
    {
        // Claims shorten the current list during this loop, so GetCurrentQuestIds must return
        // something that a claim does not alter.
        foreach (int id in quests.GetCurrentQuestIds())
        {
            Collect(quests, id, times: 2);
            quests.ClaimQuest(id);
        }
    }
}
