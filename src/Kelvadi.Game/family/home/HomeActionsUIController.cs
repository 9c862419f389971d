namespace Kelvadi.Game.Family;

/// <summary>The panel of what the player can do at home: rest, and set off for the hunt.</summary>
public sealed class HomeActionsUIController : AbstractUIConroller
{
    public required SceneObject ActionsPanel, GoToDesert;

    public static HomeActionsUIController? Instance { get => field.IfAlive(); private set; }

    public override void Open() => SetInfoWindow(true);

    public override void Close() => SetInfoWindow(false);

    public void SetActionsPanel(bool state) => ActionsPanel.IsActive = state;

    public void SetGoToDesert(bool state) => GoToDesert.IsActive = state;

    public void OnLayDown() => PlayerOnTheGround()?.LayDown();

    public void OnSleep() => PlayerOnTheGround()?.Sleep();

    public void OnRoar() => PlayerOnTheGround()?.Roar();

    public void OnGoToDesertAlone() => GlobalAudioManager.PlaySound(AudioClipsKeys.Click);

    public void OnGoToDesertWithFamily() => GlobalAudioManager.PlaySound(AudioClipsKeys.Click);

    protected override void WhenCreated() => Instance = this;

    /// <summary>A press is answered with a click only when the player can follow it.</summary>
    private static RpgPlayerController? PlayerOnTheGround()
    {
        if (RpgPlayerController.Instance is not { BEHAVIOR.IsJumping: false } player)
            return null;

        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        return player;
    }
}
