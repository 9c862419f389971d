/*
 * An interpolated string passed to Label.Write runs the constructor, then one append per piece,
 * and Write finally reads Characters.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvadi.Engine.Ui;

/// <summary>An interpolated text on its way into a label, put together in the label's own spare buffer.</summary>
[InterpolatedStringHandler]
public readonly ref struct LabelText
{
    private const int LongestValue = 64;

    private readonly List<char> _characters;

    public LabelText(int literalLength, int formattedCount, Label label)
    {
        // The buffer belongs to the label, so a second text begun for the same label wipes the
        // first.
        _characters = label.Spare;
        _characters.Clear();
    }

    internal ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    public void AppendLiteral(string text) => AppendFormatted(text);

    public void AppendFormatted(ReadOnlySpan<char> text) => _characters.AddRange(text);

    /// <summary>
    /// A null string becomes an empty span and adds nothing.
    /// </summary>
    public void AppendFormatted(string? text) => AppendFormatted(text.AsSpan());

    public void AppendFormatted<T>(T value, string? format = null) where T : ISpanFormattable
    {
        // Formatting on the stack avoids a string per value, within 64 characters.
        Span<char> digits = stackalloc char[LongestValue];
        value.TryFormat(digits, out int length, format, CultureInfo.InvariantCulture);
        _characters.AddRange(digits[..length]);
    }
}
