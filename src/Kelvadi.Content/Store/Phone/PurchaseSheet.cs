/*
 * Shows the product, its price and two buttons for a purchase that awaits an answer. The buttons
 * go to PurchaseService, which holds the pending purchase; the sheet keeps no answer of its own.
 * It looks at Pending every late frame and destroys itself once that is null, so Pending has to be
 * set before the sheet's first late frame or the sheet would vanish at once.
 */
using static Kelvadi.Content.Store.StoreWidgets;

namespace Kelvadi.Content.Store;

/// <summary>Asks the player to confirm a purchase, and says plainly that it costs nothing.</summary>
internal sealed class PurchaseSheet(PurchaseService store) : Component
{
    public static void Show(Product product)
    {
        PurchaseService store = World.Services.Get<PurchaseService>();
        // A product without metadata still gets a line: the title term is then null and the price
        // empty.
        var line = new Row
        {
            Anchor = Anchor.Fill,
            Gap = Spacing.Medium,
            Children =
            {
                new Icon(Icons.Shop, 48f),
                new Label("Product", Styles.Heading) { Term = product.Metadata?.TitleTerm, Grow = 1f, Align = Anchor.Left },
                new Label("Price", Styles.Heading) { Text = product.Metadata?.LocalizedPrice ?? "", Wraps = false },
            },
        };
        TextButton cancel = new("CancelPurchase", "KitCancelKey", Tone.Plain) { Clicked = store.Cancel, Keys = Decline };
        TextButton confirm = new("ConfirmPurchase", "KitBuyKey") { Clicked = store.Confirm, Keys = Accept };
        var window = new Window("PurchaseSheet", "PurchaseTitleKey", 480f)
        {
            IsActive = true,
            Content =
            {
                new Card("Line") { Anchor = Anchor.FullWidth, Children = { line } },
                Words("PurchaseNoMoneyKey", Styles.Strong),
                Words("PurchasePretendKey", Styles.Body),
                new Row { Gap = Spacing.Medium, Children = { cancel, confirm } },
            },
        };
        var sheet = new Canvas("Purchase sheet", new PurchaseSheet(store)) { Order = CanvasOrder.Phone, Children = { window } };
        // Kept across scenes so that a scene change does not take the question away while the
        // purchase is pending.
        World.Scenes.KeepAcrossScenes(sheet.Spawn());
    }

    protected override void EveryLateFrame()
    {
        if (store.Pending is null)
            Object.DestroyNow();
    }
}
