/*
 * Fills the start screen's row of links with buttons that call its controller, and adds the
 * promotions only when the server setting is not empty.
 */
using Kelvadi.Content.Hud;
using Kelvadi.Content.Windows;

namespace Kelvadi.Content.Store;

/// <summary>The start screen's ways out of the game: the rating, the maker's pages, and the other apps.</summary>
public static class StartLinks
{
    public static void AddTo(StartScreen screen)
    {
        StartSceneController start = screen.Controller;
        // The controller keeps this button as well, so it is made before the row below takes it
        // from there.
        start.RateUsBtn = HudButtons.Tool("RateButton", Icons.Star, start.RateTheGame);
        screen.Links.Children.Add(
        [
            HudButtons.Tool("AlbumLink", Icons.Photo, start.OpenFb),
            HudButtons.Tool("NewsLink", Icons.Scroll, start.OpenTw),
            HudButtons.Tool("ClubLink", Icons.Chat, start.OpenVk),
            start.RateUsBtn,
        ]);
        screen.Add(new ResetSpecialOffersPopups());
        if (World.Current.Settings[Settings.Server].Length > 0)
            AddPromotions(screen);
    }

    private static void AddPromotions(StartScreen screen)
    {
        // No action yet: Promotions.MoreApps sets the click that opens the page.
        RoundButton opener = HudButtons.Tool("MoreAppsButton", Icons.Gift, null);
        (Window page, MoreAppsHandler handler, ItemLoader known) = Promotions.MoreApps(opener);
        screen.Links.Children.Add(opener);
        screen.AddWindow(page, handler);
        screen.Add(known);
        screen.Children.Add(Promotions.Popup());
    }
}
