namespace Kelvadi.Engine.Ui;

/// <summary>A round window onto a texture, which can be scrolled and turned behind it: a map, or a portrait in a ring.</summary>
public class Disc(string name, Sprite? sprite = null, params ReadOnlySpan<Component> components) : Image(name, sprite, components)
{
    /// <summary>The point of the texture in the middle of the disc, in fractions from its lower left.</summary>
    public Vector2 Focus { get; set; } = new(0.5f);

    /// <summary>The share of the texture's width that the disc spans.</summary>
    public float Span { get; set; } = 1f;

    /// <summary>Degrees by which the picture is turned anticlockwise.</summary>
    public float PictureTurn { get; set; }

    protected override void Paint(Painter painter)
    {
        if (Sprite is null || Rect.IsEmpty)
            return;

        Matrix3x2 view = Matrix3x2.CreateRotation(-PictureTurn * Scalar.RadiansPerDegree) * Matrix3x2.CreateScale(Span / 2f);
        painter.DrawDisc(Sprite, Rect, Color, view with { Translation = Focus });
    }
}
