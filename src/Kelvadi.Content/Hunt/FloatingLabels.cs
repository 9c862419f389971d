namespace Kelvadi.Content.Hunt;

/// <summary>
/// Words that pop up in the world, rise and fade. A kill can show five at once, so each kind starts at a height of its own
/// and all rise together.
/// </summary>
internal static class FloatingLabels
{
    private const float Lifetime = 2.2f;
    private const float FadeSeconds = 0.5f;
    private const float Rise = 0.35f;

    // Towards the camera, or a large creature would hide what is said about it.
    private const float Standoff = 0.6f;

    private static readonly TextStyle Loud = Styles.Title with { Size = 28f };

    public static Template Damage { get; } = Of(Loud with { Size = 36f }, new Vector2(0.75f, 0.3f));

    public static Template Reward { get; } = Of(Styles.Hud with { Size = 25f }, new Vector2(0f, 0.15f));

    public static Template Stealth { get; } = Of(Loud with { Color = Palette.Gold }, new Vector2(0f, 2f), "StealthLabelKey");

    public static Template Stunned { get; } = Of(Loud with { Color = Palette.Gold }, new Vector2(0f, 1.2f), "StunnedLabelKey");

    public static Template LevelUp { get; } = Of(Loud with { Color = Palette.Gold }, new Vector2(0f, 0.5f), "LevelUpLabelKey");

    public static Template Ambush { get; } = Of(Loud with { Color = Palette.Berry, Size = 44f }, new Vector2(0f, 1.7f), "AmbushLabelKey");

    public static Template Victory { get; } = Of(Loud with { Color = Palette.Gold }, new Vector2(0f, 1f), "AmbushBeatenLabelKey");

    private static Template Of(TextStyle style, Vector2 offset, string? term = null) => new(() =>
    {
        var text = new Label(
            "Text",
            style,
            new ContrastingOutline(),
            new ScaleTween(0.3f, 1f) { Seconds = 0.22f, Curve = Ease.OutBack, RestartsWhenEnabled = true },
            new FadeTween(1f, 0f) { Delay = Lifetime - FadeSeconds, Seconds = FadeSeconds, RestartsWhenEnabled = true })
        {
            Term = term,
            Wraps = false,
        };
        var canvas = new WorldCanvas("Canvas", new DamageLabel { lifetime = Lifetime, speed = Rise })
        {
            LocalPosition = new Vector3(offset, -Standoff),
            Children = { text },
        };
        return new SceneObject("Floating label") { Children = { canvas } };
    });

    /// <summary>The rules choose some colours after the label is made; pure red or blue can only be read against white.</summary>
    private sealed class ContrastingOutline : Component
    {
        private const float LeastGreenOnDark = 0.2f;

        protected override void EveryLateFrame()
        {
            var label = (Label)Object;
            if (label.Color.G < LeastGreenOnDark)
                label.Style = label.Style with { Color = label.Color, Outline = Color.White };

            IsEnabled = false;
        }
    }
}
