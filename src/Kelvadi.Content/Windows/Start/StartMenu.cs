/*
 * Builds what the start screen shows and spreads it over the screen's parts. The logo and buttons
 * go into the menu, and the settings and online windows onto the canvas for windows. OnlineEntry
 * supplies a button, a window and its workings, and each has to be added in its own place.
 */
using Kelvadi.Content.Online;

namespace Kelvadi.Content.Windows;

/// <summary>The logo, and the buttons to play alone or online, to change the settings and to quit.</summary>
internal static class StartMenu
{
    public static void AddTo(StartScreen screen)
    {
        var settings = new SettingsWindow();
        var online = new OnlineEntry();
        var entrance = new ScaleTween(0.6f, 1f) { Seconds = 0.6f, Curve = Ease.OutBack, RestartsWhenEnabled = true };
        var play = new TextButton("Play", "PlayKey", Tone.Main, Icons.Play)
        {
            Size = new Vector2(220f, 64f),
            Caption = { Style = Tone.Main.Text with { Size = 28f } },
            Clicked = screen.Controller.PlayBtnAction,
            Keys = [Key.Enter, Key.PadSouth, Key.PadStart],
        };
        // Takes its height from the play button, here 64, so the two stay level when that one is
        // resized.
        online.Button.Size = new Vector2(190f, play.Height);
        screen.Menu.Children.Add(
        [
            new Logo(360f, entrance) { Anchor = Anchor.At(0.5f, 0.89f), Pivot = new Vector2(0.5f) },
            new Row("Ways to play") { Anchor = Anchor.Bottom, Gap = Spacing.Medium, Children = { play, online.Button } },
            new Row("Corner")
            {
                Anchor = Anchor.BottomRight,
                Gap = Spacing.Medium,
                Children =
                {
                    new RoundButton("Settings", Icons.Settings, 52f) { Clicked = settings.Open },
                    new TextButton("Quit", "QuitKey", Tone.Hud, null, new ExitButton()),
                },
            },
        ]);
        // The Settings button above is already bound to this window's Open, but the window has to
        // be added here to be part of the screen.
        screen.Windows.Children.Add([settings, online.Window]);
        screen.Children.Add(online.Workings);
    }
}
