/*
 * Mirrors the current SimpleQuestSystem on screen. Enabling builds the rows afresh from the stored
 * ids, which catches up on changes made while disabled, and then subscribes. From there events add
 * or remove single rows, swap the scroll view with the lock screen and refresh the countdown.
 */
namespace Kelvadi.Game.Story;

/// <summary>Keeps a row for each current quest, and shows the countdown in their place while the list is locked.</summary>
public sealed class QuestListController : Component
{
    private const int Minute = 60;

    private readonly List<SimleQuestView> questViews = [];

    /// <summary>A widget with a <see cref="SimleQuestView"/>.</summary>
    public required Template rowTemplate { get; init; }

    public required Widget list { get; init; }

    public required SceneObject scrollView { get; init; }

    public required SceneObject lockScreen { get; init; }

    public required Label lockTimer { get; init; }

    public void UpdateData()
    {
        // The rows are built even during a lock, so they are ready behind the lock screen when it
        // lifts.
        FillList();
        if (SimpleQuestSystem.QuestsAreLocked())
            OnQuestsLocked();
        else
            OnQuestsUnlocked();
    }

    public void FillList()
    {
        // Without this, each enabling would add a second row for the same quests.
        ClearList();
        SimpleQuestSystem.Instance?.GetCurrentQuestIds().ForEach(OnQuestAdded);
    }

    public void ClearList()
    {
        questViews.ForEach(view => view.Object.DestroyNow());
        questViews.Clear();
    }

    public void AddQuestToList(SimpleQuestSystem.SimpleQuest quest, int questId)
    {
        SimleQuestView view = rowTemplate.Draft().Get<SimleQuestView>();
        (view.questId, view.icon.Sprite) = (questId, quest.icon);
        // Spawned only after the id and picture are set, so the row does not enter the list blank.
        view.Object.Spawn(list);
        questViews.Add(view);
    }

    protected override void WhenEnabled()
    {
        if (SimpleQuestSystem.Instance is not { } quests)
            return;

        UpdateData();
        quests.onQuestAdded += OnQuestAdded;
        quests.onQuestCompleted += OnQuestCompleted;
        quests.onQuestsLocked += OnQuestsLocked;
        quests.onQuestsUnlocked += OnQuestsUnlocked;
        quests.onSecondsLeftUntilQuests += OnQuestTimer;
    }

    protected override void WhenDisabled()
    {
        // With no living system there is nothing left to unsubscribe from.
        if (SimpleQuestSystem.Instance is not { } quests)
            return;

        quests.onQuestAdded -= OnQuestAdded;
        quests.onQuestCompleted -= OnQuestCompleted;
        quests.onQuestsLocked -= OnQuestsLocked;
        quests.onQuestsUnlocked -= OnQuestsUnlocked;
        quests.onSecondsLeftUntilQuests -= OnQuestTimer;
    }

    /// <summary>
    /// Instance is not null here: the callers are FillList, past its own null check, and the
    /// system's event.
    /// </summary>
    private void OnQuestAdded(int id) => AddQuestToList(SimpleQuestSystem.Instance!.GetQuestById(id), id);

    private void OnQuestCompleted(int id)
    {
        if (questViews.Find(view => view.questId == id) is not { } done)
            return;

        questViews.Remove(done);
        done.Object.Destroy();
    }

    private void OnQuestsLocked()
    {
        (scrollView.IsActive, lockScreen.IsActive) = (false, true);
        // Writes the time at once, or a list opened during a lock would show old text until the
        // next tick.
        OnQuestTimer(SimpleQuestSystem.SecondsUntilQuests);
    }

    private void OnQuestsUnlocked() => (scrollView.IsActive, lockScreen.IsActive) = (true, false);

    private void OnQuestTimer(int seconds)
    {
        (string m, string s) = (World.Texts.Translate("MinutesMarkKey"), World.Texts.Translate("SecondsMarkKey"));
        // Whole minutes and the rest, without padding: 125 seconds gives 2 and 5, and 180 gives 3
        // and 0.
        lockTimer.Write($"{seconds / Minute}{m} {seconds % Minute}{s}");
    }
}
