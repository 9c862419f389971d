namespace Kelvadi.Content.Kit;

/// <summary>A framed cream board that fits its children and stops the pointer.</summary>
public class Panel : Image
{
    public Panel(string name, params ReadOnlySpan<Component> components) : base(name, Surfaces.Panel, components) =>
        (Padding, BlocksPointer) = (Spacing.Large, true);
}

/// <summary>A raised sheet for one item of a list.</summary>
public sealed class Card : Image
{
    public Card(string name, params ReadOnlySpan<Component> components) : base(name, Surfaces.Card, components) =>
        Padding = Spacing.Medium;
}

/// <summary>A sunken area that groups things on a panel.</summary>
public sealed class Well : Image
{
    public Well(string name, params ReadOnlySpan<Component> components) : base(name, Surfaces.Well, components) =>
        Padding = Spacing.Medium;
}

/// <summary>A square picture.</summary>
public sealed class Icon : Image
{
    public Icon(Sprite? sprite, float size = 32f, params ReadOnlySpan<Component> components) : base("Icon", sprite, components) =>
        Size = new Vector2(size);
}

/// <summary>A round picture in a ring, on a coloured ground.</summary>
public sealed class Portrait : Image
{
    public Portrait(string name, Sprite? sprite, float size, params ReadOnlySpan<Component> components)
        : base(name, Surfaces.Circle, components)
    {
        (Size, Color) = (new Vector2(size), Palette.Sky.Towards(Palette.Paper, 0.5f));
        Picture = new Disc("Picture", sprite) { Anchor = Anchor.Fill };
        Children.Add([Picture, new Image("Ring", Surfaces.Ring) { Anchor = Anchor.Fill }]);
    }

    public Disc Picture { get; }
}
