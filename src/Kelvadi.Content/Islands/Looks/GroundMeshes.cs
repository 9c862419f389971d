namespace Kelvadi.Content.Islands;

/// <summary>Cuts the ground into square chunks, each with coarser meshes for the distance.</summary>
internal sealed class GroundMeshes
{
    private const int ChunkSide = 64;
    private const float HemDepth = 1.2f;

    /// <summary>Sea bed below this is hidden by the water, and left out.</summary>
    private const float HiddenDepth = -5.5f;

    /// <summary>How far each level may stray from the true ground, and up to what distance it serves.</summary>
    private static readonly (float Tolerance, float Reach)[] Levels =
        [(0.035f, 14f), (0.12f, 70f), (0.4f, float.PositiveInfinity)];

    private readonly IslandGround _ground;
    private readonly Generated<Triangulation> _triangulation;

    public GroundMeshes(IslandGround ground)
    {
        _ground = ground;
        int size = ground.Record.Size, chunksInRow = size / ChunkSide;
        _triangulation = new Generated<Triangulation>(() => new Triangulation(size, (x, y) => Softened(PositionOf(new(x, y)).Y)));
        Chunks = [.. Enumerable.Range(0, chunksInRow * chunksInRow)
            .Select(index => new GridPoint(index % chunksInRow * ChunkSide, index / chunksInRow * ChunkSide))
            .Select(LevelsOf)];
    }

    public DetailLevel[][] Chunks { get; }

    public IGenerated Preparation => _triangulation;

    /// <summary>The shape of the sea bed matters little, so its bends are made to look slight.</summary>
    private static float Softened(float height) => height > -1f ? height : -1f + 0.6f * MathF.Tanh((height + 1f) / 0.6f);

    private Vector3 PositionOf(GridPoint point) =>
        (_ground.Extent.Min + new Vector2(point.X, point.Y)).AtHeight(_ground.Heights[point.X, point.Y]);

    private DetailLevel[] LevelsOf(GridPoint corner) =>
        [.. Levels.Select(level => new DetailLevel(new Mesh(() => Cut(corner, level.Tolerance)), level.Reach))];

    private MeshData Cut(GridPoint corner, float tolerance)
    {
        var mesh = new MeshBuilder();
        Dictionary<GridPoint, int> indices = [];
        foreach ((GridPoint a, GridPoint b, GridPoint c) in _triangulation.Value.Cover(corner, ChunkSide, tolerance))
        {
            if (PositionOf(a).Y < HiddenDepth && PositionOf(b).Y < HiddenDepth && PositionOf(c).Y < HiddenDepth)
                continue;

            mesh.Triangle(IndexOf(a), IndexOf(b), IndexOf(c));
            HemIfOnBorder(a, b);
            HemIfOnBorder(b, c);
            HemIfOnBorder(c, a);
        }

        return mesh.Build();

        int IndexOf(GridPoint point)
        {
            if (indices.TryAdd(point, mesh.Vertices.Count))
                mesh.Add(new Vertex(PositionOf(point), _ground.NormalAt(PositionOf(point).OnMap), Color.White.Packed));

            return indices[point];
        }

        // A hem hangs from the border to hide the crack beside a neighbour that is shown at another level.
        void HemIfOnBorder(GridPoint from, GridPoint to)
        {
            if ((from.X == to.X && from.X % ChunkSide == 0) || (from.Y == to.Y && from.Y % ChunkSide == 0))
                mesh.Quad(IndexOf(to), IndexOf(from), Below(from), Below(to));
        }

        int Below(GridPoint point) =>
            mesh.Add(mesh.Vertices[IndexOf(point)] with { Position = PositionOf(point) + Vector3.Down * HemDepth });
    }
}
