namespace Kelvadi.Content.Kit;

/// <summary>
/// A modal window: a panel under a title ribbon, over a dimmed screen. It starts hidden, and eases in and out by itself
/// whenever it is switched on or off. Its height fits its content; keep that under 420 units.
/// </summary>
public class Window : Widget
{
    private const float EaseSeconds = 0.2f;
    private const float StartScale = 0.86f;
    private const float RibbonRise = 24f;

    public Window(string name, string? titleTerm, float width, params ReadOnlySpan<Component> components) : base(name, components)
    {
        (Anchor, IsModal, IsActive, FadeSeconds) = (Anchor.Fill, true, false, EaseSeconds);
        Backdrop = new Image("Backdrop", Sprite.Solid) { Anchor = Anchor.Fill, Color = Palette.Dusk with { A = 0.55f } };
        Title = new Label("Title", Styles.Title) { Term = titleTerm, Wraps = false, Height = 42f, Anchor = Anchor.Top };
        Body = new Column("Body") { Anchor = Anchor.Fill, Gap = Spacing.Medium };
        CloseButton = new RoundButton("Close", Icons.Close, 44f, Tone.Danger)
        {
            Anchor = Anchor.TopRight,
            AnchoredPosition = new Vector2(10f),
            IgnoresLayout = true,
            IsActive = false,
            Keys = [Key.Escape, Key.PadEast],
        };
        var ribbon = new Image("Ribbon", Surfaces.Ribbon)
        {
            Anchor = Anchor.Top,
            AnchoredPosition = new Vector2(0f, RibbonRise),
            Height = 54f,
            Padding = new Insets(58f, 1f),
            Margin = new Insets(Spacing.Huge, 0f),
            IgnoresLayout = true,
            IsActive = titleTerm is not null,
            Children = { Title },
        };
        Panel = new Panel("Panel")
        {
            Width = width,
            AnchoredPosition = new Vector2(0f, -RibbonRise / 2f),
            Padding = new Insets(26f, titleTerm is null ? 26f : 42f, 26f, 26f),
            Children = { Body, ribbon, CloseButton },
        };
        Children.Add([Backdrop, Panel]);
    }

    public Image Backdrop { get; }

    public Panel Panel { get; }

    public Label Title { get; }

    public Column Body { get; }

    public RoundButton CloseButton { get; }

    /// <summary>What the window shows, from top to bottom.</summary>
    public ChildList Content => Body.Children;

    /// <summary>What the close button and Escape do. Without it, the window has no such button.</summary>
    public Action? Closing
    {
        get => CloseButton.Clicked;
        set => (CloseButton.Clicked, CloseButton.IsActive) = (value, value is not null);
    }

    protected override void BeforeLayout() => Panel.LocalScale = new Vector3(float.Lerp(StartScale, 1f, Ease.OutBack(Presence)));
}
