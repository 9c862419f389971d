using System.Globalization;

namespace Kelvadi.Engine.Maths;

/// <summary>A display colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => default;

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>The four bytes R, G, B, A in memory order.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Lightens or darkens; alpha stays.</summary>
    public static Color operator *(Color color, float gain) => new(color.R * gain, color.G * gain, color.B * gain, color.A);

    public static Color Unpack(uint packed) =>
        new((byte)packed / 255f, (byte)(packed >> 8) / 255f, (byte)(packed >> 16) / 255f, (packed >> 24) / 255f);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return false;
        }

        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8) with { A = (byte)value / 255f };
        return true;
    }

    /// <summary>A straight blend whose factor is clamped.</summary>
    public Color Towards(Color to, float factor) => new(
        Scalar.Lerp(R, to.R, factor), Scalar.Lerp(G, to.G, factor), Scalar.Lerp(B, to.B, factor), Scalar.Lerp(A, to.A, factor));

    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
