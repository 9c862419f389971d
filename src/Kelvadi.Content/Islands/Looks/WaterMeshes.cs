/*
 * Builds level sheets of water whose vertices carry the depth beneath them in their texture
 * coordinates. Sea and Pond differ in their extent, level and depth function, and both leave the
 * meshing to Sheet. Sheet samples the depths, triangulates them and drops the dry parts. Sea then
 * stretches a skirt from the sheet's rim to the horizon.
 */
namespace Kelvadi.Content.Islands;

/// <summary>Makes sheets of water that know how deep they are.</summary>
internal static class WaterMeshes
{
    /// <summary>How far the open sea reaches from the middle of the island.</summary>
    private const float Horizon = 1500f;

    private const float SeaCell = 2f;
    private const float Tolerance = 0.06f;

    /// <summary>Water is left out where the ground stands this far above it.</summary>
    private const float Dry = -0.4f;

    public static MeshData Sea(IslandGround ground)
    {
        // Triangulation needs a power of two here, so the island's size must be twice one: 256
        // gives 128 cells.
        int cells = (int)(ground.Record.Size / SeaCell);
        MeshBuilder mesh = Sheet(ground.Extent, cells, IslandGround.SeaLevel, point => -ground.HeightAt(point));
        float half = ground.Record.Size / 2f;
        // The exact comparison relies on an extent centred on the origin. Sorting by yaw makes
        // neighbours in the array neighbours along the rim, as the quads below require.
        int[] rim = [.. Enumerable.Range(0, mesh.Vertices.Count)
            .Where(index => Vector3.Abs(mesh.Vertices[index].Position) is var place && MathF.Max(place.X, place.Z) == half)
            .OrderBy(index => mesh.Vertices[index].Position.Yaw)];
        // Each copy keeps its rim vertex's depth and moves straight outward: with a half size of
        // 128, a vertex at (128, 64) lands at (1500, 750).
        int[] horizon = [.. rim.Select(index => mesh.Vertices[index])
            .Select(vertex => mesh.Add(vertex with { Position = vertex.Position * Horizon / half }))];
        for (int i = 0; i < rim.Length; i++)
            mesh.Quad(rim[i], horizon[i], horizon[(i + 1) % rim.Length], rim[(i + 1) % rim.Length]);

        return mesh.Build();
    }

    /// <param name="cells">A power of two.</param>
    public static MeshData Pond(IslandGround ground, Pond pond, int cells) => Sheet(
        pond.Area.Extent(IslandGround.PondMargin), cells, pond.Level,
        point => ground.PondAt(point) == pond ? pond.Level - ground.HeightAt(point) : Dry).Build();

    private static MeshBuilder Sheet(Rect extent, int cells, float level, Func<Vector2, float> depthAt)
    {
        float[,] depths = new float[cells + 1, cells + 1];
        for (int x = 0; x <= cells; x++)
        {
            for (int y = 0; y <= cells; y++)
                depths[x, y] = depthAt(PlaceOf(new GridPoint(x, y)));
        }

        // Depth must be truest near the shore, where the foam follows it.
        var triangulation = new Triangulation(cells, (x, y) => MathF.Asinh(MathF.Max(depths[x, y], 3f * Dry) * 0.7f) * 0.8f);
        var mesh = new MeshBuilder();
        Dictionary<GridPoint, int> indices = [];
        foreach ((GridPoint a, GridPoint b, GridPoint c) in triangulation.Cover(default, cells, Tolerance))
        {
            // One corner that is not dry keeps the triangle, so the sheet runs on beneath the bank
            // and the ground itself draws the shoreline.
            if (depths[a.X, a.Y] > Dry || depths[b.X, b.Y] > Dry || depths[c.X, c.Y] > Dry)
                mesh.Triangle(IndexOf(a), IndexOf(b), IndexOf(c));
        }

        return mesh;

        Vector2 PlaceOf(GridPoint point) => extent.Min + extent.Size * new Vector2(point.X, point.Y) / cells;

        int IndexOf(GridPoint point)
        {
            var depth = new Vector2(MathF.Max(depths[point.X, point.Y], 3f * Dry), 0f);
            // The count before adding is the new vertex's index. Vertices are made only for
            // triangles that are kept.
            if (indices.TryAdd(point, mesh.Vertices.Count))
                mesh.Add(new Vertex(PlaceOf(point).AtHeight(level), Vector3.Up, Color.White.Packed, depth));

            return indices[point];
        }
    }
}
