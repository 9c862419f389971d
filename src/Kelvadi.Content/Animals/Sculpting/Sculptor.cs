namespace Kelvadi.Content.Animals;

/// <summary>Makes a species' meshes: one smooth skin, thinned out to each level's budget, with the crisp parts on top.</summary>
internal sealed class Sculptor(Species species)
{
    // A mesh of n triangles strays from the true shape by about this many of the animal's sizes, divided by n.
    private const float Coarseness = 7f;

    // The first, dense skin has about this many grid cells along the animal's size for each root of its triangle budget.
    private const float GridFineness = 1.05f;
    private const float FaceImportance = 9f;
    private const float TrimShare = 0.4f;

    private readonly Clay _clay = new(species);

    public DetailLevel[] Levels()
    {
        float cell = _clay.Size / (GridFineness * MathF.Sqrt(species.Levels[0].Triangles));

        // Each skin is thinned from the one before, so the dense one is made only once.
        Func<Surface> source = () => SurfaceNet.Around(_clay, cell);
        List<DetailLevel> levels = [];
        foreach (TriangleBudget budget in species.Levels)
        {
            Func<Surface> finer = source;
            float grain = Coarseness * _clay.Size / budget.Triangles;
            var pieces = new Generated<Piece[]>(() => PiecesWithin(budget.Triangles * TrimShare, grain));
            var skin = new Generated<Surface>(() =>
                Decimator.Reduce(finer(), budget.Triangles - pieces.Value.Sum(piece => piece.TriangleCount), Importance));
            levels.Add(new DetailLevel(new Mesh(() => Assemble(skin.Value, pieces.Value, grain)), budget.Reach));
            source = () => skin.Value;
        }

        return [.. levels];
    }

    private Piece[] PiecesWithin(float triangles, float grain)
    {
        Piece[] pieces = [.. new Trimmings(species, _clay, grain).Pieces()];
        return pieces.Sum(piece => piece.TriangleCount) <= triangles ? pieces : PiecesWithin(triangles, grain * 1.12f);
    }

    private float Importance(Vector3 point)
    {
        float radii = Vector3.Distance(point, species.Head.Place(Vector3.Forward * 0.6f)) / species.Head.Skull.Radius;
        return Scalar.Lerp(FaceImportance, 1f, Scalar.Fraction(1.1f, 2f, radii));
    }

    private MeshData Assemble(Surface skin, Piece[] pieces, float grain)
    {
        var painter = new Painter(species, _clay);
        var mesh = new MeshBuilder();
        mesh.Vertices.AddRange(skin.Points.Select(point => painter.Skin(point, _clay.Normal(point, 4f * grain))));
        mesh.Indices.AddRange(skin.Indices);
        List<BoneWeights> weights = [.. skin.Points.Select(point => Skinning.Weigh(_clay, point))];
        foreach (Piece piece in pieces)
            piece.AddTo(mesh, weights);

        return new MeshData([.. mesh.Vertices], [.. mesh.Indices]) { Weights = [.. weights] };
    }
}
