namespace Kelvadi.Content.Hud;

/// <summary>The HUD of every playable scene.</summary>
public static class PlayerHud
{
    public static Canvas Build(GeneralActions actions) => new("HUD")
    {
        Children =
        {
            new Joystick("Joystick", null, new Widget("Knob")) { Size = new Vector2(140f), Anchor = Anchor.BottomLeft },
            Action("Attack", VButtonType.AttackButton, Key.F),
            Action("Jump", VButtonType.JumpButton, Key.Space),
            Action("Pounce", VButtonType.SpecialAttackButton, Key.Q),
            Action("Run", VButtonType.RunButton, Key.Shift),
        },
    };

    private static Button Action(string name, VButtonType type, Key key) => new(name, null, new UiButton { Name = type }) { Keys = [key] };
}
