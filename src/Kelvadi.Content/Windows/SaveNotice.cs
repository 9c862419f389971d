namespace Kelvadi.Content.Windows;

/// <summary>The notice about trouble with the saved game, on a canvas over all others.</summary>
internal static class SaveNotice
{
    public static Canvas Build()
    {
        var notice = new Notice("SaveNotice", "SaveTroubleTitleKey", Icons.Alert, new Truce());
        var controller = new SaveTroubleUIController { Root = notice, Description = notice.Text };
        notice.AddOk().Clicked = controller.Close;
        return new Canvas("Alerts", controller) { Order = CanvasOrder.Alerts, Children = { notice } };
    }
}
