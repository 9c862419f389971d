namespace Kelvadi.Content.Animals;

/// <summary>A crisp part of an animal, which moves with one bone.</summary>
/// <param name="IsPaired">Whether it lies on the right and has a mirror image on the left.</param>
internal sealed record Piece(Vertex[] Vertices, int[] Indices, BodyPart On, bool IsPaired)
{
    public int TriangleCount => Indices.Length / 3 * (IsPaired ? 2 : 1);

    /// <param name="paint">Makes a vertex from the index of a point and its normal.</param>
    public static Piece Of(Surface surface, BodyPart on, bool isPaired, Func<int, Vector3, Vertex> paint) =>
        new([.. surface.SmoothNormals().Select((normal, i) => paint(i, normal))], surface.Indices, on, isPaired);

    public void AddTo(MeshBuilder mesh, List<BoneWeights> weights)
    {
        mesh.Append(new MeshData(Vertices, Indices), Matrix4x4.Identity);
        weights.AddRange(Enumerable.Repeat(BoneWeights.Rigid(On.Bone()), Vertices.Length));
        if (!IsPaired)
            return;

        mesh.Append(new MeshData(Vertices, [.. Enumerable.Reverse(Indices)]), Matrix4x4.CreateScale(-1f, 1f, 1f));
        weights.AddRange(Enumerable.Repeat(BoneWeights.Rigid(On.Bone(-1f)), Vertices.Length));
    }
}
