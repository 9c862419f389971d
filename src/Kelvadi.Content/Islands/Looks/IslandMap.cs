/*
 * Draws the island from above in three passes: ground and sea, then solid plants, then landmarks.
 * ColorAt settles each pixel of the first pass on its own, which lets the rows run in parallel.
 * The dabs that follow blend with what is already there, so they run one after another and their
 * order decides what ends up on top. UvOf serves both the dabs and outside callers, which keeps
 * places and picture aligned.
 */
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Islands;

/// <summary>A painted map of an island, north at the top.</summary>
public sealed class IslandMap
{
    private const int Width = 768;
    private const float DeepAt = 5f;

    private static readonly Color Shallows = Color.Hex(0x7FE0D2);
    private static readonly Color Foam = Color.Hex(0xF2FBF6);

    private readonly IslandGround _ground;
    private readonly GroundPainting _painting;
    private readonly Planting _planting;

    internal IslandMap(IslandGround ground, GroundPainting painting, Planting planting)
    {
        (_ground, _painting, _planting) = (ground, painting, planting);
        Texture = new PictureTexture(Paint) { HasMipmaps = true, IsFixed = true };
    }

    /// <summary>The colour along the map's edges, for whatever is shown beyond them.</summary>
    public static Color OpenSea { get; } = Color.Hex(0x3A93CC);

    public PictureTexture Texture { get; }

    /// <summary>The part of the world that the map shows, in metres.</summary>
    public Rect Extent => _ground.Extent;

    /// <summary>The texture coordinates of a place in the world.</summary>
    public Vector2 UvOf(Vector3 position) => new Vector2(position.X - Extent.Min.X, Extent.Max.Y - position.Z) / Extent.Size;

    private Picture Paint()
    {
        var map = new Picture(Width, Width);
        var northWest = new Vector2(Extent.Min.X, Extent.Max.Y);
        Parallel.For(0, Width, y =>
        {
            for (int x = 0; x < Width; x++)
                map[x, y] = ColorAt(northWest + new Vector2(x + 0.5f, -y - 0.5f) * Extent.Width / Width);
        });

        // Lowest first, so that tall crowns are drawn over shorter plants.
        foreach ((string name, PlantKind kind) in _planting.Kinds.Where(it => it.Value.IsSolid).OrderBy(it => it.Value.Height))
        {
            foreach (Spot spot in _planting.SpotsOf(name))
                Dab(map, spot.Position, kind.Width * spot.Scale * 0.42f, kind.Dark, kind.Light);
        }

        foreach (PlacedLandmark placed in _ground.Record.Landmarks)
        {
            foreach (Mass mass in placed.Masses)
                Dab(map, mass.Center, mass.Radius, placed.Landmark.MapColor * 0.7f, placed.Landmark.MapColor);
        }

        return map;
    }

    private Color ColorAt(Vector2 point)
    {
        float depth = _ground.DepthAt(point);
        // Foam gives way to the shallows over the first 0.25 of depth, so 0.125 is half of each.
        // The open sea's colour then takes over between 0.3 and 5.
        if (depth > 0f)
            return Foam.Towards(Shallows, depth / 0.25f).Towards(OpenSea, Scalar.SmoothFraction(0.3f, DeepAt, depth));

        Vector3 normal = _ground.NormalAt(point);
        // The painting's alpha holds sunlight, not opacity, so it is reset first. Light comes from
        // the north-west: level ground keeps its colour, a 45 degree slope facing west gets about
        // 1.11 times its brightness, and one facing east about 0.69.
        return _painting[point] with { A = 1f } * (1f + 0.3f * (normal.Z - normal.X) - 0.35f * (1f - normal.Y));
    }

    /// <summary>A round blob, lit from the upper left.</summary>
    private void Dab(Picture map, Vector3 position, float metres, Color dark, Color light)
    {
        Vector2 center = UvOf(position) * Width;
        float radius = metres * Width / Extent.Width;
        for (int y = Math.Max(0, (int)(center.Y - radius)); y <= Math.Min(Width - 1, center.Y + radius); y++)
        {
            for (int x = Math.Max(0, (int)(center.X - radius)); x <= Math.Min(Width - 1, center.X + radius); x++)
            {
                Vector2 offset = new Vector2(x + 0.5f, y + 0.5f) - center;
                Color lit = dark.Towards(light, 0.5f - 0.4f * (offset.X + offset.Y) / radius);
                // The amount is the distance in pixels to the blob's rim, which softens the last
                // pixel: with a radius of 6, a pixel 5.5 from the center is half covered.
                map[x, y] = map[x, y].Towards(lit, radius - offset.Length());
            }
        }
    }
}
