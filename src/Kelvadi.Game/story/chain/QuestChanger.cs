namespace Kelvadi.Game.Story;

/// <summary>
/// Closes a collect quest as soon as it is complete, and a while later makes the next one active without a word from its
/// giver. Scenes wire it to what ends such a quest, such as the death of the one creature that it is about.
/// </summary>
public sealed class QuestChanger : Component
{
    private const float PauseSeconds = 5f;

    private bool _isChangingHere;

    /// <summary>One change at a time, across all changers.</summary>
    public static bool isNewQuestProccess { get; private set; }

    public void OnChangeQuestState()
    {
        if (isNewQuestProccess || QuestController.Instance is not { CurrentQuest: { type: QuestType.QUEST_COLLECT } quest } chain
            || !chain.QuestCompelted(quest.questId))
            return;

        isNewQuestProccess = _isChangingHere = true;
        Run(ChangeQuest(chain));
    }

    // The routine dies with its object, and the flag must not outlive it, or no changer would ever work again.
    protected override void WhenDisabled() => Release();

    protected override void WhenDestroyed() => Release();

    private IEnumerator<Wait> ChangeQuest(QuestController chain)
    {
        chain.SetCurrentQuestState(QuestController.QuestState.QUEST_CLOSED);
        yield return Wait.Seconds(PauseSeconds);
        World.Log.Info("Activate new quest");
        QuestController.Instance?.SetCurrentQuestState(QuestController.QuestState.QUEST_ACTIVE);
        Release();
    }

    private void Release()
    {
        if (_isChangingHere)
            isNewQuestProccess = _isChangingHere = false;
    }
}
