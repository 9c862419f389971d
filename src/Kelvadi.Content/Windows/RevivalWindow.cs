/*
 * Offers the two ways to go on after a death, both handled by one controller that is added to the
 * screen with the window.
 */
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Windows;

/// <summary>The choice after a death.</summary>
internal static class RevivalWindow
{
    public static void AddTo(PlayScreen screen)
    {
        var window = new Notice("Revival", "RevivalTitleKey", Icons.Heart) { Panel = { Width = 520f } };
        var choice = new RessurectFullHpUIController { Root = window };
        window.Text.Term = "RevivalKey";
        window.Buttons.Children.Add(
        [
            new TextButton("ReviveAtStart", "ReviveAtStartKey", Tone.Plain)
            {
                // Declining the full revival is simply the controller's Close, and this button
                // takes the usual keys for going back.
                Clicked = choice.Close,
                Keys = [Key.Escape, Key.PadEast],
            },
            new TextButton("ReviveHere", "ReviveHereKey", Tone.Sky, Icons.Video)
            {
                Clicked = choice.RessurectWithFull,
                Keys = [Key.Enter, Key.PadSouth],
            },
        ]);
        screen.AddWindow(window, choice);
    }
}
