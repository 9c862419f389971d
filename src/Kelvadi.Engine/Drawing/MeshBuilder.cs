namespace Kelvadi.Engine.Drawing;

/// <summary>Gathers vertices and triangles into a <see cref="MeshData"/>.</summary>
public sealed class MeshBuilder
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <returns>The vertex's index.</returns>
    public int Add(Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    /// <summary>The corners go clockwise as seen from the front.</summary>
    public void Triangle(int a, int b, int c) => Indices.AddRange([a, b, c]);

    /// <inheritdoc cref="Triangle"/>
    public void Quad(int a, int b, int c, int d) => Indices.AddRange([a, b, c, a, c, d]);

    /// <summary>Adds a moved, turned and scaled copy of another mesh.</summary>
    public void Append(MeshData mesh, in Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out Matrix4x4 inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        int first = Vertices.Count;
        foreach (Vertex vertex in mesh.Vertices)
        {
            Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
            });
        }

        Indices.AddRange(mesh.Indices.Select(index => first + index));
    }

    public MeshData Build() => new([.. Vertices], [.. Indices]);
}
