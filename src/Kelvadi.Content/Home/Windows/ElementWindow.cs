/*
 * Builds the window for a home element and wires it to an InfoAboutBuyaleController, which fills
 * in the photo, texts and prices. The parts live in three places: the window itself, the button
 * that opens it among the zone actions, and the button that ends a preview beside the windows. The
 * widgets are made first, then the controller that refers to them, and only then the handlers that
 * call it.
 */
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Home;

/// <summary>The window about a home element, the button that opens it and the one that ends a preview.</summary>
internal static class ElementWindow
{
    public static void AddTo(PlayScreen screen)
    {
        var window = new Window("ElementWindow", "BuildKey", 640f);
        // Made without a picture; the fixed size keeps the layout steady whichever picture the
        // controller sets.
        var photo = new Image("Photo", null) { Size = new Vector2(256f) };
        var description = new Label("Description", Styles.Body) { Anchor = Anchor.FullWidth, Grow = 1f };
        (Label price, Label time) = (new Label("Price", Styles.Heading), new Label("Time", Styles.Heading) { Wraps = false });
        var open = new TextButton("ElementInfo", "BuildingSiteKey", Tone.Gold, Icons.Hammer)
        {
            Keys = [Key.E, Key.PadRightShoulder],
            IsActive = false,
        };
        var buy = new TextButton("Build", "BuildKey", Tone.Main, Icons.Hammer) { Keys = [Key.Enter, Key.PadSouth] };
        var skip = new TextButton("SkipConstruction", "SkipConstructionKey", Tone.Gold, Icons.Video);
        var preview = new TextButton("Preview", "PreviewElementKey", Tone.Sky, Icons.Camera);
        var back = new TextButton("ClosePreview", "CareBackKey", Tone.Plain, Icons.Back)
        {
            Anchor = Anchor.Bottom,
            AnchoredPosition = new Vector2(0f, Spacing.Large),
            Keys = [Key.Escape, Key.PadEast],
            IsActive = false,
        };
        var clock = new Icon(Icons.Clock) { Margin = new Insets(Spacing.Medium, 0f, 0f, 0f) };
        var cost = new Well("Cost")
        {
            Anchor = Anchor.FullWidth,
            Children = { new Row { Children = { new Icon(Icons.Coin), price, clock, time } } },
        };
        // With the photo's frame of 256 + 2 * 6 = 268, this width makes 568 plus the gap, which
        // must fit into the window's 640.
        var facts = new Column { Width = 300f, Anchor = Anchor.FullHeight, Children = { description, cost } };
        window.Content.Add(
        [
            new Row { Gap = Spacing.Medium, Children = { new Card("Frame") { Padding = 6f, Children = { photo } }, facts } },
            new Row { Gap = Spacing.Medium, Children = { preview, buy, skip } },
        ]);

        // Mind that PreviewButton takes the button that ends the preview; the one that starts it
        // is wired below and not known to the controller.
        var info = new InfoAboutBuyaleController
        {
            Root = window,
            Photo = photo,
            Description = description,
            Title = window.Title,
            Price = price,
            ConstructionTimerText = time,
            InfoBtn = open,
            BuyButton = buy,
            SkipButton = skip,
            PreviewButton = back,
        };
        (open.Clicked, window.Closing, buy.Clicked) = (info.Open, info.Close, info.Buy);
        (skip.Clicked, preview.Clicked, back.Clicked) = (info.SkipElementConstruction, info.Preview, info.ClosePreview);
        screen.Places.ZoneActions.Children.Add(open);
        // Kept outside the window, so that it can show while the window is closed for a preview.
        screen.Windows.Children.Add(back);
        screen.AddWindow(window, info);
    }
}
