/*
 * Holds one question window, which Ask fills with a cub's name and the action to run if the player
 * agrees. AddTo must have put the window on the screen before Ask can show it. The action is kept
 * until LetGo runs it; Keep merely closes the window.
 */
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Family;

/// <summary>Asks before a grown cub is let go, since it never comes back, and then says farewell.</summary>
public sealed class ReleaseWindow : AbstractUIConroller
{
    private string _cubName = "";
    private Action? _release;

    private static ReleaseWindow? Instance { get => field.IfAlive(); set; }

    public static void Ask(int cubId, Action release)
    {
        // Without a window the action is not run, so no cub is released unasked.
        if (Instance is not { Root: Notice notice } window)
            return;

        CubData cub = CubSystem.GetCubeById(cubId);
        (window._cubName, window._release) = (cub.cubName, release);
        notice.Text.Text = string.Format(World.Texts.Translate(cub.isBoy ? "ReleaseBoyKey" : "ReleaseGirlKey"), cub.cubName);
        window.Open();
    }

    internal static void AddTo(PlayScreen screen)
    {
        var notice = new Notice("ReleaseWindow", "ReleaseTitleKey", Icons.Cub);
        var window = new ReleaseWindow { Root = notice };
        notice.Buttons.Children.Add(
        [
            new TextButton("Keep", "ReleaseNotYetKey", Tone.Plain) { Clicked = window.Close, Keys = [Key.Escape, Key.PadEast] },
            new TextButton("LetGo", "ReleaseKey", Tone.Sky, Icons.Leaf) { Clicked = window.LetGo },
        ]);
        screen.AddWindow(notice, window);
    }

    protected override void WhenCreated() => Instance = this;

    private void LetGo()
    {
        Close();
        _release?.Invoke();
        GlobalAudioManager.PlaySound(AudioClipsKeys.Claim);
        // The name kept by Ask is used here, because the cub has been released by now and need not
        // be looked up again.
        CanvasController.Instance?.SpawnInfoLabel(string.Format(World.Texts.Translate("CubFarewellKey"), _cubName));
    }
}
