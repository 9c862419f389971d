/*
 * Lays an icon and a caption in a row and takes its look from the toggle state. The base gets no
 * sprite, since BeforeLayout picks one from IsOn; a sprite set from elsewhere is overwritten
 * there.
 */
namespace Kelvadi.Content.Kit;

/// <summary>One of a row of tabs that share a <see cref="ToggleGroup"/>; the chosen one is golden.</summary>
public sealed class Tab : Toggle
{
    private static readonly TextStyle Lettering = Styles.Strong with { Size = 15f };

    public Tab(string name, string? term, Sprite? icon = null, params ReadOnlySpan<Component> components)
        : base(name, null, components)
    {
        (Height, Grow, Padding) = (42f, 1f, new Insets(Spacing.Medium, 2f, Spacing.Medium, 6f));
        // Either part may be null; it is then still built, but inactive.
        Children.Add(new Row
        {
            Anchor = Anchor.Fill,
            Gap = 6f,
            Children =
            {
                new Icon(icon, 26f) { IsActive = icon is not null },
                new Label("Caption", Lettering) { Term = term, Wraps = false, IsActive = term is not null },
            },
        });
    }

    protected override void BeforeLayout() => Sprite = (IsOn ? Tone.Gold : Tone.Plain).Face;
}
