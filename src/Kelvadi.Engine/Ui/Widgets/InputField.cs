/*
 * Keeps one editable line as a label and a caret index, inside a clipping child under which long
 * text can slide. Focus lives in World.Ui.Focused, which holds one field at a time. Typing,
 * editing keys and the Text setter all go through Change, which keeps the caret within the text.
 * BeforeLayout then derives the scroll, caret mark and placeholder from that state.
 */
namespace Kelvadi.Engine.Ui;

/// <summary>One line of text that the player types. Enter submits it; Escape or a press elsewhere only leaves it.</summary>
public class InputField : Control
{
    private const float BlinkSeconds = 1f;
    private const float CaretWidth = 2f;

    private readonly Label _label;
    private readonly Image _caretMark;
    private readonly Widget _line;
    private int _caret;
    private float _sinceEdit;

    public InputField(string name, Sprite? sprite, TextStyle style, params ReadOnlySpan<Component> components)
        : base(name, sprite, components)
    {
        Placeholder = new Label("Placeholder", style) { Anchor = Anchor.Fill, Align = Anchor.Left, Wraps = false, Alpha = 0.45f };
        _label = new Label("Text", style) { Anchor = Anchor.Fill, Align = Anchor.Left, Wraps = false, SmallestScale = 1f };
        _caretMark = new Image("Caret", Sprite.Solid)
        {
            Anchor = Anchor.Left,
            Size = new(CaretWidth, style.Size * 1.2f),
            Color = style.Color,
        };
        _line = new Widget("Line") { Anchor = Anchor.Fill, Clips = true, Children = { Placeholder, _label, _caretMark } };
        Children.Add(_line);
    }

    /// <summary>Told of every change of the text, by the player or by code.</summary>
    public Action<string>? Changed { get; set; }

    public Action<string>? Submitted { get; set; }

    /// <summary>Told whenever the field loses the focus, before any <see cref="Submitted"/>.</summary>
    public Action<string>? EditingEnded { get; set; }

    /// <summary>Shown faintly while the field is empty.</summary>
    public Label Placeholder { get; }

    /// <summary>The most characters that the player can type.</summary>
    public int Limit { get; set; } = 200;

    public bool IsFocused => World.Ui.Focused == this;

    public string Text
    {
        get => _label.Text;
        set => Change(value, value.Length);
    }

    public void Focus()
    {
        if (IsFocused)
            return;

        // The former field has to end its editing first, since its Unfocus does nothing once the
        // focus has moved here.
        World.Ui.Focused?.Unfocus();
        (World.Ui.Focused, World.Input.IsTyping, _sinceEdit) = (this, true, 0f);
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;

        World.Ui.Focused = null;
        EditingEnded?.Invoke(Text);
    }

    internal override void Release(PointerEvent pointer, bool isClick)
    {
        base.Release(pointer, isClick);
        if (!isClick || !Answers)
            return;

        Focus();
        _caret = Text.Length;
        float x = _label.FromScreen(pointer.Position).X - _label.Rect.Min.X;
        // Steps back while the pointer is left of the middle of the character before the caret.
        // With character edges at 0, 10, 20 and 30 and x = 14, the sums 50 and 30 exceed 28 but 10
        // does not, so the caret lands at 1. A bound key leaves it at the end.
        while (pointer.Pointer != PointerEvent.BoundKey && _caret > 0 && WidthUpTo(_caret - 1) + WidthUpTo(_caret) > 2f * x)
            _caret--;
    }

    /// <summary>
    /// Characters are filtered before they are counted, so dropped ones use up none of the limit:
    /// with 198 of 200 taken, five letters are cut to two. Null inserts nothing, nor does anything
    /// fit once code has set a longer text.
    /// </summary>
    internal void Type(string? typed)
    {
        // Half of a surrogate pair could be cut off, and the font has no glyph for a whole one.
        string kept = string.Concat((typed ?? "")
            .Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter))
            .Take(Limit - Text.Length));
        Change(Text.Insert(_caret, kept), _caret + kept.Length);
    }

    internal void Edit(Key key)
    {
        switch (key)
        {
            case Key.Backspace when _caret > 0:
                Change(Text.Remove(_caret - 1, 1), _caret - 1);
                break;
            case Key.Delete when _caret < Text.Length:
                Change(Text.Remove(_caret, 1), _caret);
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                // Left at the start asks for -1 and Right at the end for one too many; Change
                // clamps both.
                Change(Text, key switch { Key.Left => _caret - 1, Key.Right => _caret + 1, Key.Home => 0, _ => Text.Length });
                break;
            case Key.Enter or Key.PadSouth:
                Unfocus();
                // Text is read afresh, so a correction made by an EditingEnded listener is what
                // gets submitted.
                Submitted?.Invoke(Text);
                break;
            case Key.Escape or Key.PadEast:
                Unfocus();
                break;
        }
    }

    protected override void Update(float seconds) => _sinceEdit += seconds;

    protected override void BeforeLayout()
    {
        float caret = WidthUpTo(_caret);
        float scroll = IsFocused ? MathF.Max(0f, caret + CaretWidth - _line.Rect.Width) : 0f;
        _label.Margin = new Insets(-scroll, 0f, 0f, 0f);
        _caretMark.AnchoredPosition = new Vector2(caret - scroll, 0f);
        _caretMark.Alpha = IsFocused && _sinceEdit % BlinkSeconds < BlinkSeconds / 2f ? 1f : 0f;
        Placeholder.IsActive = Text.Length == 0;
    }

    private float WidthUpTo(int index) => _label.Paragraph.WidthOf(0, index) * _label.Style.Size;

    private void Change(string text, int caret)
    {
        // Compared before the text is overwritten; a mere caret move restarts the blink but tells
        // no listener.
        bool isNew = text != Text;
        (_label.Text, _caret, _sinceEdit) = (text, Math.Clamp(caret, 0, text.Length), 0f);
        if (isNew)
            Changed?.Invoke(text);
    }
}
