/*
 * Builds the pause window with its four buttons, and a settings window beside it. The Resume
 * button and closing the window call the same method, so both ways out end alike. Opening the
 * settings leaves the menu as it is.
 */
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Windows;

/// <summary>The pause menu, with the settings that open over it.</summary>
internal static class PauseMenu
{
    public static void AddTo(PlayScreen screen)
    {
        var window = new Window("PauseMenu", "PauseTitleKey", 360f);
        var menu = new PauseMenuUIController { Root = window };
        var settings = new SettingsWindow();
        window.Closing = menu.ResumeBtnAction;
        window.Content.Add(
        [
            Item("Resume", "KitContinueKey", Tone.Main, Icons.Play, menu.ResumeBtnAction, Key.Enter, Key.PadSouth, Key.PadStart),
            Item("Settings", "KitSettingsKey", Tone.Plain, Icons.Settings, settings.Open),
            Item("Restart", "RestartKey", Tone.Plain, Icons.Rotate, menu.RestartBtnAction),
            Item("MainMenu", "MainMenuKey", Tone.Plain, Icons.Home, menu.MainMenuBtnAction),
        ]);
        screen.AddWindow(window, menu);
        // Needs no controller on the screen, as SettingsWindow shows and hides itself.
        screen.Windows.Children.Add(settings);
    }

    private static TextButton Item(string name, string term, Tone tone, Sprite icon, Action clicked, params Key[] keys) =>
        new(name, term, tone, icon) { Anchor = Anchor.FullWidth, Height = 52f, Clicked = clicked, Keys = keys };
}
