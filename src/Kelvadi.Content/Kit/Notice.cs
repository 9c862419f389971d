namespace Kelvadi.Content.Kit;

/// <summary>A small window that says one thing: a glowing icon, a text, and a row of buttons.</summary>
public sealed class Notice : Window
{
    public Notice(string name, string titleTerm, Sprite icon, params ReadOnlySpan<Component> components)
        : base(name, titleTerm, 460f, components)
    {
        Picture = new Icon(icon, 76f);
        var glow = new Image("Glow", Surfaces.Glow) { Size = new Vector2(150f), Color = Palette.Gold with { A = 0.5f } };
        Content.Add([new Widget("Emblem") { Size = new Vector2(84f), Children = { glow, Picture } }, Text, Buttons]);
    }

    public Icon Picture { get; }

    public Label Text { get; } = new("Text", Styles.Body) { Anchor = Anchor.FullWidth };

    public Row Buttons { get; } = new("Buttons") { Gap = Spacing.Medium, Margin = new Insets(0f, Spacing.Tiny, 0f, 0f) };

    /// <summary>Adds the one button of a notice that asks nothing, which Escape presses too.</summary>
    public TextButton AddOk()
    {
        var ok = new TextButton("Ok", "KitOkKey") { Width = 150f, Keys = [Key.Enter, Key.Escape, Key.PadSouth, Key.PadEast] };
        Buttons.Children.Add(ok);
        return ok;
    }
}
