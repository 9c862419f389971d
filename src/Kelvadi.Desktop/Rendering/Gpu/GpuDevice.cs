namespace Kelvadi.Desktop.Rendering;

/// <summary>What it took to draw a frame, shadows and interface included.</summary>
public readonly record struct FrameStatistics(int Triangles, int DrawCalls);

/// <summary>What all the passes share: shaders, meshes and textures, and the draw calls themselves, which it counts.</summary>
internal sealed unsafe class GpuDevice
{
    // A software rasteriser shades pixels only after a flush. Flushing early lets its threads work on those while this one
    // goes on with the vertices, which takes a quarter off the frame.
    private const int TrianglesBetweenFlushes = 12_000;

    private readonly Dictionary<(string Name, Variant Variant), ShaderProgram> _programs = [];
    private readonly GpuCache<MeshData, GpuMesh> _meshes;
    private readonly uint _copyBuffer;
    private ShaderProgram? _inUse;
    private int _unflushedTriangles;

    public GpuDevice(GL gl)
    {
        Gl = gl;
        Textures = new TextureStore(gl);
        _copyBuffer = gl.GenBuffer();
        gl.Fill(BufferTargetARB.ArrayBuffer, _copyBuffer, [default(Instance)]);
        _meshes = new(mesh => new GpuMesh(gl, mesh, _copyBuffer));

        // Every shader writes premultiplied alpha, so one formula serves both see-through and glowing things.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    public TextureStore Textures { get; }

    public FrameStatistics Statistics { get; set; }

    public ShaderProgram Use(string shader, Variant variant = Variant.None)
    {
        if (!_programs.TryGetValue((shader, variant), out ShaderProgram? program))
            _programs.Add((shader, variant), program = new ShaderProgram(Gl, Textures, shader, variant));

        if (program != _inUse)
            program.Use();

        return _inUse = program;
    }

    public void Draw(MeshData mesh, ReadOnlySpan<Instance> copies = default)
    {
        Gl.BindVertexArray(_meshes[mesh].VertexArray);
        if (!copies.IsEmpty)
            Gl.Fill(BufferTargetARB.ArrayBuffer, _copyBuffer, copies);

        DrawTriangles(0, mesh.TriangleCount, Math.Max(copies.Length, 1));
    }

    /// <summary>Draws from the vertex array that is bound.</summary>
    public void DrawTriangles(int first, int count, int times = 1)
    {
        void* offset = (void*)(3 * first * sizeof(int));
        Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)(3 * count), DrawElementsType.UnsignedInt, offset, (uint)times);
        Statistics = new FrameStatistics(Statistics.Triangles + count * times, Statistics.DrawCalls + 1);

        _unflushedTriangles += count * times;
        if (_unflushedTriangles >= TrianglesBetweenFlushes)
        {
            Gl.Flush();
            _unflushedTriangles = 0;
        }
    }

    /// <summary>Clears the depths of the bound target and, given a colour, its picture.</summary>
    public void Clear(Color? color)
    {
        if (color is { } fill)
            Gl.ClearColor(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A);

        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public void FreeDropped()
    {
        _meshes.FreeDropped();
        Textures.FreeDropped();
    }
}
