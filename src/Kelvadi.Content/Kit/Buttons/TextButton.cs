namespace Kelvadi.Content.Kit;

/// <summary>
/// An oblong button with a caption, and perhaps an icon before it. It is as wide as they need unless given a width.
/// </summary>
public sealed class TextButton : Button
{
    private const float LeastWidth = 110f;

    public TextButton(
        string name, string? term, Tone? tone = null, Sprite? icon = null, params ReadOnlySpan<Component> components)
        : base(name, (tone ??= Tone.Main).Face, components)
    {
        (Height, Padding) = (46f, new Insets(Spacing.Large - 2f, 2f, Spacing.Large - 2f, 6f));
        Icon = new Icon(icon, 28f) { IsActive = icon is not null };
        Caption = new Label("Caption", tone.Text) { Term = term, Anchor = Anchor.FullHeight, Wraps = false };
        Children.Add([new Row { Anchor = Anchor.Fill, Gap = 6f, Children = { Icon, Caption } }, new KeyCap()]);
    }

    public Label Caption { get; }

    public Icon Icon { get; }

    protected override Vector2 MeasureContent(float width) =>
        Vector2.Max(base.MeasureContent(width), new Vector2(LeastWidth - Padding.Total.X, 0f));
}
