namespace Kelvadi.Game.Gameplay;

/// <summary>A zone that opens the places window for the player.</summary>
public abstract class PlacesTrigger : Component, ITriggerListener
{
    public void WhenTriggerEntered(Collider other)
    {
        if (RpgUtils.IsPlayer(other.Object))
            BundleListViewController.I?.ShowSceneList();
    }
}

/// <summary>The zone in a portal away from home.</summary>
public sealed class TakeToHomeTrigger : PlacesTrigger;

/// <summary>The zone in the portal at home.</summary>
public sealed class TakeToDesertTrigger : PlacesTrigger
{
    /// <summary>Shows or hides the experience bar, the counters and the player bar.</summary>
    public void SetView(bool state)
    {
        TotalProgressBarUIController.Instance?.SetInfoWindow(state);
        CoinsUIController.Instance?.SetInfoWindow(state);
        PlayerBarUIController.Instance?.SetInfoWindow(state);
    }
}

/// <summary>A zone on the way to the winter island, which turns young players back.</summary>
public sealed class TakeToWinterTrigger : Component, ITriggerListener
{
    private readonly int _neededLevel = 10;

    /// <summary>Below the level that the way needs; a scene without a player turns nobody back.</summary>
    public bool IsTooYoung => RpgPlayerController.Instance?.RPGSYS.CurrentLevel < _neededLevel;

    public void WhenTriggerEntered(Collider other)
    {
        if (RpgUtils.IsPlayer(other.Object) && IsTooYoung)
            LevelRequiredUIController.Instance?.Open();
    }

    public void WhenTriggerExited(Collider other)
    {
        if (!RpgUtils.IsPlayer(other.Object))
            return;

        if (IsTooYoung)
            LevelRequiredUIController.Instance?.Open();
        else
            LoadSceneUI.Instance?.HideLoadWindow();
    }
}

/// <summary>A zone that only notes in the log that the player has come.</summary>
public sealed class TeleportArea : Component, ITriggerListener
{
    public void WhenTriggerEntered(Collider other)
    {
        if (RpgUtils.IsPlayer(other.Object))
            World.Log.Info("Show go home button");
    }
}

/// <summary>Holds the buttons of a window of locations; it does nothing itself.</summary>
public sealed class TeleportWindowController : Component
{
    public SceneObject[] locationButtons { get; init; } = [];
}
