namespace Kelvadi.Content.Kit;

/// <summary>
/// Shows, in a corner of its parent, the first key bound to that, and nothing if there is none. While a text field has the
/// focus, keys type, so it shows only Enter and Esc, which end the typing.
/// </summary>
public sealed class KeyCap : Image
{
    private static readonly TextStyle Lettering = Styles.Strong with { Size = 10f };

    private readonly Label _label = new("Key", Lettering) { Wraps = false, AnchoredPosition = new Vector2(0f, 1f) };
    private Key _shown;

    public KeyCap() : base("KeyCap", Surfaces.KeyCap)
    {
        (Anchor, Pivot, Height) = (Anchor.BottomRight, new Vector2(0.75f, 0.25f), 18f);
        (Padding, IgnoresLayout, Alpha) = (new Insets(5.5f, 0f), true, 0f);
        Children.Add(_label);
    }

    /// <summary>The widget whose key is shown, when that is not the parent.</summary>
    public Widget? KeysOf { get; set; }

    protected override void BeforeLayout()
    {
        Key key = (KeysOf ?? Parent) is Widget { Keys: [< Key.PadSouth and Key first, ..] } ? first : Key.None;
        if (World.Ui.Focused is not null && key is not (Key.Enter or Key.Escape))
            key = Key.None;

        if (key == _shown)
            return;

        _shown = key;
        _label.Text = key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", "");
        Alpha = key == Key.None ? 0f : 1f;
    }
}
