namespace Kelvadi.Game.Story;

public sealed partial class GameTutorialUIController
{
    public void OnJoystickBtnOverlay() => EndBlock();

    /// <summary>The block goes on until the player has run somewhere.</summary>
    public void OnRunBtnOverlay()
    {
        HideCurrent();

        // The flag alone would light the button and leave the animal at a trot.
        if (RpgPlayerController.Instance is { RPGSYS.IsRunning: false })
            GeneralActions.Instance?.ToggleRunningState();
    }

    /// <summary>The block goes on until the enemy is dead.</summary>
    public void OnAttackBtnOverlay()
    {
        if (enemy is not null)
        {
            enemy.Object.IsActive = true;
            RpgPlayerController.Instance?.LookAtPos(enemy.Object.Position);
        }

        SetJoystick(true);
        HideCurrent();
    }

    public void OnQuestShowBtnOverlay()
    {
        EndBlock();
        QuestWindowUIController.Instance?.Open();
    }

    public void OnClaimBtnOverlay()
    {
        EndBlock();
        QuestWindowUIController.Instance?.Root.FindInBranch<SimleQuestView>()?.Claim();
    }

    public void OnPlayerStatsBtnOverlay()
    {
        PlayerBarUIController.Instance?.OpenCharacterWindow();
        EndBlock();
    }

    public void OnStatsAddedOverlay() => EndBlock();

    private static void EndBlock() => TutorialController.I?.EndTutorialBlock();

    private void OnEnemyDied()
    {
        QuestWindowUIController.Instance?.Open();
        EndBlock();
    }

    private void OnDialogStarted() => SetJoystick(false);

    private void OnDialogEnded() => SetJoystick(true);
}
