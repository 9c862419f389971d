using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvadi.Engine.Ui;

/// <summary>Text that wraps to its width and, where even that is not enough, shrinks until it fits.</summary>
public class Label : Graphic
{
    private const float ShrinkStep = 0.94f;
    private const float ShadowDrop = 0.09f;

    private readonly List<char> _characters = [];
    private readonly Paragraph _paragraph = new();
    private string? _text = "";
    private bool _isTranslated;
    private bool _isShaped;
    private Vector2 _fittedTo;
    private float _fittedSize;

    public Label(string name, TextStyle style, params ReadOnlySpan<Component> components)
        : base(name, components) => Style = style;

    /// <summary>Setting it also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set => (field, Color, _isShaped) = (value, value.Color, false);
    }

    /// <summary>What is shown. Setting it takes the place of any <see cref="Term"/>.</summary>
    public string Text
    {
        get
        {
            Translate();
            return _text ??= new string(Characters);
        }
        set
        {
            Write(value);
            _text = value;
        }
    }

    /// <summary>The term whose translation is shown.</summary>
    public string? Term
    {
        get;
        set => (field, _isTranslated) = (value, _isTranslated && value == field);
    }

    /// <summary>Where the text lies within the label.</summary>
    public Anchor Align { get; set; } = Anchor.Center;

    public bool Wraps { get; init; } = true;

    /// <summary>The share of its size to which the type may shrink; 1 forbids shrinking.</summary>
    public float SmallestScale { get; init; } = 0.5f;

    /// <summary>Reads &lt;b&gt;, &lt;color=#RRGGBB&gt; and &lt;color=red&gt;. Never for a text that a player wrote.</summary>
    public bool ReadsMarkup { get; init; }

    /// <summary>Even at its smallest, the text does not fit the label as last laid out.</summary>
    public bool Overflows => !Fits(FitTo(Rect.Size), Rect.Size);

    /// <summary>Makes a text show as it stands in a label that reads markup.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>");

    internal List<char> Spare => field ??= [];

    internal Paragraph Paragraph
    {
        get
        {
            Translate();
            if (!_isShaped)
            {
                _paragraph.Set(Characters, Style.IsBold, ReadsMarkup, World.Ui);
                (_isShaped, _fittedSize) = (true, 0f);
            }

            return _paragraph;
        }
    }

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    /// <summary>Shows changing values without making a string: <c>label.Write($"{health}/{most}")</c>.</summary>
    public void Write([InterpolatedStringHandlerArgument("")] LabelText text) => Write(text.Characters);

    public void Write(ReadOnlySpan<char> text)
    {
        Term = null;
        Store(text);
    }

    protected override Vector2 MeasureContent(float width)
    {
        Paragraph.Break(Wraps ? (width + Slack) / Style.Size : float.MaxValue);
        Vector2 size = _paragraph.Size * Style.Size;
        return size with { X = MathF.Min(size.X, MathF.Max(0f, width)) };
    }

    protected override void Paint(Painter painter)
    {
        float size = FitTo(Rect.Size);
        if (Style.Shadow is { } shadow)
            PaintLetters(painter, size, shadow, isBackdrop: true, drop: ShadowDrop * size);
        if (Style.Outline is { } outline)
            PaintLetters(painter, size, outline, isBackdrop: true);

        PaintLetters(painter, size, Color, isBackdrop: false);
    }

    private void Translate()
    {
        if (Term is null || _isTranslated)
            return;

        _isTranslated = true;
        Store(Term.Length == 0 ? "" : World.Texts.Translate(Term));
    }

    private void Store(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;

        _characters.Clear();
        _characters.AddRange(text);
        (_text, _isShaped) = (null, false);
    }

    /// <summary>Breaks the lines for the largest type that fits a box, and returns its size.</summary>
    private float FitTo(Vector2 box)
    {
        Paragraph paragraph = Paragraph;
        if (_fittedSize == 0f || box != _fittedTo)
        {
            (_fittedTo, _fittedSize) = (box, Style.Size);
            while ((!Fits(_fittedSize, box) || paragraph.SplitsWord) && _fittedSize * ShrinkStep >= Style.Size * SmallestScale)
                _fittedSize *= ShrinkStep;
        }

        Fits(_fittedSize, box);
        return _fittedSize;
    }

    private bool Fits(float size, Vector2 box)
    {
        _paragraph.Break(Wraps ? (box.X + Slack) / size : float.MaxValue);
        return Vector2.LessThanOrEqualAll(_paragraph.Size * size, box + new Vector2(2f * Slack));
    }

    private void PaintLetters(Painter painter, float size, Color color, bool isBackdrop, float drop = 0f)
    {
        uint plain = painter.Pack(isBackdrop ? color with { A = color.A * Color.A } : color);
        bool isOutline = isBackdrop && Style.Outline is not null;
        float top = Rect.Max.Y - (Rect.Height - _paragraph.Size.Y * size) * (1f - Align.Middle.Y);
        var pen = new Vector2(0f, top - Paragraph.Ascent * size - drop + 0.5f / painter.PixelsPerUnit);
        foreach (Paragraph.Run line in _paragraph.Lines)
        {
            pen.X = Rect.Min.X + (Rect.Width - line.Width * size) * Align.Middle.X;
            for (int i = line.Start; i < line.End; i++)
            {
                Paragraph.Letter letter = _paragraph.Letters[i];
                uint packed = !isBackdrop && letter.Color is { } own ? painter.Pack(own with { A = own.A * Color.A }) : plain;
                letter.Glyph.Paint(painter, pen, size, packed, isOutline);
                pen.X += letter.Glyph.Advance * size;
            }

            pen.Y -= Paragraph.LineHeight * size;
        }
    }
}
