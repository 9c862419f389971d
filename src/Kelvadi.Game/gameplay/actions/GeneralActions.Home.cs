/*
 * Passes the home shop's button presses on to whichever UI singletons are alive, and skips one
 * that is missing. PreviewHomeElement and ClosePreview set the same three controllers to opposite
 * states, so a step added to one needs its counterpart in the other.
 */
namespace Kelvadi.Game.Gameplay;

public sealed partial class GeneralActions
{
    public void PreviewHomeElement()
    {
        InfoAboutBuyaleController.Instance?.SetInfoButton(false);
        CanvasController.Instance?.SetPreviewMode(true);
        BuyableObjectsController.Instance?.PreviewCurrentObject();
    }

    public void ClosePreview()
    {
        InfoAboutBuyaleController.Instance?.SetInfoButton(true);
        CanvasController.Instance?.SetPreviewMode(false);
        BuyableObjectsController.Instance?.ClosePreview();
    }

    public void ShowInfoHomeElement() => BuyableObjectsController.Instance?.ShowInfoCurrentObject();

    public void BuyHomeElement() => BuyableObjectsController.Instance?.BuyCurrentObject();
}
