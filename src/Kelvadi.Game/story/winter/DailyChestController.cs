namespace Kelvadi.Game.Story;

/// <summary>
/// The winter event's chest. It opens for the player who has beaten every boss in this visit; otherwise it says how the
/// event stands.
/// </summary>
public sealed class DailyChestController : Component, ITriggerListener
{
    public const string OpenTrigger = "HasOpened";
    public const string CloseTrigger = "HasClosed";

    private bool _isOpened;
    private bool _eventCompletedNow;
    private Routine? _rewardRoutine;

    public required Animator animator { get; init; }

    public bool IsOpened => _isOpened;

    public void SetOpened()
    {
        _isOpened = true;
        animator.Fire(OpenTrigger);
    }

    /// <summary>The last boss has fallen in this visit, so the chest holds a reward.</summary>
    public void SetEventCompleted() => _eventCompletedNow = true;

    /// <summary>A new cycle has begun, and its completion will be rewarded again.</summary>
    public void Close()
    {
        _rewardRoutine?.Stop();
        (_isOpened, _eventCompletedNow) = (false, false);
        animator.Fire(CloseTrigger);
    }

    public void ShowGetRewardWindow() =>
        _rewardRoutine = After(SnowmanBossController.RewardWait, () => SnowmanBossController.I?.ShowRewardWindow());

    public void WhenTriggerEntered(Collider other)
    {
        if (!RpgUtils.IsPlayer(other.Object) || SnowmanBossController.I is not { } controller)
            return;

        if (!controller.EventCompleted())
        {
            controller.ShowQuestInProgressWindow();
        }
        else if (!_isOpened && _eventCompletedNow)
        {
            SetOpened();
            controller.OweReward();
            ShowGetRewardWindow();
            _eventCompletedNow = false;
        }
        else
        {
            controller.ShowComeBackInWindow();
        }
    }
}
