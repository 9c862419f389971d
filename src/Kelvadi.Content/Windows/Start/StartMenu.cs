namespace Kelvadi.Content.Windows;

/// <summary>The logo, and the buttons to play, to change the settings and to quit.</summary>
internal static class StartMenu
{
    public static void AddTo(StartScreen screen)
    {
        var settings = new SettingsWindow();
        var entrance = new ScaleTween(0.6f, 1f) { Seconds = 0.6f, Curve = Ease.OutBack, RestartsWhenEnabled = true };
        var play = new TextButton("Play", "PlayKey", Tone.Main, Icons.Play)
        {
            Anchor = Anchor.Bottom,
            Size = new Vector2(240f, 64f),
            Caption = { Style = Tone.Main.Text with { Size = 28f } },
            Clicked = screen.Controller.PlayBtnAction,
            Keys = [Key.Enter, Key.PadSouth, Key.PadStart],
        };
        screen.Menu.Children.Add(
        [
            new Logo(440f, entrance) { Anchor = Anchor.At(0.5f, 0.85f), Pivot = new Vector2(0.5f) },
            play,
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
        screen.Windows.Children.Add(settings);
    }
}
