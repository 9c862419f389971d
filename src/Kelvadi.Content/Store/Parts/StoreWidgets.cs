/*
 * Makes the small widgets that the store's windows are put together from, with their shared
 * settings already applied. Each call builds a new widget for the caller to place. Offer and
 * Proposal also change the button or caption handed to them, so those should not be shared between
 * widgets. The tweens of Rays and Breathing pass through Forever, which starts them before they
 * are returned.
 */
namespace Kelvadi.Content.Store;

/// <summary>The small things that the store's windows share.</summary>
internal static class StoreWidgets
{
    private const float RayTurnSeconds = 24f;

    public static Key[] Accept => [Key.Enter, Key.PadSouth];

    public static Key[] Decline => [Key.Escape, Key.PadEast];

    public static Label Figure(string name, TextStyle style) => new(name, style) { Wraps = false };

    public static Label Words(string term, TextStyle style) => new("Words", style) { Term = term, Anchor = Anchor.FullWidth };

    public static Row Amount(Sprite icon, Label figure, float size = 24f) =>
        new("Amount") { Gap = Spacing.Tiny, Children = { new Icon(icon, size), figure } };

    /// <summary>
    /// The index must be within StoreArt.Hoards. Dividing by 1.2 keeps the sprite's 120 by 100
    /// shape: a width of 108 gives a height of 90.
    /// </summary>
    public static Image Hoard(int index, float width) =>
        new("Hoard", StoreArt.Hoards[index]) { Size = new Vector2(width, width / 1.2f) };

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static Image Rays(float size, Color color) => new("Rays", StoreArt.Rays, Forever(new RollTween(0f, -360f)
    {
        Seconds = RayTurnSeconds,
        Curve = Ease.Linear,
        Loop = TweenLoop.Restart,
        UsesUnscaledTime = true,
    }))
    {
        Size = new Vector2(size),
        Color = color,
        IgnoresLayout = true,
    };

    /// <summary>
    /// One way takes 0.7 seconds, so a whole breath lasts 1.4.
    /// </summary>
    public static Tween Breathing(float scale = 1.06f) =>
        Forever(new ScaleTween(1f, scale)
        {
            Seconds = 0.7f,
            Curve = Ease.InOut,
            Loop = TweenLoop.BackAndForth,
            UsesUnscaledTime = true,
        });

    /// <summary>A coloured label with white lettering.</summary>
    public static Image Tag(Label words, Color color, Anchor anchor) => new("Tag", Surfaces.Rounded)
    {
        Anchor = anchor,
        Color = color,
        Padding = new Insets(Spacing.Small, 2f),
        IgnoresLayout = true,
        Children = { words },
    };

    /// <summary>One of the small buttons under the map, with a line of text at its foot.</summary>
    public static Widget Offer(RoundButton button, Label caption, params ReadOnlySpan<Component> components)
    {
        (button.Anchor, caption.Anchor) = (Anchor.Top, Anchor.BottomEdge);
        caption.Height = 16f;
        return new Widget(button.Name + " offer", components) { Children = { button, caption } };
    }

    public static RoundButton OfferButton(string name, Sprite icon, Tone? tone = null) => new(name, icon, 44f, tone);

    /// <summary>A notice whose button closes it and then acts.</summary>
    public static Notice Proposal(
        string name, string topic, Sprite icon, TextButton accept, params ReadOnlySpan<Component> components)
    {
        var notice = new Notice(name, topic + "TitleKey", icon, components) { Text = { Term = topic + "Key" } };
        notice.Closing = () => notice.IsActive = false;
        accept.Keys = Accept;
        // Delegates run in the order they are added, so the notice is hidden before the action
        // starts. Both are read here and now: set the button's Clicked before calling Proposal,
        // since assigning it later would lose the closing, and a later change to Closing would not
        // reach the button. A button without an action just closes the notice.
        accept.Clicked = notice.Closing + accept.Clicked;
        notice.Buttons.Children.Add(accept);
        return notice;
    }

    /// <summary>
    /// Returns the tween it has started, so that it can be passed straight into a widget's
    /// constructor.
    /// </summary>
    private static Tween Forever(Tween tween)
    {
        tween.Play();
        return tween;
    }
}
