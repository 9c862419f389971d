/*
 * Lays a disc of rings over the plot's real surface and colours each point by the water, slope,
 * height and region found there.
 */
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Home;

/// <summary>A simple likeness of the land round a plot, for a model to be photographed on.</summary>
internal static class Turf
{
    private const int Rings = 14;
    private const int Sides = 28;
    private const float ShoreHeight = 1.2f;
    private const float CliffSlope = 35f;

    /// <summary>
    /// Ring 0 is the rim, at 2.6 times the size, and the last ring is the centre. The power crowds
    /// rings inwards: ring 7 lies at 0.38 of the radius, not half.
    /// </summary>
    public static Mesh Under(Plot plot, float size) => Sculpture.Of(it => it.AddLitAs(
        Forms.Loft(Rings + 1, Sides, (ring, side) =>
            plot.Surface(Forms.Heading(side * 360f / Sides) * (2.6f * size * MathF.Pow(1f - (float)ring / Rings, 1.4f)))),
        (point, _) => ColorAt(plot, point),
        _ => Vector3.Up));

    private static Color ColorAt(Plot plot, Vector3 point)
    {
        Vector2 spot = plot.OnMap(point);
        if (plot.Land.DepthAt(spot) > 0f)
            return Hues.Water;

        // Steepness is tested first, so a cliff on the shore stays stone.
        Color color = plot.Land.SlopeAt(spot) > CliffSlope ? Hues.Stone * 0.85f
            : plot.Land.HeightAt(spot) < ShoreHeight || plot.Land.RegionAt(spot).Name == "Beach" ? Hues.Sand
            : Hues.Moss;
        return color * (0.97f + 0.06f * Noise.At(point));
    }
}
