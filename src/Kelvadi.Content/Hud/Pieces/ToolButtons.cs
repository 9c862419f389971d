/*
 * Builds the three tool buttons, and the photo booth that the first of them enters. The booth
 * comes first because the photo button takes its EnterBooth as click handler, while the camera and
 * pause buttons are given none and carry a component each instead.
 */
using Kelvadi.Content.Player;

namespace Kelvadi.Content.Hud;

/// <summary>The photo, camera and pause buttons.</summary>
internal static class ToolButtons
{
    public static void AddTo(PlayScreen screen)
    {
        SceneObject booth = PhotoBooth.Build(screen.Hud);
        RoundButton photo = HudButtons.Tool("PhotoMode", Icons.Photo, booth.Get<PhotoBoothController>().EnterBooth, Key.P);
        RoundButton camera = HudButtons.Tool("Camera", Icons.Camera, null, Key.C, Key.PadRightStick);
        RoundButton pause = HudButtons.Tool("Pause", Icons.Pause, null, Key.Escape, Key.PadStart);
        camera.Add(new CameraChooseController { Fixed = Icons.CameraFixed, Free = Icons.CameraFree, Picture = camera.Icon });
        pause.Add(new PauseBtnController());
        screen.Places.Tools.Children.Add([photo, camera, pause]);
        // A sibling of the HUD and not a child, so the booth does not vanish with a hidden HUD.
        screen.Children.Add(booth);
    }
}
