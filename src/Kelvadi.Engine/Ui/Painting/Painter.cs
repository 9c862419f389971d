namespace Kelvadi.Engine.Ui;

/// <summary>Turns what a widget shows into quads. Everything is given in the units of the widget being painted.</summary>
public sealed class Painter
{
    private const int DiscSegments = 48;

    private readonly bool _isInWorld;
    private QuadList _quads = null!;
    private Matrix3x2 _toCanvas;
    private Color _tint;

    internal Painter(bool isInWorld)
    {
        _isInWorld = isInWorld;
        Atlas = new Atlas(hasMipmaps: isInWorld);
    }

    internal Atlas Atlas { get; }

    internal float PixelsPerUnit { get; private set; }

    /// <summary>The widget is neither scaled nor turned, so what is moved onto whole pixels comes out perfectly sharp.</summary>
    internal bool IsOnPixelGrid { get; private set; }

    internal Rect? Clip
    {
        get => _quads.Clip;
        set => _quads.Clip = _isInWorld ? null : value;
    }

    /// <summary>Shows a sprite in a rectangle, or only the share of it that lies to the left.</summary>
    public void Draw(Sprite sprite, Rect rect, Color color, float share = 1f)
    {
        if (rect.IsEmpty || share <= 0f || color.A <= 0f)
            return;

        Rect outer = Cover(sprite, rect, out Region region, out Vector2 scale);
        float end = share < 1f ? Scalar.Lerp(rect.Min.X, rect.Max.X, share) : outer.Max.X;
        if (!sprite.IsSliced)
        {
            Patch(region, outer, new Rect(Vector2.Zero, Vector2.One), color, end);
            return;
        }

        (Insets border, float bleed) = (sprite.Border, sprite.Bleed);
        Vector2 near = new(border.Left + bleed, border.Bottom + bleed), far = new(border.Right + bleed, border.Top + bleed);
        Vector2 whole = sprite.Size + new Vector2(2f * bleed);
        Vector2 inner = outer.Min + near * scale;
        ReadOnlySpan<Vector2> cuts = [outer.Min, inner, Vector2.Max(inner, outer.Max - far * scale), outer.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, near / whole, Vector2.One - far / whole, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                Patch(region, Cell(cuts, x, y), Cell(parts, x, y), color, end);
        }
    }

    /// <summary>Shows the share of a sprite that a hand sweeps, going clockwise from the top.</summary>
    public void DrawSwept(Sprite sprite, Rect rect, Color color, float share)
    {
        const float Eighth = 45f;
        Rect outer = Cover(sprite, rect, out Region region, out _);
        FlatVertex middle = Corner(region, outer, new Vector2(0.5f), color);
        for (float angle = 0f; angle < share * 360f; angle += Eighth)
        {
            FlatVertex to = Corner(region, outer, OnSquare(MathF.Min(angle + Eighth, share * 360f)), color);
            _quads.Add(region.Texture, middle, Corner(region, outer, OnSquare(angle), color), to, to);
        }
    }

    /// <summary>Shows a sprite through a round hole.</summary>
    /// <param name="view">Takes a point of the unit circle to a point of the sprite, in fractions from its lower left.</param>
    public void DrawDisc(Sprite sprite, Rect rect, Color color, Matrix3x2 view)
    {
        Region region = sprite.RegionFor(Atlas, rect.Size * PixelsPerUnit);
        float solid = 1f - 2f / (rect.Width * PixelsPerUnit);
        FlatVertex middle = At(Vector2.Zero, color), inner = default, rim = default;
        for (int i = 0; i <= DiscSegments; i++)
        {
            Vector2 direction = Direction(360f * i / DiscSegments);
            FlatVertex nextInner = At(direction * solid, color), nextRim = At(direction, color with { A = 0f });
            if (i > 0)
            {
                _quads.Add(region.Texture, middle, inner, nextInner, nextInner);
                _quads.Add(region.Texture, inner, rim, nextRim, nextInner);
            }

            (inner, rim) = (nextInner, nextRim);
        }

        FlatVertex At(Vector2 point, Color shade) =>
            Vertex(rect.Center + point * rect.Size / 2f, UvOf(region, Vector2.Transform(point, view)), Pack(shade));
    }

    internal void Begin(QuadList quads, float pixelsPerUnit) => (_quads, PixelsPerUnit) = (quads, pixelsPerUnit);

    internal void MoveTo(in Matrix3x2 toCanvas, Color tint)
    {
        (_toCanvas, _tint) = (toCanvas, tint);
        IsOnPixelGrid = !_isInWorld && toCanvas.M11 == PixelsPerUnit && toCanvas.M22 == PixelsPerUnit;
    }

    /// <summary>How many pixels a point lies beyond the pixel corner to its lower left.</summary>
    internal Vector2 OffGrid(Vector2 point)
    {
        var pixel = Vector2.Transform(point, _toCanvas);
        return IsOnPixelGrid ? pixel - new Vector2(MathF.Floor(pixel.X), MathF.Floor(pixel.Y)) : Vector2.Zero;
    }

    internal uint Pack(Color color) => (color * _tint).Packed;

    internal void Quad(Texture texture, Rect rect, Vector2 uvMin, Vector2 uvMax, uint color) => _quads.Add(
        texture,
        Vertex(rect.Min, uvMin, color),
        Vertex(new(rect.Min.X, rect.Max.Y), new(uvMin.X, uvMax.Y), color),
        Vertex(rect.Max, uvMax, color),
        Vertex(new(rect.Max.X, rect.Min.Y), new(uvMax.X, uvMin.Y), color));

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));

    private static Vector2 Direction(float clockwise) => new(Scalar.Sin(clockwise), Scalar.Cos(clockwise));

    private static Vector2 OnSquare(float clockwise)
    {
        Vector2 direction = Direction(clockwise);
        return new Vector2(0.5f) + direction / (2f * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }

    private static Vector2 UvOf(in Region region, Vector2 part) =>
        region.Uv.Min + new Vector2(part.X, 1f - part.Y) * region.Uv.Size;

    /// <summary>
    /// What a sprite covers with its bleed, and how much it (or, if it is sliced, each corner) is scaled to do so.
    /// </summary>
    private Rect Cover(Sprite sprite, Rect rect, out Region region, out Vector2 scale)
    {
        scale = sprite.IsSliced ? CornerScale(sprite, rect) : sprite.Bleed > 0f ? rect.Size / sprite.Size : Vector2.One;
        Vector2 bleed = sprite.Bleed * scale;
        Vector2 drawn = sprite.IsSliced ? sprite.Size + new Vector2(2f * sprite.Bleed) : rect.Size + 2f * bleed;
        region = sprite.RegionFor(Atlas, drawn * PixelsPerUnit);

        Vector2 min = rect.Min - bleed, max = rect.Max + bleed;
        if (!IsOnPixelGrid)
            return new Rect(min, max);

        min = Snap(min);
        return new Rect(min, Snap(sprite.IsSliced ? max : min + drawn));
    }

    // Corners shrink where there is no room for them, but stay round on a bar that is scaled along its length.
    private Vector2 CornerScale(Sprite sprite, Rect rect)
    {
        float squeeze = float.Hypot(_toCanvas.M11, _toCanvas.M12) / float.Hypot(_toCanvas.M21, _toCanvas.M22);
        Vector2 room = rect.Size / sprite.Border.Total;
        float scale = MathF.Min(1f, MathF.Min(room.X * squeeze, room.Y));
        return squeeze > 0f ? new Vector2(scale / squeeze, scale) : Vector2.Zero;
    }

    private Vector2 Snap(Vector2 point) =>
        point + (new Vector2(0.5f) - OffGrid(point + new Vector2(0.5f / PixelsPerUnit))) / PixelsPerUnit;

    private void Patch(in Region region, Rect rect, Rect part, Color color, float end)
    {
        if (rect.IsEmpty || end <= rect.Min.X)
            return;

        Vector2 last = part.Max with { X = Scalar.Lerp(part.Min.X, part.Max.X, (end - rect.Min.X) / rect.Width) };
        rect = rect with { Max = rect.Max with { X = MathF.Min(end, rect.Max.X) } };
        Quad(region.Texture, rect, UvOf(region, part.Min), UvOf(region, last), Pack(color));
    }

    private FlatVertex Corner(in Region region, Rect rect, Vector2 part, Color color) =>
        Vertex(rect.Min + part * rect.Size, UvOf(region, part), Pack(color));

    private FlatVertex Vertex(Vector2 point, Vector2 uv, uint color) => new(Vector2.Transform(point, _toCanvas), uv, color);
}
