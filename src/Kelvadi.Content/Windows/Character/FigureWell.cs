namespace Kelvadi.Content.Windows;

/// <summary>A number with an icon, under a caption whose term is the name and "Key".</summary>
internal sealed class FigureWell : Image
{
    public FigureWell(string name, Sprite icon) : base(name + "Figure", Surfaces.Well)
    {
        (Grow, Padding) = (1f, Spacing.Small);
        Value = new Label(name + "Value", Styles.Heading with { Size = 24f }) { Wraps = false };
        Children.Add(new Column
        {
            Anchor = Anchor.Fill,
            Gap = 2f,
            Children =
            {
                new Label("Caption", Styles.Caption) { Term = name + "Key", Wraps = false },
                new Row { Anchor = Anchor.FullWidth, Gap = 6f, Children = { new Icon(icon, 28f), Value } },
            },
        });
    }

    public Label Value { get; }
}
