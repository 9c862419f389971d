/*
 * Shows the rating window and records the answer. Open waits until no other window is open, and
 * the answers are static, so they work without an instance. Accepting or rejecting sets
 * RpgData.IsRated; accepting then leads to RateGameController.
 */
namespace Kelvadi.Game.Store;

/// <summary>Asks the player to rate the game. Either answer ends the asking.</summary>
public sealed class RateUsUIController : Component
{
    public static RateUsUIController? Instance { get => field.IfAlive(); private set; }

    public static RateUsUIController? I => Instance;

    public required SceneObject[] windowElements { get; init; }

    public static void OpenMarketLink()
    {
        Accept();
        RateGameController.RateGame();
    }

    /// <summary>
    /// Goes straight to the store page, where OpenMarketLink would use the review prompt if one is
    /// ready.
    /// </summary>
    public static void OpenPlayMarketLink()
    {
        Accept();
        RateGameController.OpenStorePage();
    }

    public static void RejectToRate()
    {
        AnalyticsController.DontRateGame();
        RpgData.IsRated = true;
    }

    /// <summary>The window waits for its turn.</summary>
    public void Open()
    {
        // Drops a wait left by an earlier call, so that repeated calls do not show and report the
        // window twice.
        StopRoutines();
        this.WhenNoWindowIsOpen(() =>
        {
            AnalyticsController.RateWindowShown();
            Show(true);
        });
    }

    public void HideRateWindow()
    {
        // Hiding must also cancel a wait in progress, or the window would appear later.
        StopRoutines();
        Show(false);
    }

    protected override void WhenCreated() => Instance = this;

    private static void Accept()
    {
        RpgData.IsRated = true;
        AnalyticsController.RateGame();
    }

    private void Show(bool isShown)
    {
        foreach (SceneObject element in windowElements)
            element.IsActive = isShown;
    }
}
