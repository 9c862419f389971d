/*
 * Set turns characters and markup into glyphs, and Break then divides them into lines for a width.
 * Lines, Size and SplitsWord describe the latest Break, so they are out of date after Set until
 * Break runs again. Since lengths are relative to the type's size, Label can try smaller type by
 * breaking the same letters at a larger width.
 */
using System.Runtime.InteropServices;

namespace Kelvadi.Engine.Ui;

/// <summary>A text as glyphs, broken into lines. All lengths are in multiples of the type's size.</summary>
internal sealed class Paragraph
{
    public const float LineHeight = 1.25f;

    /// <summary>From the top of a line to its baseline, chosen so that capitals sit in the middle.</summary>
    public const float Ascent = 0.97f;

    private static readonly Color Red = Color.Hex(0xE0483C);

    private readonly List<Letter> _letters = [];
    private readonly List<Run> _lines = [];
    private float _brokenAt = float.NaN;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public ReadOnlySpan<Run> Lines => CollectionsMarshal.AsSpan(_lines);

    public Vector2 Size { get; private set; }

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public void Set(ReadOnlySpan<char> text, bool isBold, bool readsMarkup, UiSystem ui)
    {
        _letters.Clear();
        // NaN equals nothing, itself included, so the next Break cannot skip its work.
        _brokenAt = float.NaN;
        bool isBoldNow = isBold;
        Color? color = null;
        for (int i = 0; i < text.Length; i++)
        {
            // For "<b>" the length is 2: the tag is the one character between, and i moves on to
            // '>', which the loop then steps past. An unknown tag is shown as written.
            int length = readsMarkup && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && ReadTag(text.Slice(i + 1, length - 1)))
                i += length;
            else
                _letters.Add(new Letter(text[i], ui.Typeface(isBoldNow)[text[i]], color));
        }

        bool ReadTag(ReadOnlySpan<char> tag)
        {
            // The closing tag returns to the label's own weight, so a bold label stays bold.
            if (tag is "b" or "/b")
                isBoldNow = isBold || tag is "b";
            else if (tag is "lt")
                _letters.Add(new Letter('<', ui.Typeface(isBoldNow)['<'], color));
            else if (tag is "/color")
                color = null;
            else if (tag is "color=red")
                color = Red;
            else if (tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..], out Color named))
                color = named;
            else
                return false;

            return true;
        }
    }

    public void Break(float width)
    {
        if (width == _brokenAt)
            return;

        (_brokenAt, SplitsWord) = (width, false);
        _lines.Clear();
        float widest = 0f;
        // The bound includes the count, so an empty text still has one line, and "A\n" has two.
        for (int start = 0; start <= _letters.Count;)
        {
            int end = EndOfLine(start, width, out int next);
            _lines.Add(new Run(start, end, WidthOf(start, end)));
            widest = MathF.Max(widest, _lines[^1].Width);
            start = next;
        }

        Size = new Vector2(widest, _lines.Count * LineHeight);
    }

    public float WidthOf(int start, int end)
    {
        float width = 0f;
        foreach (Letter letter in Letters[start..end])
            width += letter.Glyph.Advance;

        return width;
    }

    /// <summary>
    /// Ends a line at a newline, the last space that fits, or inside a word. With advances of 0.5
    /// and a width of 2, "ab cd" overflows at d, so the line ends at 2 and the next starts at 3,
    /// dropping the space.
    /// </summary>
    private int EndOfLine(int start, float width, out int next)
    {
        ReadOnlySpan<Letter> letters = Letters;
        int end = start, lastSpace = -1;
        for (float used = 0f; end < letters.Length && letters[end].Char != '\n'; end++)
        {
            used += letters[end].Glyph.Advance;
            if (letters[end].Char == ' ')
            {
                // A space never forces a break, even past the width.
                lastSpace = end;
            }
            else if (used > width && end > start)
            {
                SplitsWord |= lastSpace < 0;
                next = lastSpace < 0 ? end : lastSpace + 1;
                return lastSpace < 0 ? end : lastSpace;
            }
        }

        next = end + 1;
        return end;
    }

    public readonly record struct Letter(char Char, Glyph Glyph, Color? Color);

    public readonly record struct Run(int Start, int End, float Width);
}
