/*
 * Paints the island's ground into a square picture and lets others read colours back by place.
 * Paint hands each row to PaintRow, which first colours the bare ground through ColorAt and then
 * lays the shades over it. ColorAt starts from the blended region colours and covers them in turn
 * with path, beach, pond edge and rock, so a later layer hides an earlier one. The indexer reads
 * the finished picture, shade included.
 */
namespace Kelvadi.Content.Islands;

/// <summary>
/// The ground's colours as one picture, north at the top. Its alpha is not opacity: it says how much of the sun gets past
/// trees and rocks.
/// </summary>
internal sealed class GroundPainting
{
    /// <summary>The height up to which the sea's shore is sand.</summary>
    private const float BeachHeight = 1.15f;

    private readonly IslandGround _ground;
    private readonly Palette _palette;
    private readonly float _pixelsPerMetre;
    private readonly Generated<Shade[]> _shades;

    public GroundPainting(IslandGround ground, Planting planting)
    {
        (_ground, _palette) = (ground, ground.Record.Palette);
        // Large islands get fewer pixels per metre to limit the picture: a size of 256 gives 1024
        // pixels a side, 512 gives 1536.
        _pixelsPerMetre = ground.Record.Size > 256 ? 3f : 4f;
        int width = (int)(ground.Record.Size * _pixelsPerMetre);
        _shades = new Generated<Shade[]>(() => [.. Shade.AllOf(ground.Record, planting)]);
        Texture = new PictureTexture(() => Paint(width)) { HasMipmaps = true, IsFixed = true };
    }

    /// <summary>Fixed, since the renderer's copy is all that is needed once the plants and the map have been tinted from it.</summary>
    public PictureTexture Texture { get; }

    public IEnumerable<IGenerated> Work => [Texture];

    public Color this[Vector2 point]
    {
        get
        {
            Picture picture = Texture.Picture;
            // Rows count southward from the north edge, hence Max.Y minus the point's Y. Places on
            // or past an edge take the nearest border pixel.
            Vector2 pixel = new Vector2(point.X - _ground.Extent.Min.X, _ground.Extent.Max.Y - point.Y) * _pixelsPerMetre;
            return picture[Math.Clamp((int)pixel.X, 0, picture.Width - 1), Math.Clamp((int)pixel.Y, 0, picture.Height - 1)];
        }
    }

    private Picture Paint(int width)
    {
        var canvas = new Picture(width, width);
        // Rows can be painted in parallel because each writes to its own pixels alone.
        Parallel.For(0, width, row => PaintRow(canvas, row));
        return canvas;
    }

    private void PaintRow(Picture canvas, int row)
    {
        (float west, float north) = (_ground.Extent.Min.X, _ground.Extent.Max.Y - (row + 0.5f) / _pixelsPerMetre);
        Vector2 PointAt(int x) => new(west + (x + 0.5f) / _pixelsPerMetre, north);
        for (int x = 0; x < canvas.Width; x++)
            canvas[x, row] = ColorAt(PointAt(x));

        foreach (Shade shade in _shades.Value)
        {
            if (MathF.Abs(shade.Center.Y - north) > shade.Radius)
                continue;

            // The bounds are rounded outward to whole pixels, which does no harm, since Over
            // returns the colour unchanged beyond the radius.
            int end = Math.Min(canvas.Width, (int)((shade.Center.X + shade.Radius - west) * _pixelsPerMetre) + 1);
            for (int x = Math.Max(0, (int)((shade.Center.X - shade.Radius - west) * _pixelsPerMetre)); x < end; x++)
                canvas[x, row] = shade.Over(canvas[x, row], PointAt(x));
        }
    }

    private Color ColorAt(Vector2 point)
    {
        float height = _ground.HeightAt(point);
        if (height < -1f)
            return _palette.WetSand;

        float speckle = Noise.At(point / 1.3f, 1), patches = Noise.Layered(point / 7f, 2, 2);
        float fray = 0.6f * patches + 0.4f * speckle;
        Color color = RegionColorAt(point, 0.5f + 0.45f * Noise.At(point / 23f, 4) + 0.4f * patches + 0.16f * speckle);

        float trodden = Scalar.SmoothFraction(-0.1f, 0.2f, _ground.InsidePath(point) + 0.55f * fray);
        color = color.Towards(_palette.Path * (1f + 0.05f * fray), trodden);

        Color sand = _palette.WetSand.Towards(_palette.Sand, Scalar.SmoothFraction(0.1f, 0.4f, height + 0.1f * patches));
        float inland = Scalar.SmoothFraction(BeachHeight - 0.05f, BeachHeight + 0.09f, height + 0.2f * fray);
        color = (sand * (1f + 0.025f * fray)).Towards(color, inland);
        // The wet rim is full up to 0.12 above the pond's level and gone at 0.24, before the noise
        // frays it.
        if (_ground.PondAt(point) is { } pond)
            color = color.Towards(_palette.WetSand, Scalar.SmoothFraction(0.24f, 0.12f, height - pond.Level + 0.08f * fray));

        // An upright normal has a Y of 1. Without the noise, rock starts to show at 0.74, a slope
        // of about 42 degrees, and covers everything from 0.66, about 49 degrees.
        float bareRock = Scalar.SmoothFraction(0.74f, 0.66f, _ground.NormalAt(point).Y + 0.08f * fray);
        return bareRock > 0f ? color.Towards(_ground.RegionAt(point).Rock ?? _palette.Rock, bareRock) : color;
    }

    private Color RegionColorAt(Vector2 point, float lightness)
    {
        // From the uppermost region down, until the ground is covered.
        (Vector3 sum, float bare) = (Vector3.Zero, 1f);
        for (int index = _ground.Record.Regions.Length - 1; index >= 0 && bare > 0f; index--)
        {
            // Region 0 takes whatever is left, so the shares add up to one. If region 2 covers 0.5
            // and region 1 covers 0.4, they get 0.5 and 0.2, and region 0 gets 0.3.
            float share = index == 0 ? bare : bare * _ground.ShareOfRegion(index, point);
            if (share == 0f)
                continue;

            Region region = _ground.Record.Regions[index];
            float ripple = region.Ripples == 0f ? 0f : MathF.Sin(2.6f * point.X + 1.9f * point.Y + 5f * Noise.At(point / 5f, 6));
            sum += region.Dark.Towards(region.Light, lightness + 0.22f * region.Ripples * ripple).Rgb * share;
            bare -= share;
        }

        return new Color(sum.X, sum.Y, sum.Z);
    }
}
