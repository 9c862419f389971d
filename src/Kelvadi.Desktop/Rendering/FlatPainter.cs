/*
 * Turns flat drawables into textured quads and draws them blended, in sorted order. For the
 * interface, GatherScreen must run before PaintScreen, which draws what was gathered; PaintInWorld
 * collects and draws each label in one go, with the label's own matrix. Both ways end in Draw,
 * which refills one vertex buffer and shares one index buffer. The queue is scratch space that
 * each user leaves empty for the next.
 */
namespace Kelvadi.Desktop.Rendering;

/// <summary>Draws the quads of flat drawables, in the world and on the screen.</summary>
internal sealed class FlatPainter
{
    // A label is culled by its position alone, so it is given this much room.
    private const float LabelRadius = 4f;

    private readonly GpuDevice _device;
    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly List<(float Rank, int Arrival, FlatDrawable Flat)> _queue = [];
    private readonly QuadList _screenQuads = new();
    private readonly QuadList _labelQuads = new();
    /// <summary>
    /// How many quads the index buffer covers, which may be more than were ever drawn at once.
    /// </summary>
    private int _indexedQuads;

    public FlatPainter(GpuDevice device)
    {
        (_device, _gl) = (device, device.Gl);
        (_vertexArray, _vertices, _indices) = (_gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenBuffer());
        // The vertex array remembers this buffer and layout, so Draw need only bind it. The
        // offsets must follow the fields of FlatVertex: two floats, two floats, four bytes.
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.FloatAttribute<FlatVertex>(0, count: 2, offset: 0);
        _gl.FloatAttribute<FlatVertex>(1, count: 2, offset: 8);
        _gl.ByteAttribute<FlatVertex>(2, offset: 16);
    }

    /// <summary>Collects the interface ahead of drawing, so that the portraits in it can be taken in time.</summary>
    public void GatherScreen(Stage stage)
    {
        _screenQuads.Clear();
        foreach (FlatDrawable flat in stage.Flats)
        {
            if (!flat.IsInWorld)
                _queue.Add((flat.Order, _queue.Count, flat));
        }

        SortQueue();
        foreach ((_, _, FlatDrawable flat) in _queue)
            Collect(flat, _screenQuads);

        _queue.Clear();
        foreach (QuadBatch batch in _screenQuads.Batches)
            _device.Textures.Ready(batch.Texture);
    }

    public void PaintScreen(RenderTarget target)
    {
        target.Bind();
        _gl.Disable(EnableCap.DepthTest);
        // One unit is one pixel, with zero at the bottom left, which is also where Scissor counts
        // from.
        Draw(_screenQuads, Matrix4x4.CreateOrthographicOffCenter(0f, target.Size.Width, 0f, target.Size.Height, -1f, 1f));
    }

    public void PaintInWorld(Stage stage, in Viewpoint view, in Matrix4x4 toClip)
    {
        foreach (FlatDrawable flat in stage.Flats)
        {
            Vector3 position = flat.Object.Position;
            float distance = Vector3.Distance(view.Eye, position);
            // The negated distance sorts the farthest first, as blending needs: labels 10 and 3
            // away rank -10 and -3.
            if (flat.IsInWorld && distance <= view.RangeOf(flat.Object.Layer) && view.Frustum.Touches(position, LabelRadius))
                _queue.Add((-distance, _queue.Count, flat));
        }

        SortQueue();
        foreach ((_, _, FlatDrawable flat) in _queue)
        {
            _labelQuads.Clear();
            Collect(flat, _labelQuads);
            Draw(_labelQuads, flat.Object.Matrix * toClip);
        }

        _queue.Clear();
    }

    private static void Collect(FlatDrawable flat, QuadList quads)
    {
        // Otherwise a clip left by one drawable would also cut the next.
        quads.Clip = null;
        World.Current.Guard(flat, static job => job.flat.Paint(job.quads), (flat, quads));
    }

    /// <summary>
    /// List.Sort may swap equal items, so the order of arrival decides between equal ranks.
    /// </summary>
    private void SortQueue() => _queue.Sort(static (a, b) => (a.Rank, a.Arrival).CompareTo((b.Rank, b.Arrival)));

    private void Draw(QuadList quads, in Matrix4x4 toClip)
    {
        if (quads.Batches.IsEmpty)
            return;

        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        // The mask stays off afterwards; GpuDevice.Clear turns it on again before it clears
        // depths.
        _gl.DepthMask(false);
        // Must come before IndexAtLeast, because the index buffer's binding is stored in the bound
        // vertex array.
        _gl.BindVertexArray(_vertexArray);
        _gl.Fill(BufferTargetARB.ArrayBuffer, _vertices, quads.Vertices);
        IndexAtLeast(quads.Vertices.Length / 4);

        ShaderProgram program = _device.Use("flat");
        program.Set("uToClip", toClip);
        foreach (QuadBatch batch in quads.Batches)
        {
            _gl.Switch(EnableCap.ScissorTest, batch.Clip is not null);
            if (batch.Clip is { } clip)
            {
                // Rounding both corners, not the size, lets clips that touch share an edge: 10.4
                // to 20.6 becomes 10 to 21. An inside-out clip gets size zero, as a negative one
                // can't be cast to uint.
                var corner = Vector2.Round(clip.Min);
                var size = Vector2.Max(Vector2.Round(clip.Max) - corner, Vector2.Zero);
                _gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
            }

            program.Set("uTexture", batch.Texture);
            // Two triangles to a quad: five quads from quad 3 are ten triangles from triangle 6.
            _device.DrawTriangles(2 * batch.FirstQuad, 2 * batch.QuadCount);
        }

        // A scissor left on would also cut later clears and passes.
        _gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Grows to twice the need, so that slow growth seldom uploads again. Each quad repeats the
    /// pattern four vertices on: quad 1 gets 4, 5, 6, 4, 6, 7.
    /// </summary>
    private void IndexAtLeast(int quads)
    {
        if (quads <= _indexedQuads)
            return;

        _indexedQuads = 2 * quads;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[_indexedQuads * corners.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / corners.Length * 4 + corners[i % corners.Length];

        _gl.Fill<int>(BufferTargetARB.ElementArrayBuffer, _indices, indices, BufferUsageARB.StaticDraw);
    }
}
