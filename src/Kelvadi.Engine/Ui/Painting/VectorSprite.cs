/*
 * Shapes become atlas pixels on demand: RegionFor rounds the wanted size to whole pixels and looks
 * it up, and only a miss makes Rasterise draw the outline and then the shapes over it.
 */
using SkiaSharp;

namespace Kelvadi.Engine.Ui;

/// <summary>A drawing of shapes, rasterised when it is first shown at a size, and so sharp at every one.</summary>
public sealed class VectorSprite : Sprite
{
    private readonly VectorShape[] _shapes;

    public VectorSprite(Vector2 size, params VectorShape[] shapes) => (Size, Bleed, _shapes) = (size, 1f, shapes);

    /// <summary>A line of this colour runs round the whole drawing.</summary>
    public Color? Outline { get; init; }

    public float OutlineWidth { get; init; } = 2f;

    internal override Region RegionFor(Atlas atlas, Vector2 pixels)
    {
        int width = Math.Clamp((int)MathF.Round(pixels.X), 1, Atlas.LargestDrawing);
        int height = Math.Clamp((int)MathF.Round(pixels.Y), 1, Atlas.LargestDrawing);
        // Both sides share one key, so 200 by 100 is 200 << 16 | 100, and each pixel size gets its
        // own drawing.
        return atlas.TryFind(this, width << 16 | height, out Region region) ? region : Rasterise(atlas, width, height);
    }

    private Region Rasterise(Atlas atlas, int width, int height) => atlas.Add(this, width << 16 | height, width, height, canvas =>
    {
        canvas.Scale(width / (Size.X + 2f * Bleed), height / (Size.Y + 2f * Bleed));
        canvas.Translate(Bleed, Bleed);
        if (Outline is { } outline)
            DrawOutline(canvas, outline);

        // The layer starts empty, so an Inside shape lands only on shapes drawn before it, not on
        // the outline underneath.
        canvas.SaveLayer();
        foreach (VectorShape shape in _shapes)
            shape.Draw(canvas);

        canvas.Restore();
    });

    private void DrawOutline(SKCanvas canvas, Color color)
    {
        foreach (VectorShape shape in _shapes.Where(shape => shape is { Inside: false, Blur: 0f }))
        {
            // Half a stroke lies outside its path: an outline of 2 round a stroke of 2 needs 6,
            // which reaches out 3, and the stroke covers 1.
            float width = 2f * OutlineWidth + (shape.Stroke is null ? 0f : shape.Width);
            new VectorShape(shape.Path) { Stroke = color, Width = width }.Draw(canvas);
        }
    }
}
