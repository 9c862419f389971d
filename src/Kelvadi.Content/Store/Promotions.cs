/*
 * Builds the widgets that recommend other apps and hands them to the controllers that work them.
 * MoreApps joins a scrolling page, the button that opens it and the list of known apps, and
 * returns its parts unattached, so the caller has to add all three to its screen. Popup makes a
 * separate canvas around CrossPromoController, whose picture and app title are still blank when it
 * is returned.
 */
using static Kelvadi.Content.Store.StoreWidgets;

namespace Kelvadi.Content.Store;

/// <summary>The page of the maker's other apps, and the popup that recommends one.</summary>
public static class Promotions
{
    /// <param name="opener">It is hidden while the page has nothing to list.</param>
    public static (Window Page, MoreAppsHandler Handler, ItemLoader Known) MoreApps(Button opener)
    {
        // The controller gets AppRow as a factory, not a finished row, so it can make as many rows
        // as it has apps.
        var rows = new MoreAppsScrollController(AppRow);
        var list = new Column("Apps", rows) { Anchor = Anchor.TopEdge, Padding = Spacing.Tiny };
        var apps = new ScrollList("AppList") { Height = 270f, Content = list };
        apps.Scrollbar!.Add(new ScrollInitPostion());
        var page = new Window("MoreApps", "MoreAppsTitleKey", 520f) { Content = { apps } };
        (page.Closing, opener.Clicked) = (() => page.IsActive = false, () => page.IsActive = true);
        // Names and ids are read at this moment from World.Current, so a world must be running
        // before the call.
        ItemLoader known = new() { AndroidApps = [Sibling("Kelvadi", Icons.Cub), Sibling("Durvik", Icons.Snowflake)] };
        return (page, new MoreAppsHandler { _moreAppsBtn = opener, Apps = rows }, known);
    }

    /// <summary>A root of its own, since it outlives its scene.</summary>
    public static Canvas Popup()
    {
        var icon = new Image("PromoImage") { Size = new Vector2(150f) };
        Image isNew = Tag(new Label("New", Styles.Hud) { Term = "PromoNewKey", Wraps = false }, Palette.Berry, Anchor.TopLeft);
        // One widget fills two places in the controller below, OkBtn and FrameImage.
        var frame = new Button("PromoIcon", Surfaces.Rounded) { Padding = Spacing.Medium, Children = { icon, isNew } };
        Label title = new("AppTitle", Styles.Heading) { Anchor = Anchor.FullWidth };
        Label caption = new("Caption", Styles.Heading with { Color = Color.White }) { Term = "PromoPlayKey", Wraps = false };
        var play = new Button("PromoPlay", Surfaces.Rounded)
        {
            Size = new Vector2(200f, 48f),
            Keys = Accept,
            Children = { caption },
        };
        var window = new Window("CrossPromo", "PromoTitleKey", 420f) { Content = { frame, title, play } };
        var promo = new CrossPromoController
        {
            PromoWindow = window,
            PlayBtn = play,
            OkBtn = frame,
            PromoImage = icon,
            FrameImage = frame,
            NewTextImage = isNew,
            PlayBtnText = caption,
            AppTitle = title,
        };
        // Set last because each needs the other: the controller is built around the window, and
        // the window closes through the controller.
        window.Closing = promo.CloseWindow;
        return new Canvas("Promotion", promo) { Order = CanvasOrder.Alerts, Children = { window } };
    }

    /// <summary>
    /// The name builds both lookups: "Durvik" reads the text SiblingDurvikKey and the setting
    /// DurvikSiblingId, so a new app needs both.
    /// </summary>
    private static ItemLoader.ItemElement Sibling(string name, Sprite icon) =>
        new(icon, World.Current.Texts.Translate($"Sibling{name}Key"), World.Current.Settings[name + "SiblingId"]);

    private static ItemView AppRow()
    {
        var icon = new Icon(null, 64f);
        var name = new Label("AppName", Styles.Heading) { Grow = 1f, Align = Anchor.Left };
        var line = new Row
        {
            Anchor = Anchor.Fill,
            Gap = Spacing.Medium,
            Children = { icon, name, new Icon(Icons.Download, 36f) },
        };
        return new ItemView(icon, name, new CardButton("App")
        {
            Anchor = Anchor.FullWidth,
            Padding = Spacing.Medium,
            Children = { line },
        });
    }
}
