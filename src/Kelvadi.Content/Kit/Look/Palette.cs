/*
 * Holds the colours that the kit's sprites, text styles and widgets share, which derive their
 * variants by changing alpha, blending or multiplying. Sprites take these values when they are
 * built. The fields use no other class of the kit, so other static fields can safely start from
 * them.
 */
namespace Kelvadi.Content.Kit;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF6DF);
    public static readonly Color Paper = Color.Hex(0xFFFDF5);
    public static readonly Color Sand = Color.Hex(0xF0DDB2);
    public static readonly Color Tan = Color.Hex(0xD9B87F);
    public static readonly Color Wood = Color.Hex(0xA96F3C);
    public static readonly Color Ink = Color.Hex(0x4A2C17);
    public static readonly Color SoftInk = Color.Hex(0x86613C);
    public static readonly Color Leaf = Color.Hex(0x6DBE3F);
    public static readonly Color Gold = Color.Hex(0xFFC533);
    public static readonly Color Berry = Color.Hex(0xEE5A4F);
    public static readonly Color Sky = Color.Hex(0x4DB2EE);
    public static readonly Color Violet = Color.Hex(0xA57BEA);

    /// <summary>What shadows and dimmed backdrops are made of.</summary>
    public static readonly Color Dusk = Color.Hex(0x24160E);
}
