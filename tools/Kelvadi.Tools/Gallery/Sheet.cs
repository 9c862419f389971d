/*
 * Puts pictures side by side on one sheet, and moves them to and from files through SkiaSharp.
 * Pixels lie row by row in one array, four bytes each, and both the copying and the conversions
 * count on that.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvadi.Tools.Gallery;

/// <summary>Lays pictures out in rows, and saves them.</summary>
internal static class Sheet
{
    public const int UsualColumns = 4;

    private const int Gap = 4;

    public static Picture Of(IReadOnlyList<Picture> shots, int columns)
    {
        // There must be at least one shot, as the next line divides by this count.
        columns = Math.Min(columns, shots.Count);
        // Rounds up: five shots in four columns give 8 / 4 = 2 rows.
        int rows = (shots.Count + columns - 1) / columns;
        (int cellWidth, int cellHeight) = (shots.Max(shot => shot.Width) + Gap, shots.Max(shot => shot.Height) + Gap);
        var sheet = new Picture(columns * cellWidth - Gap, rows * cellHeight - Gap);
        Array.Fill(sheet.Pixels, Color.Hex(0x3A2A1E).Packed);
        foreach ((int index, Picture shot) in shots.Index())
        {
            // Skips the rows of cells above, then the cells to the left: with cells of 104 by 64
            // on a sheet 412 wide, index 5 in four columns starts at 26368 + 104.
            int corner = index / columns * cellHeight * sheet.Width + index % columns * cellWidth;
            for (int row = 0; row < shot.Height; row++)
                Array.Copy(shot.Pixels, row * shot.Width, sheet.Pixels, corner + row * sheet.Width, shot.Width);
        }

        return sheet;
    }

    public static Picture Load(string path)
    {
        using SKBitmap bitmap = SKBitmap.Decode(path).Copy(SKColorType.Rgba8888);
        var picture = new Picture(bitmap.Width, bitmap.Height);
        bitmap.GetPixelSpan().CopyTo(MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
        return picture;
    }

    public static void Save(Picture picture, string path)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
        using SKData png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
