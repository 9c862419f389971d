namespace Kelvadi.Content.Kit;

/// <summary>A scroll view in a well, with a slim scrollbar. Give it a size along the way it scrolls, and a content.</summary>
public sealed class ScrollList : ScrollView
{
    private const float BarWidth = 7f;
    private const float BarInset = 5f;

    public ScrollList(string name, bool isHorizontal = false, params ReadOnlySpan<Component> components) : base(name, components)
    {
        (IsHorizontal, Sprite, Anchor) = (isHorizontal, Surfaces.Well, Anchor.FullWidth);
        Padding = isHorizontal ? new Insets(2f, 6f, 2f, 12f) : new Insets(6f, 3f, 12f, 2f);
        Scrollbar = new Scrollbar("Scrollbar", Surfaces.Rounded)
        {
            IsVertical = !isHorizontal,
            IgnoresLayout = true,
            Anchor = isHorizontal ? Anchor.BottomEdge : Anchor.RightEdge,
            Margin = isHorizontal ? new Insets(Spacing.Medium, BarInset) : new Insets(BarInset, Spacing.Medium),
            Size = new Vector2(BarWidth),
            Color = Palette.Tan with { A = 0.5f },
            Handle = new Image("Handle", Surfaces.Rounded) { Color = Palette.Wood },
        };
    }
}
