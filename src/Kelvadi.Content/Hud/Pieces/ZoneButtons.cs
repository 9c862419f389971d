/*
 * Fills the ZoneActions place with an action button, its progress bar and a column of two travel
 * buttons. The action and the travel column each get a controller on the screen, which goes on
 * running while its widgets are inactive.
 */
namespace Kelvadi.Content.Hud;

/// <summary>The buttons that a zone brings up: its own action, and the ways to travel.</summary>
internal static class ZoneButtons
{
    /// <summary>
    /// Shared by all three buttons, so one press could mean any of them; which are active decides
    /// who gets it.
    /// </summary>
    private static readonly Key[] Keys = [Key.E, Key.PadRightShoulder];

    public static void AddTo(PlayScreen screen)
    {
        var bar = new Bar("ActionBar", Palette.Gold) { Size = new Vector2(140f, 14f), IsActive = false };
        var action = new TextButton("Action", null, Tone.Gold) { Keys = Keys };
        // The bar is handed over both as a widget, which starts hidden, and as the progress within
        // it.
        screen.Add(new ActionButton { button = action, progressBar = bar, bar = bar.Progress });

        var home = new TextButton("GoHome", "GoHomeKey", Tone.Main, Icons.Home)
        {
            Clicked = screen.Actions.TakeHome,
            Keys = Keys,
        };
        var back = new TextButton("GoHunting", "GoHuntingKey", Tone.Main, Icons.Portal)
        {
            Clicked = screen.Actions.TakeToDesertFromWinter,
            Keys = Keys,
            IsActive = false,
        };
        var travel = new Column("TravelPanel") { IsActive = false, Children = { home, back } };
        screen.Add(new DesertActionButtonsUIController { Root = travel, Home = home, Winter = back });
        screen.Places.ZoneActions.Children.Add([bar, action, travel]);
    }
}
