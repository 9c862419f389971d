/*
 * Loads each character's outline and advance once, at a reference size that Glyph scales down
 * from.
 */
using SkiaSharp;

namespace Kelvadi.Engine.Ui;

/// <summary>One weight of the game's font, whose glyphs are looked up on first use.</summary>
internal sealed class Typeface
{
    private const float ReferenceSize = 256f;

    private readonly SKFont _font;
    private readonly Dictionary<char, Glyph> _glyphs = [];

    public Typeface(string file)
    {
        using Stream stream = typeof(Typeface).Assembly.GetManifestResourceStream(file)!;
        _font = new SKFont(SKTypeface.FromData(SKData.Create(stream)), ReferenceSize)
        {
            // Without hinting and with linear metrics, shapes and advances measured at 256 hold in
            // proportion at other sizes.
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };
    }

    /// <summary>
    /// Returning the same Glyph each time matters, as it is the key to its drawings in the atlas.
    /// </summary>
    public Glyph this[char letter] => _glyphs.TryGetValue(letter, out Glyph? glyph) ? glyph : _glyphs[letter] = Load(letter);

    private Glyph Load(char letter)
    {
        ushort id = _font.GetGlyph(letter);
        // A newline takes no room, and a surrogate pair advances only by its first half.
        if (char.IsControl(letter) || char.IsLowSurrogate(letter))
            return new Glyph(0f, null);

        SKPath? outline = _font.GetGlyphPath(id);
        return new Glyph(
            _font.GetGlyphWidths([id])[0] / ReferenceSize, outline is { IsEmpty: false } ? outline : null, ReferenceSize);
    }
}
