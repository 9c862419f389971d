/*
 * Uploads a mesh once into static buffers and records their layout in a vertex array, which
 * GpuDevice binds to draw it. A mesh with weights gets bone attributes; any other gets attributes
 * for each copy, read from a buffer that GpuDevice owns and refills.
 */
namespace Kelvadi.Desktop.Rendering;

/// <summary>A mesh's buffers. The numbers of the attributes are those of <c>vertex.glsl</c>.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL _gl;
    /// <summary>
    /// Holds only the buffers made here, so Dispose leaves the shared copy buffer alone.
    /// </summary>
    private readonly List<uint> _buffers = [];

    /// <param name="copyBuffer">Where instanced draws find their copies.</param>
    public GpuMesh(GL gl, MeshData mesh, uint copyBuffer)
    {
        _gl = gl;
        VertexArray = gl.GenVertexArray();
        gl.BindVertexArray(VertexArray);
        // The vertex array must be bound by now, since it stores the index buffer's binding.
        Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);

        Upload(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        // Offsets are bytes into Vertex: 12 for each three floats, then 4 for the colour.
        gl.FloatAttribute<Vertex>(0, count: 3, offset: 0);
        gl.FloatAttribute<Vertex>(1, count: 3, offset: 12);
        gl.ByteAttribute<Vertex>(2, offset: 24);
        gl.FloatAttribute<Vertex>(3, count: 2, offset: 28);

        if (mesh.Weights is { } weights)
        {
            Upload(BufferTargetARB.ArrayBuffer, weights);
            gl.ByteAttribute<BoneWeights>(4, offset: 0, asFractions: false);
            gl.FloatAttribute<BoneWeights>(5, count: 4, offset: 4);
            return;
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copyBuffer);
        gl.FloatAttribute<Instance>(6, count: 4, offset: 0);
        gl.FloatAttribute<Instance>(7, count: 4, offset: 16);
        gl.ByteAttribute<Instance>(8, offset: 32);
        // A divisor of 1 moves on once for each copy, not for each vertex.
        for (uint attribute = 6; attribute <= 8; attribute++)
            gl.VertexAttribDivisor(attribute, 1);
    }

    public uint VertexArray { get; }

    public void Dispose()
    {
        _gl.DeleteVertexArray(VertexArray);
        _buffers.ForEach(_gl.DeleteBuffer);
    }

    private void Upload<T>(BufferTargetARB target, T[] items) where T : unmanaged
    {
        _buffers.Add(_gl.GenBuffer());
        _gl.Fill<T>(target, _buffers[^1], items, BufferUsageARB.StaticDraw);
    }
}
