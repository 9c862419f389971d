/*
 * Builds a flat square of grass, 61 by 61 points one unit apart and centred on the origin, with a
 * little noise in the colour. The mesh is static, so the meadows built from it share it.
 */
namespace Kelvadi.Tools.Gallery;

/// <summary>Level grass by day, mottled so that movement over it shows: a set for animals.</summary>
internal static class Meadow
{
    private const int Reach = 30;

    private static readonly Mesh Grass = new(() =>
    {
        const int Row = 2 * Reach + 1;
        var grass = new MeshBuilder();
        for (int i = 0; i < Row * Row; i++)
        {
            var spot = new Vector2(i % Row - Reach, i / Row - Reach);
            Color color = Color.Hex(0x86B850) * (1f + 0.05f * Noise.At(spot));
            int corner = grass.Add(new Vertex(spot.AtHeight(0f), Vector3.Up, color.Packed));
            // A point closes the square behind it with its left neighbour and the two in the row
            // before, so the first row and column close none. Point 62 joins 0, 61 and 1.
            if (i % Row > 0 && i > Row)
                grass.Quad(corner - Row - 1, corner - 1, corner, corner - Row);
        }

        return grass.Build();
    });

    public static SceneObject Build() => new("Meadow", new Atmosphere(), new MeshView(Grass) { CastsShadow = false });
}
