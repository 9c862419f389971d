/*
 * Lays the portrait button beside a column of three bars and shares their parts between two
 * controllers on the screen. PlayerBarUIController gets the level, health, energy and paw, and
 * TotalProgressBarUIController gets the experience. The portrait's click opens the character
 * window through the first of these. Gauge and Emblem give the bars their common look.
 */
using Kelvadi.Content.Family;

namespace Kelvadi.Content.Hud;

/// <summary>The player's portrait, level, health, energy and experience; all of it is the way to the character window.</summary>
internal static class PlayerBar
{
    private const float PortraitSize = 72f;

    public static void AddTo(PlayScreen screen)
    {
        Bar health = Gauge("Health", Palette.Berry, Icons.Heart, 178f);
        Bar energy = Gauge("Energy", Palette.Sky, Icons.Energy, 160f);
        // Each bar is 18 narrower than the one above, 178, 160 and then 142, and all keep to the
        // left, so their right ends step inwards.
        var xp = new Bar("Experience", Palette.Gold) { Size = new Vector2(142f, 12f), Anchor = Anchor.Left };
        var level = new Label("Level", Styles.Hud with { Size = 14f }) { Anchor = Anchor.Fill, Wraps = false, Margin = 3f };
        var paw = new Icon(Icons.Paw, 30f) { Name = "LevelUpPaw", Anchor = Anchor.TopRight, IsActive = false };
        // The pulse plays on the paw itself, which starts inactive and is handed to the bar's
        // controller below.
        paw.Add(new Animator(HudButtons.Pulse, new WidgetPoser(paw)));
        (paw.Pivot, paw.AnchoredPosition) = (new Vector2(0.5f), new Vector2(-6f, -8f));
        xp.Progress.isInverse = true;

        var portrait = new Button("CharacterButton")
        {
            Keys = [Key.Tab, Key.PadBack],
            Children =
            {
                new Portrait("PlayerPortrait", null, PortraitSize, WornFace.OfPlayer()),
                new Icon(Tone.Gold.Round, 30f) { Anchor = Anchor.BottomLeft, AnchoredPosition = new(-4f), Children = { level } },
                paw,
                new KeyCap { Anchor = Anchor.At(0.82f, 0.08f), Pivot = new Vector2(0.5f) },
            },
        };
        var root = new Row("PlayerBar")
        {
            Gap = Spacing.Large,
            Children = { portrait, new Column { Gap = 5f, Children = { health, energy, xp } } },
        };

        PlayerBarUIController bar = screen.Add(new PlayerBarUIController
        {
            Root = root,
            playerLevelLabel = level,
            playerHpLabel = health.Caption,
            playerHpBar = health.Progress,
            playerManaLabel = energy.Caption,
            playerManaBar = energy.Progress,
            Paw = paw,
        });
        // Its root is the experience bar alone, so switching that root off leaves health and
        // energy on show.
        screen.Add(new TotalProgressBarUIController { Root = xp, playerXpBar = xp.Progress, playerPerCentXp = xp.Caption });
        xp.Children.Add(Emblem(Icons.Star, 20f));
        // Wired this late because the handler belongs to the controller, and the controller needs
        // the root that already holds this button.
        portrait.Clicked = bar.OpenCharacterWindow;
        screen.Places.Player.Children.Add(root);
    }

    private static Bar Gauge(string name, Color color, Sprite icon, float width) =>
        new(name, color) { Width = width, Anchor = Anchor.Left, Children = { Emblem(icon, 26f) } };

    /// <summary>
    /// The pivot is the icon's middle, set 2 in from the bar's left edge, so the icon overhangs it:
    /// one of 26 runs from -11 to 15.
    /// </summary>
    private static Icon Emblem(Sprite icon, float size) =>
        new(icon, size) { Anchor = Anchor.Left, Pivot = new Vector2(0.5f), AnchoredPosition = new Vector2(2f, 0f) };
}
