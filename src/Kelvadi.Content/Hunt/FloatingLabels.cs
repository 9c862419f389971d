namespace Kelvadi.Content.Hunt;

/// <summary>
/// Words that pop up in the world, rise and fade. A kill can show six at once, so each kind has a place of its own: damage
/// to the right, the kind of blow to the left, and rewards above.
/// </summary>
internal static class FloatingLabels
{
    private const float FadeSeconds = 0.4f;

    // Nearer than this a label grows no more, or a camera that swings round close to it would be blinded.
    private const float FullSizeDistance = 4f;

    // Towards the camera, or a large creature would hide what is said about it.
    private const float Standoff = 0.6f;

    private static readonly TextStyle Golden = Styles.Hud with { Size = 21f, Color = Palette.Gold };
    private static readonly Drift Brisk = new(Seconds: 1.1f, Speed: 0.7f);
    private static readonly Drift Lingering = new(Seconds: 2f, Speed: 0.12f);

    public static Template Damage { get; } = Of(Styles.Hud with { Size = 30f }, new Vector2(1.15f, 0.05f), Brisk);

    public static Template Reward { get; } = Of(Styles.Hud with { Size = 18f }, new Vector2(0f, 0.05f), Lingering);

    public static Template Stealth { get; } = Of(Golden, new Vector2(-1.35f, 0.55f), Lingering, "StealthLabelKey");

    public static Template Stunned { get; } = Of(Golden, new Vector2(-1.2f, 0.3f), Lingering, "StunnedLabelKey");

    public static Template LevelUp { get; } = Of(Golden, new Vector2(0f, 0.85f), Lingering, "LevelUpLabelKey");

    public static Template Ambush { get; } =
        Of(Golden with { Color = Palette.Berry }, new Vector2(0f, 1.45f), Lingering, "AmbushLabelKey");

    public static Template Victory { get; } = Of(Golden, new Vector2(0f, 0.55f), Lingering, "AmbushBeatenLabelKey");

    private static Template Of(TextStyle style, Vector2 offset, Drift drift, string? term = null) => new(() =>
    {
        var text = new Label(
            "Text",
            style,
            new ContrastingOutline(),
            new ScaleTween(0.3f, 1f) { Seconds = 0.22f, Curve = Ease.OutBack, RestartsWhenEnabled = true },
            new FadeTween(1f, 0f) { Delay = drift.Seconds - FadeSeconds, Seconds = FadeSeconds, RestartsWhenEnabled = true })
        {
            Term = term,
            Wraps = false,
        };
        var drifting = new DamageLabel { lifetime = drift.Seconds, speed = drift.Speed };
        var canvas = new WorldCanvas("Canvas", drifting, new CloseUpShrinking(FullSizeDistance))
        {
            LocalPosition = new Vector3(offset, -Standoff),
            Children = { text },
        };
        return new SceneObject("Floating label") { Children = { canvas } };
    });

    private sealed record Drift(float Seconds, float Speed);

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
