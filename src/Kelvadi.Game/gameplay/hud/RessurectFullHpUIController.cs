namespace Kelvadi.Game.Gameplay;

/// <summary>The choice after a death: get up on the spot with full health for a video, or at the start with half.</summary>
public sealed class RessurectFullHpUIController : AbstractUIConroller
{
    public static RessurectFullHpUIController? Instance { get => field.IfAlive(); private set; }

    /// <summary>Waits its turn, by which time the pause menu may have put the player back on its feet.</summary>
    public override void Open() => this.WhenNoWindowIsOpen(() =>
    {
        if (RpgPlayerController.Instance?.LS.isDead() == true)
            base.Open();
    });

    public void RessurectWithFull()
    {
        // Not our own Close, which declines the offer and would send the player back to the start.
        base.Close();
        AnalyticsController.WatchVideoAfterDeath();
        GeneralActions.Instance?.ShowVideoAds();
        GameController.Instance?.RestartGameWithFullHp();
    }

    public override void Close()
    {
        base.Close();
        AnalyticsController.DontWatchVideoAfterDeath();
        GameController.Instance?.RestartGame();
    }

    protected override void WhenCreated() => Instance = this;
}
