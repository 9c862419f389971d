/*
 * The three preview methods tell CanvasController which preview to use and then share Show, which
 * swaps the home windows for the back button and at most one of the two parts. The cameras of the
 * feeding and playing games report their bar through SetProgressBarHappiness. Close undoes it all
 * and returns the player to the care window.
 */
namespace Kelvadi.Game.Family;

/// <summary>What is on the screen while a cub is seen close up: the meat or the joy bar, and the way back.</summary>
public sealed class CubInteractionUIController : AbstractUIConroller
{
    private const float BarelyBegun = 0.1f;

    public required SceneObject GeneralInfo, Food, ProgressBarRoot;
    public required ProgressBar ProgressBar;
    public required Button BackButton;

    public static CubInteractionUIController? Instance { get => field.IfAlive(); private set; }

    public void SetPreviewFeedMode(bool state)
    {
        CanvasController.Instance?.SetPreviewFeedMode(state);
        Show(state, part: Food);
    }

    public void SetPreviewPlayMode()
    {
        CanvasController.Instance?.SetPreviewInteractionMode(true);
        Show(true, part: ProgressBarRoot);
    }

    public void SetPreviewTreatMode()
    {
        CanvasController.Instance?.SetPreviewInteractionMode(true);
        // With no part named, both the meat and the joy bar are hidden.
        Show(true, part: null);
    }

    public void SetProgressBarHappiness(float progress)
    {
        // The way back is locked from 0.1 up to, but not including, 1. A game of play that starts
        // at 0.3 therefore locks it until the bar fills or drains below 0.1.
        BackButton.IsInteractable = progress is >= 1f or < BarelyBegun;
        ProgressBar.SetProgress(progress);
        TotalProgressBarUIController.Instance?.Close();
    }

    public override void Close()
    {
        base.Close();
        TotalProgressBarUIController.Instance?.Open();
        HomeActionsUIController.Instance?.Open();
        CubDetailsUIController.Instance?.Open();
        CubesManager.Instance?.InteractWithCurrentCub(false);
        // Which interaction was begun is not remembered here, so each kind is ended in turn.
        foreach (CubesInteraction interaction in Enum.GetValues<CubesInteraction>())
            CubesManager.Instance?.CurrentCub?.PlayWithCub(false, interaction);

        CanvasController.Instance?.SetPreviewInteractionMode(false);
    }

    protected override void WhenCreated() => Instance = this;

    private void Show(bool state, SceneObject? part)
    {
        TotalProgressBarUIController.Instance?.Close();
        HomeActionsUIController.Instance?.SetInfoWindow(!state);

        // The player may be holding another cub, and must be able to put that one down afterwards.
        if (RpgPlayerController.Instance is not { GrabTheVictimGO: CubController })
            EatUIController.Instance?.Close();

        SetInfoWindow(state);
        (Food.IsActive, ProgressBarRoot.IsActive) = (state && part == Food, state && part == ProgressBarRoot);
        GeneralInfo.IsActive = BackButton.IsActive = state;
        // Unlocks the button that a starting camera may just have locked by reporting its bar.
        BackButton.IsInteractable = true;
    }
}
