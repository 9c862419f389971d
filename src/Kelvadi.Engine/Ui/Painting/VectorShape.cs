using System.Globalization;
using SkiaSharp;

namespace Kelvadi.Engine.Ui;

/// <summary>One layer of a drawing.</summary>
/// <param name="Path">
/// SVG path data, with Y down. Three short forms save arcs: "circle x y radius", "oval x y radiusX radiusY degrees" and
/// "box x y width height radius". Several may be joined with semicolons.
/// </param>
public sealed record VectorShape(string Path)
{
    public Color? Fill { get; init; }

    /// <summary>The colour that the fill reaches at the bottom of the shape.</summary>
    public Color? FillTo { get; init; }

    public Color? Stroke { get; init; }

    public float Width { get; init; } = 2f;

    public float Blur { get; init; }

    /// <summary>The shape shows only on what has been drawn before it, as a highlight or a shade does.</summary>
    public bool Inside { get; init; }

    internal void Draw(SKCanvas canvas)
    {
        using SKPaint paint = NewPaint();
        using SKMaskFilter? blur = Blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        paint.MaskFilter = blur;
        paint.BlendMode = Inside ? SKBlendMode.SrcATop : SKBlendMode.SrcOver;
        foreach (string part in Path.Split(';', StringSplitOptions.TrimEntries))
        {
            using SKPath path = Parse(part);
            if (Fill is { } fill)
            {
                SKRect bounds = path.TightBounds;
                using var gradient = SKShader.CreateLinearGradient(
                    new(0f, bounds.Top), new(0f, bounds.Bottom), [ToSkia(fill), ToSkia(FillTo ?? fill)], SKShaderTileMode.Clamp);
                (paint.Style, paint.Color, paint.Shader) = (SKPaintStyle.Fill, SKColors.White, gradient);
                canvas.DrawPath(path, paint);
            }

            if (Stroke is { } stroke)
            {
                (paint.Style, paint.Color, paint.Shader, paint.StrokeWidth) = (SKPaintStyle.Stroke, ToSkia(stroke), null, Width);
                canvas.DrawPath(path, paint);
            }
        }
    }

    internal static SKPaint NewPaint() =>
        new() { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKPath Parse(string text)
    {
        string[] words = text.Split(' ');
        string data = words[0] is "circle" or "oval" or "box"
            ? Expand(words[0], Array.ConvertAll(words[1..], word => float.Parse(word, CultureInfo.InvariantCulture)))
            : text;
        return SKPath.ParseSvgPathData(data) ?? throw new FormatException($"'{text}' is not a path.");
    }

    private static string Expand(string form, float[] numbers) => (form, numbers) switch
    {
        ("circle", [float x, float y, float r]) => Oval(x, y, r, r, 0f),
        ("oval", [float x, float y, float rx, float ry, float turn]) => Oval(x, y, rx, ry, turn),
        ("box", [float x, float y, float w, float h, float r]) => Box(x, y, w, h, r),
        _ => throw new FormatException($"A {form} cannot be made of {numbers.Length} numbers."),
    };

    private static string Box(float x, float y, float w, float h, float r)
    {
        string bend = FormattableString.Invariant($"a{r} {r} 0 0 1");
        return FormattableString.Invariant($"M{x + r} {y}H{x + w - r}{bend} {r} {r}V{y + h - r}{bend} {-r} {r}")
            + FormattableString.Invariant($"H{x + r}{bend} {-r} {-r}V{y + r}{bend} {r} {-r}Z");
    }

    private static string Oval(float x, float y, float rx, float ry, float turn)
    {
        (float dx, float dy) = (rx * Scalar.Cos(turn), rx * Scalar.Sin(turn));
        string half = FormattableString.Invariant($"A{rx} {ry} {turn} 0 1");
        return FormattableString.Invariant($"M{x - dx} {y - dy}{half} {x + dx} {y + dy}{half} {x - dx} {y - dy}Z");
    }
}
