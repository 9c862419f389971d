/*
 * Draws the window's icon in code, so no image file is needed. Paint lays a rounded tile on a
 * bitmap, draws each outline and its mirror image over it, and copies the result into a Picture.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvadi.Desktop.Windowing;

/// <summary>The face of a kelvadi on a green tile.</summary>
internal static class WindowIcon
{
    private const int Width = 128;

    // The left half of the face, back to front, on a tile 100 across; the right half is its mirror image.
    private static readonly (uint Color, string Outline)[] Shapes =
    [
        (0xFF4A2C1A, "M12 3 L24 17 L15 22 Z"),
        (0xFFD9822F, "M15 12 Q38 20 44 42 L24 54 Q12 36 15 12 Z"),
        (0xFFFFE9C4, "M20 22 Q33 28 36 42 L27 47 Q20 36 20 22 Z"),
        (0xFFFFF3DA, "M51 50 L22 52 L10 68 L20 69 L16 79 L28 78 Q36 93 51 94 Z"),
        (0xFFE8963C, "M51 34 Q26 34 19 62 Q34 62 42 73 L51 73 Z"),
        (0xFF4A2C1A, "M27 54 Q38 47 43 62 Q30 66 27 54 Z"),
        (0xFFFFC53D, "M30 55 Q37 51 40.5 60.5 Q32 62.5 30 55 Z"),
        (0xFF2A170C, "M36 52.5 Q40 57 36.5 62 Q32.5 57 36 52.5 Z"),
        (0xFF4A2C1A, "M51 71 L44 71 Q43 76 51 80 Z"),
    ];

    public static Picture Paint()
    {
        using var bitmap = new SKBitmap(Width, Width, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = 0xFF5FA844 };
        // Leaves the corners outside the rounded tile transparent.
        canvas.Clear();
        canvas.Scale(Width / 100f);
        canvas.DrawRoundRect(0f, 0f, 100f, 100f, 22f, 22f, paint);
        foreach ((uint color, string outline) in Shapes)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            paint.Color = color;
            canvas.DrawPath(path, paint);
            // Flips about x = 50, so 12 lands on 88. The flip is not undone: the next shape starts
            // mirrored and is flipped back, which still draws both halves. Outlines that reach 51
            // overlap their mirror image, so no seam shows in the middle.
            canvas.Scale(-1f, 1f, 50f, 0f);
            canvas.DrawPath(path, paint);
        }

        var picture = new Picture(Width, Width);
        // Copies raw bytes, so both sides need the same size and four bytes to a pixel.
        bitmap.GetPixelSpan().CopyTo(MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
        return picture;
    }
}
