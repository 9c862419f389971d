using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvadi.Engine.Drawing;

/// <summary>
/// Pixels in memory: rows from the top, each pixel the bytes R, G, B, A with premultiplied alpha. A renderer takes them once,
/// so a picture is finished before it is first shown.
/// </summary>
public sealed class Picture(int width, int height)
{
    // A small file can claim any size.
    private const int LongestDecodedSide = 4096;

    public int Width => width;

    public int Height => height;

    public uint[] Pixels { get; } = new uint[width * height];

    public Color this[int x, int y]
    {
        get => Color.Unpack(Pixels[y * width + x]);
        set => Pixels[y * width + x] = value.Packed;
    }

    /// <summary>The picture in a PNG or JPEG file's bytes, or none if they hold no such thing.</summary>
    public static Picture? Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        if (codec is not { Info: { Width: <= LongestDecodedSide, Height: <= LongestDecodedSide } })
            return null;

        var picture = new Picture(codec.Info.Width, codec.Info.Height);
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(format, out byte[] pixels) != SKCodecResult.Success)
            return null;

        pixels.CopyTo(MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
        return picture;
    }
}
