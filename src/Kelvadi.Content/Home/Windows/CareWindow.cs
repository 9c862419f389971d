/*
 * Builds the window of the current cub: its card, three buttons for care and one for release. All
 * the actions belong to a CubDetailsUIController, which is created before the buttons so that they
 * can be wired to its methods.
 */
using Kelvadi.Content.Family;
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Home;

/// <summary>The window of one cub, with what can be done for it.</summary>
internal static class CareWindow
{
    public static void AddTo(PlayScreen screen)
    {
        var window = new Window("CareWindow", "CareTitleKey", 540f);
        var release = new TextButton("Release", "CareReleaseKey", Tone.Gold, Icons.Leaf) { IsActive = false };
        var details = new CubDetailsUIController { Root = window, ReleaseBtn = release };
        window.Closing = details.Close;
        // The lambda reads CurrentCubId at the click, when a cub has been chosen, and not while
        // the window is built. ReleaseBtnAction is only handed to ReleaseWindow here, not called.
        release.Clicked = () => ReleaseWindow.Ask(CubSystem.CurrentCubId, details.ReleaseBtnAction);
        window.Content.Add(
        [
            new CubCard(),
            new Row
            {
                Gap = Spacing.Medium,
                Children =
                {
                    new TextButton("Feed", "CareFeedKey", Tone.Main, Icons.Meat) { Clicked = details.FeedBtnAction },
                    new TextButton("Play", "CarePlayKey", Tone.Main, Icons.Ball) { Clicked = details.PlayBtnAction },
                    new TextButton("Heal", "CareHealKey", Tone.Main, Icons.Heart) { Clicked = details.HealBtnAction },
                },
            },
            release,
        ]);
        screen.AddWindow(window, details);
    }
}
