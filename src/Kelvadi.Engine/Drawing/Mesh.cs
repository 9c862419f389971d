namespace Kelvadi.Engine.Drawing;

/// <summary>A shape, made from its recipe when it is first needed.</summary>
public sealed class Mesh(Func<MeshData> recipe) : Generated<MeshData>(recipe);

/// <summary>Triangles. The front of one is the side that <c>Cross(b - a, c - a)</c> points to: clockwise as seen.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    /// <summary>One for each vertex of a skinned mesh.</summary>
    public BoneWeights[]? Weights { get; init; }

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    public int TriangleCount => indices.Length / 3;
}

/// <param name="Color">A <see cref="Maths.Color.Packed"/> colour.</param>
/// <param name="Uv">Texture coordinates, or whatever else the material makes of them.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default);

/// <summary>The four bones that move a vertex.</summary>
/// <param name="Bones">Four bone indices, a byte each, the first in the lowest byte.</param>
/// <param name="Shares">How much each bone counts; they add up to 1.</param>
public readonly record struct BoneWeights(uint Bones, Vector4 Shares)
{
    public static BoneWeights Rigid(int bone) => new((uint)bone, Vector4.UnitX);
}
