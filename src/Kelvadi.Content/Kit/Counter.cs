namespace Kelvadi.Content.Kit;

/// <summary>An icon and an amount on a dark lozenge, which reads on a panel as well as over the world.</summary>
public sealed class Counter : Image
{
    public Counter(string name, Sprite icon, params ReadOnlySpan<Component> components) : base(name, Surfaces.Shade, components)
    {
        (Size, Padding, Margin) = (new Vector2(104f, 28f), new Insets(30f, 0f, Spacing.Small, 0f), new Insets(6f, 4f, 0f, 4f));
        Icon = new Icon(icon, 36f) { Anchor = Anchor.Left, AnchoredPosition = new Vector2(-6f, 0f), IgnoresLayout = true };
        Children.Add([Icon, Amount]);
    }

    public Icon Icon { get; }

    public Label Amount { get; } = new("Amount", Styles.Hud) { Anchor = Anchor.Fill, Wraps = false, Text = "0" };
}
