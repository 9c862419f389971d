/*
 * Builds the character window around the screen's own tabs and fills two of them. The stats page
 * comes first because it makes the controller, whose blood and camera methods the settings page
 * calls. ModelStudio.Build also sets Camera2Animals on the screen's actions, which
 * EncyclopediaPage.AddTo reads, so this AddTo must run before that one.
 */
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Windows;

/// <summary>The character window, with its pages of stats and of settings.</summary>
internal static class CharacterWindow
{
    private const float Frame = 52f;

    public static void AddTo(PlayScreen screen)
    {
        CharacterTabs tabs = screen.CharacterTabs;
        var window = new Window("CharacterWindow", "CharacterTitleKey", CharacterTabs.PageWidth + Frame) { Content = { tabs } };
        var stats = new StatsPage(window);
        CharacterWindowUIController controller = stats.Controller;
        var settings = new SettingsPage(controller.TurnBlood, controller.TurnFixedCamera) { Margin = new Insets(60f, 0f) };
        tabs.Fill(CharacterTab.Stats, stats);
        tabs.Fill(CharacterTab.Settings, settings);

        window.Children.Add(settings.RestartPrompt);
        window.Closing = controller.Close;
        window.CloseButton.Keys = [.. window.CloseButton.Keys, Key.Tab, Key.PadBack];
        screen.Actions.TabsActivator = tabs.Activator;
        screen.AddWindow(window, controller);
        screen.Children.Add(ModelStudio.Build(screen.Actions));
    }
}
