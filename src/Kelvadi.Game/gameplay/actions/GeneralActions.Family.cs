namespace Kelvadi.Game.Gameplay;

public sealed partial class GeneralActions
{
    /// <summary>Clears the screen for the love scene, or brings the HUD back after it.</summary>
    public void PreviewLove(bool on)
    {
        CanvasController.Instance?.SetPreviewMode(on);
        HomeActionsUIController.Instance?.SetInfoWindow(!on);
        CoinsUIController.Instance?.SetInfoWindow(!on);
        InfoAboutBuyaleController.Instance?.SetPreviewButton(false);
    }
}
