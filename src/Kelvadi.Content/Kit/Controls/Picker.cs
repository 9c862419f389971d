/*
 * Dresses Dropdown with a caption, an arrow and a card of options. BuildList makes one button for
 * each term in Options, and a click hands that term's index to the callback it was given.
 */
namespace Kelvadi.Content.Kit;

/// <summary>The kit's dropdown.</summary>
public sealed class Picker : Dropdown
{
    public Picker(string name, params ReadOnlySpan<Component> components) : base(name, Tone.Plain.Face, components)
    {
        (Size, Padding) = (new Vector2(180f, 42f), new Insets(Spacing.Medium + 2f, 2f, Spacing.Medium, 6f));
        Children.Add(new Row
        {
            Anchor = Anchor.Fill,
            Children = { Caption, new Icon(Icons.Down, 18f) { Color = Palette.Wood } },
        });
    }

    /// <summary>
    /// An initializer runs before the constructors, so the label already exists when the row takes
    /// it in. Its Grow leaves the arrow at the far side.
    /// </summary>
    protected override Label Caption { get; } = new("Caption", Styles.Strong) { Grow = 1f, Align = Anchor.Left, Wraps = false };

    protected override Widget BuildList(Action<int> choose) => new Card("Options")
    {
        Padding = 6f,
        Children =
        {
            new Column
            {
                Anchor = Anchor.Fill,
                Gap = 0f,
                Children = { Options.Select((term, index) => Option(term, index, choose)) },
            },
        },
    };

    /// <summary>
    /// The background marks the row whose index equals Value at the moment the list is built.
    /// </summary>
    private Button Option(string term, int index, Action<int> choose) => new(term, index == Value ? Surfaces.Rounded : null)
    {
        Anchor = Anchor.FullWidth,
        Height = 34f,
        Padding = new Insets(Spacing.Small, 0f),
        Color = Palette.Sand,
        Clicked = () => choose(index),
        Children = { new Label("Caption", Styles.Body) { Term = term, Anchor = Anchor.Fill, Align = Anchor.Left } },
    };
}
