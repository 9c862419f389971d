namespace Kelvadi.Engine.Ui;

/// <summary>The way in which an image that is not full is cut short.</summary>
public enum FillKind
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite; without one, nothing.</summary>
public class Image(string name, Sprite? sprite = null, params ReadOnlySpan<Component> components) : Graphic(name, components)
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>How much of the sprite shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value);
    } = 1f;

    public FillKind FillKind { get; set; }

    /// <summary>A sprite that is not sliced keeps its shape, centred in the image, unless this is set.</summary>
    public bool Stretches { get; set; }

    protected override Vector2 MeasureContent(float width) =>
        Vector2.Max(base.MeasureContent(width), Sprite is { IsSliced: false } ? Sprite.Size - Padding.Total : Vector2.Zero);

    protected override void Paint(Painter painter)
    {
        if (Sprite is null || Rect.IsEmpty || FillAmount == 0f)
            return;

        Rect rect = Rect;
        if (!Stretches && !Sprite.IsSliced)
        {
            Vector2 half = new Vector2(Sprite.Aspect, 1f) * MathF.Min(rect.Width / Sprite.Aspect, rect.Height) / 2f;
            rect = new Rect(rect.Center - half, rect.Center + half);
        }

        if (FillKind == FillKind.Radial && FillAmount < 1f)
            painter.DrawSwept(Sprite, rect, Color, FillAmount);
        else
            painter.Draw(Sprite, rect, Color, FillAmount);
    }
}
