/*
 * Draws one quest's progress from SimpleQuestSystem and passes the claim back to it. Enabling the
 * row draws it at once, because updates raised while it was disabled went unheard, and then
 * subscribes it to onQuestUpdated, whose id must match questId for a redraw. Set questId before
 * the row is enabled, since assigning it later draws nothing by itself.
 */
namespace Kelvadi.Game.Story;

/// <summary>One row of the quest list: the count so far or, once it is reached, the claim button.</summary>
public sealed class SimleQuestView : Component
{
    private static readonly ILog Log = LogManager.GetLogger("SimleQuestView");

    public int questId { get; set; }

    public required SceneObject claimBtn { get; init; }

    public required Label title { get; init; }

    public required Label itemCounter { get; init; }

    public required Image icon { get; init; }

    public required Label xpLabel { get; init; }

    public required Label coinsLabel { get; init; }

    public void UpdateView()
    {
        if (SimpleQuestSystem.Instance is not { } quests)
            return;

        SimpleQuestSystem.SimpleQuest quest = quests.GetQuestById(questId);
        int count = quests.GetItemCount(quest.itemNAme.name);
        // With a killCount of 5, a count of 4 shows 4/5 and the icon, while 5 or more shows the
        // claim button instead.
        bool isDone = count >= quest.killCount;
        title.Text = World.Texts.Has(quest.questName) ? World.Texts.Translate(quest.questName) : quest.questName;
        xpLabel.Write($"{quest.xpReward}");
        coinsLabel.Write($"{new CoinAmount(quest.coinsReward)}");
        itemCounter.Write($"{count}/{quest.killCount}");
        (claimBtn.IsActive, itemCounter.IsActive, icon.IsActive) = (isDone, !isDone, !isDone);
        if (!isDone)
            return;

        // Reached on each redraw of a finished quest, not just the one that finishes it. The
        // button beats only while its parent is active in the scene.
        QuestNotificatorUIController.I?.HightLightDoneQuest(true);
        AnalyticsController.QuestDone();
    }

    public void UpdateData(int id)
    {
        if (id == questId)
            UpdateView();
    }

    public void Claim()
    {
        AnalyticsController.Claim();
        GlobalAudioManager.PlaySound(AudioClipsKeys.Claim);
        if (SimpleQuestSystem.Instance is { } quests)
            quests.ClaimQuest(questId);
        else
            Log.Err("Error claiming quest, quest system not found");
    }

    protected override void WhenEnabled()
    {
        UpdateView();
        SimpleQuestSystem.Instance?.onQuestUpdated += UpdateData;
    }

    protected override void WhenDisabled() => SimpleQuestSystem.Instance?.onQuestUpdated -= UpdateData;
}
