/*
 * Each care button first reports or applies the care, then calls Begin, which sets the current cub
 * interacting and closes this window, and last has CubInteractionUIController dress the screen.
 * Releasing needs no close-up, so it only closes the window. CubInteractionUIController.Close
 * opens this window again.
 */
namespace Kelvadi.Game.Family;

/// <summary>The window from which the chosen cub is fed, played with, healed or released.</summary>
public sealed class CubDetailsUIController : AbstractUIConroller
{
    public required SceneObject ReleaseBtn;

    public static CubDetailsUIController? Instance { get => field.IfAlive(); private set; }

    private static CubInteractionUIController? Interaction => CubInteractionUIController.Instance;

    public void SetBtnState(bool state) => ReleaseBtn.IsActive = state;

    public void FeedBtnAction()
    {
        AnalyticsController.CubFeed();
        Begin(CubesInteraction.FEED);

        // After the camera, whose bar would leave the way back locked.
        Interaction?.SetPreviewFeedMode(true);
    }

    public void PlayBtnAction()
    {
        AnalyticsController.CubPlay();
        Begin(CubesInteraction.PLAY);
        Interaction?.SetPreviewPlayMode();
    }

    public void HealBtnAction()
    {
        // Healing takes effect at once, while feeding and playing pay out later, through
        // FeedController.Eat and JoyController.JoyCompleted.
        CubSystem.HealCurrentCub();
        Begin(CubesInteraction.TREAT);
        Interaction?.SetPreviewTreatMode();
    }

    public void ReleaseBtnAction()
    {
        CubesCreator.Instance?.ReleaseCurrentCub();
        Close();
    }

    protected override void WhenCreated() => Instance = this;

    /// <summary>
    /// Without a manager or a current cub the calls on them are skipped, yet the window still
    /// closes.
    /// </summary>
    private void Begin(CubesInteraction interaction)
    {
        CubesManager.Instance?.InteractWithCurrentCub(true);
        CubesManager.Instance?.CurrentCub?.PlayWithCub(true, interaction);
        Close();
    }
}
