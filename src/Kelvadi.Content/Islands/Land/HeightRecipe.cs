/*
 * Computes the ground of an island one row at a time, starting from a flat sea bed. The land
 * shapes are applied in the record's order, each working on the height that the earlier ones left,
 * so reordering them can change the land. Ponds are dug only after that, and the sides are lowered
 * last, so nothing can stand up at the edge of the square. A row depends on no other row and may
 * be filled in any order.
 */
namespace Kelvadi.Content.Islands;

/// <summary>Turns an island's shapes and ponds into heights, a metre apart.</summary>
internal sealed class HeightRecipe(IslandRecord island)
{
    public const float SeaBed = -7f;

    /// <summary>How far from a coast the sea bed is reached.</summary>
    private const float ShelfWidth = 42f;

    private const float ShoreSlope = 0.11f;
    private const float BankHeight = 0.35f;
    private const float BankSlope = 0.2f;

    /// <summary>The sea bed is levelled this far in from the sides of the square, to meet the open sea.</summary>
    private const float RimWidth = 14f;

    /// <summary>
    /// The span needs one place more than the island's size, since both sides count: at size 256,
    /// columns 0 to 256 stand for -128 to 128.
    /// </summary>
    public void FillRow(int row, Span<float> heights)
    {
        float half = island.Size / 2f, north = row - half;
        heights.Fill(SeaBed);
        foreach (LandShape shape in island.Shapes)
        {
            (int first, int end) = Columns(shape.Area.Extent(shape.Kind == LandShapeKind.Coast ? ShelfWidth : 0f), north);
            for (int x = first; x < end; x++)
                heights[x] = Shaped(heights[x], shape, new Vector2(x - half, north));
        }

        foreach (Pond pond in island.Ponds)
        {
            (int first, int end) = Columns(pond.Area.Extent(pond.Bank), north);
            for (int x = first; x < end; x++)
                heights[x] = Dug(heights[x], pond, new Vector2(x - half, north));
        }

        for (int x = 0; x < heights.Length; x++)
        {
            float fromSide = half - MathF.Max(MathF.Abs(x - half), MathF.Abs(north));
            heights[x] = float.Lerp(SeaBed, heights[x], Scalar.SmoothFraction(0f, RimWidth, fromSide));
        }
    }

    private static float Coast(LandShape shape, float inside)
    {
        // Both halves give 0 at the coastline, so they meet without a step. Offshore, 21 m out
        // gives -2.31 - 2.38 / 4, about -2.9, and 42 m out gives exactly the sea bed.
        float offshore = -inside / ShelfWidth;
        if (offshore > 0f)
            return MathF.Max(SeaBed, inside * ShoreSlope + (SeaBed + ShelfWidth * ShoreSlope) * offshore * offshore);

        float left = 1f - Scalar.Clamp01(inside / shape.Edge);
        return shape.Height * (1f - left * left);
    }

    private static float Dug(float height, Pond pond, Vector2 point)
    {
        float inside = pond.Area.Inside(point);
        float limit = inside > 0f ? pond.Depth : BankHeight;
        // Dividing by the limit inside the tangent keeps the slope at the water's edge at
        // BankSlope on both sides, whatever the depth. Outside, the negative distance lifts the
        // bank towards BankHeight above the water.
        float basin = pond.Level - limit * MathF.Tanh(inside * BankSlope / limit);
        return float.Lerp(height, basin, Scalar.SmoothFraction(-pond.Bank, -pond.Bank / 5f, inside));
    }

    /// <summary>
    /// The end is exclusive, and a row that misses the extent gets an empty range. At size 256, an
    /// extent from -10.5 to 10.5 gives columns 118 to 138.
    /// </summary>
    private (int First, int End) Columns(Rect extent, float north) => north < extent.Min.Y || north > extent.Max.Y
        ? (0, 0)
        : (Math.Max(0, (int)extent.Min.X + island.Size / 2), Math.Min(island.Size, (int)extent.Max.X + island.Size / 2) + 1);

    private float Shaped(float height, LandShape shape, Vector2 point)
    {
        float inside = shape.Area.Inside(point, out float along);
        if (shape.Kind == LandShapeKind.Coast)
            return MathF.Max(height, Coast(shape, inside));

        if (inside <= 0f)
            return height;

        float target = shape.Kind switch
        {
            LandShapeKind.Raise => height + shape.Height,
            LandShapeKind.Level => shape.Height,
            LandShapeKind.Ramp => float.Lerp(shape.Height, shape.EndHeight, along),
            LandShapeKind.Rolling => height + shape.Height * (0.5f + 0.5f * Noise.Layered(point / shape.Spacing, 2, island.Seed)),
            _ => height + shape.Height * Dune(point / shape.Spacing),
        };
        return float.Lerp(height, target, Scalar.SmoothFraction(0f, shape.Edge, inside));
    }

    /// <summary>From 0 in the troughs to 1 on the highest crests.</summary>
    private float Dune(Vector2 point)
    {
        float phase = 0.8f * point.X + 0.6f * point.Y + 0.45f * Noise.At(point * 0.8f, island.Seed);
        float wave = MathF.Sin(phase * MathF.PI);
        // The small constant rounds the crest: where the wave is 0 the ridge reaches about 0.86
        // instead of a sharp 1, and where it is 1 or -1 the ridge is 0.
        float ridge = 1f - MathF.Sqrt(wave * wave * 0.98f + 0.02f);
        return ridge * (0.8f + 0.35f * Noise.At(point * 0.7f, island.Seed + 1));
    }
}
