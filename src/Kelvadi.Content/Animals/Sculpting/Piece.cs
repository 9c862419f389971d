namespace Kelvadi.Content.Animals;

/// <summary>A crisp part of an animal, each vertex of which moves with just one bone.</summary>
/// <param name="IsPaired">Whether it lies on the right and has a mirror image on the left.</param>
internal sealed record Piece(Vertex[] Vertices, int[] Indices, Func<Vertex, BodyPart> PartOf, bool IsPaired)
{
    public int TriangleCount => Indices.Length / 3 * (IsPaired ? 2 : 1);

    /// <param name="paint">Makes a vertex from the index of a point and its normal.</param>
    public static Piece Of(Surface surface, BodyPart on, bool isPaired, Func<int, Vector3, Vertex> paint) =>
        new([.. surface.SmoothNormals().Select((normal, i) => paint(i, normal))], surface.Indices, _ => on, isPaired);

    public void AddTo(MeshBuilder mesh, List<BoneWeights> weights)
    {
        AddSide(1f, Indices);
        if (IsPaired)
            AddSide(-1f, [.. Enumerable.Reverse(Indices)]);

        void AddSide(float side, int[] indices)
        {
            mesh.Append(new MeshData(Vertices, indices), Matrix4x4.CreateScale(side, 1f, 1f));
            weights.AddRange(Vertices.Select(vertex => BoneWeights.Rigid(PartOf(vertex).Bone(side))));
        }
    }
}
