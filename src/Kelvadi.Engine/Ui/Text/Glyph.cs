/*
 * Paints a letter as a textured quad from the atlas. Paint reduces size, offset within the pixel
 * and outline to one variant number, and Rasterise draws the path only when the atlas lacks that
 * variant. Both rely on the same corner, so the drawing and its quad line up.
 */
using SkiaSharp;

namespace Kelvadi.Engine.Ui;

/// <summary>The shape of one letter.</summary>
/// <param name="advance">How far it moves the pen, as a share of the type's size.</param>
internal sealed class Glyph(float advance, SKPath? path, float pathSize = 1f)
{
    private const float OutlineShare = 0.11f;
    private const float SizeSteps = 4f;

    // Letters start on whole pixels, so each is kept at a few offsets within a pixel to space them evenly.
    private const int Phases = 3;

    private readonly SKRect _bounds = path?.Bounds ?? default;

    public float Advance => advance;

    public void Paint(Painter painter, Vector2 pen, float size, uint color, bool isOutline)
    {
        if (path is null)
            return;

        // Sizes snap to quarter pixels, which limits the variants: 20.1 pixels gives 80 steps and
        // is drawn at 20.
        int steps = (int)MathF.Round(size * painter.PixelsPerUnit * SizeSteps);
        float scale = steps / SizeSteps / pathSize, outline = isOutline ? OutlineShare * pathSize : 0f;
        // Path units have Y down, so this is the top left, moved out by one pixel to leave room
        // for soft edges.
        Vector2 corner = Vector2.Round(new Vector2(_bounds.Left - outline, _bounds.Top - outline) * scale) - Vector2.One;
        Vector2 offGrid = painter.OffGrid(pen);
        // The three parts never collide: 80 steps, phase 1 and no outline give (80 * 3 + 1) * 2 =
        // 482, and the outline gives 483.
        int phase = (int)(offGrid.X * Phases), variant = (steps * Phases + phase) * 2 + (isOutline ? 1 : 0);
        if (!painter.Atlas.TryFind(this, variant, out Region region))
            region = Rasterise(painter.Atlas, variant, scale, outline, new Vector2((float)phase / Phases, 0f) - corner);

        // The pen has Y up, hence the negated corner here and the swapped vertical texture
        // coordinates below.
        Vector2 min = pen + (new Vector2(corner.X, -corner.Y - region.Pixels.Y) - offGrid) / painter.PixelsPerUnit;
        var rect = new Rect(min, min + region.Pixels / painter.PixelsPerUnit);
        painter.Quad(region.Texture, rect, new(region.Uv.Min.X, region.Uv.Max.Y), new(region.Uv.Max.X, region.Uv.Min.Y), color);
    }

    private Region Rasterise(Atlas atlas, int variant, float scale, float outline, Vector2 origin)
    {
        Vector2 size = origin + new Vector2(_bounds.Right + outline, _bounds.Bottom + outline) * scale + new Vector2(2f);
        return atlas.Add(this, variant, (int)size.X, (int)size.Y, canvas =>
        {
            using SKPaint paint = VectorShape.NewPaint();
            paint.Style = outline > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            // Only the outer half of the stroke widens the letter, so doubling it matches the
            // bounds enlarged by outline.
            paint.StrokeWidth = 2f * outline;
            canvas.Translate(origin.X, origin.Y);
            canvas.Scale(scale);
            canvas.DrawPath(path, paint);
        });
    }
}
