namespace Kelvadi.Game.Story;

/// <summary>The place where the first hunt begins: it stops the player, and brings out the quest button.</summary>
public sealed class AttackTriggerTutorialController : Component, ITriggerListener
{
    public void WhenTriggerEntered(Collider other)
    {
        if (!Object.IsActive || !RpgUtils.IsPlayer(other.Object))
            return;

        TutorialController.I?.EndTutorialBlock();
        Object.IsActive = false;
        GameTutorialUIController.Instance?.SetJoystick(false);
        GameTutorialUIController.Instance?.ShowQuestsBtn.IsActive = true;
    }
}

/// <summary>Marks the tutorial's creature.</summary>
public sealed class TutorialEnemy : Component;

/// <summary>Reports the end of the tutorial. It lives on the object of the tutorial's lessons.</summary>
public sealed class TutorialAnalytics : Component
{
    public void CompleteTutorial() => AnalyticsController.TutorialCompleted();
}
