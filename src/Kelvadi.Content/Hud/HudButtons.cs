namespace Kelvadi.Content.Hud;

/// <summary>What the HUD's buttons have in common.</summary>
public static class HudButtons
{
    private const float ToolSize = 40f;

    /// <summary>A heartbeat for a widget that asks for attention; play it through a <see cref="WidgetPoser"/>.</summary>
    public static AnimatorGraph Pulse { get; } = new(new AnimatorState("Pulse", new KeyframedMotion(
        0.9f, true, new Track(WidgetPoser.Channel(WidgetChannel.Scale), (0f, 1f), (0.5f, 1.3f), (1f, 1f)))));

    public static RoundButton Tool(string name, Sprite icon, Action? clicked, params Key[] keys) =>
        new(name, icon, ToolSize) { Clicked = clicked, Keys = keys };

    /// <summary>A number on a small dark lozenge, for the corner of a button.</summary>
    public static Image Badge(Label number) => new("Badge", Surfaces.Shade)
    {
        Anchor = Anchor.At(0.12f, 0.88f),
        Pivot = new Vector2(0.5f),
        Height = 20f,
        Padding = new Insets(6.5f, 0f),
        IgnoresLayout = true,
        Children = { number },
    };
}
