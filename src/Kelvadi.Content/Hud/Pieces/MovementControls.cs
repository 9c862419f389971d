namespace Kelvadi.Content.Hud;

/// <summary>The joystick, and the emotions beside it.</summary>
internal static class MovementControls
{
    private const float StickSize = 128f;

    public static void AddTo(PlayScreen screen)
    {
        var emotions = new Row("Emotions")
        {
            Anchor = Anchor.Bottom,
            Children =
            {
                HudButtons.Tool("Roar", Icons.Roar, screen.Actions.PlayerRoar, Key.R, Key.PadUp),
                HudButtons.Tool("LieDown", Icons.LieDown, screen.Actions.PlayerLayDown, Key.X),
                HudButtons.Tool("Sleep", Icons.Sleep, screen.Actions.PlayerSleep, Key.Z),
            },
        };

        // The joystick is hidden after a death, and its neighbours must not slide into its room.
        var socket = new Widget("Joystick socket") { Size = new Vector2(StickSize), Children = { new Stick("Joystick") } };
        screen.Places.Movement.Children.Add([socket, emotions]);
    }
}
