namespace Kelvadi.Content.Hud;

/// <summary>The camera and the pause button.</summary>
internal static class ToolButtons
{
    public static void AddTo(PlayScreen screen)
    {
        RoundButton camera = HudButtons.Tool("Camera", Icons.Camera, screen.Actions.SwitchCameraMode, Key.C, Key.PadRightStick);
        RoundButton pause = HudButtons.Tool("Pause", Icons.Pause, null, Key.Escape, Key.PadStart);
        camera.Add(new CameraModeSign(camera.Icon));
        pause.Add(new PauseBtnController());
        screen.Places.Tools.Children.Add([camera, pause]);
    }

    private sealed class CameraModeSign(Image sign) : Component
    {
        protected override void WhenEnabled()
        {
            RpgData.OnCameraModeChanged += Show;
            Show();
        }

        protected override void WhenDisabled() => RpgData.OnCameraModeChanged -= Show;

        private void Show() => sign.Sprite = RpgData.IsCameraFixed ? Icons.CameraFixed : Icons.CameraFree;
    }
}
