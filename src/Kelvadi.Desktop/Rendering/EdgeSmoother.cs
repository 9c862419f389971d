namespace Kelvadi.Desktop.Rendering;

/// <summary>
/// Antialiasing for the screen: the cameras draw into a picture off the screen, and one pass softens its edges on the way to
/// the screen. Without a graphics card this costs a small part of what four samples to a pixel would.
/// </summary>
internal sealed class EdgeSmoother(GpuDevice device)
{
    private static readonly Mesh Cover = new(() => new MeshData(
        [.. new Vector2[] { new(-1f, -1f), new(3f, -1f), new(-1f, 3f) }.Select(corner =>
            new Vertex(new Vector3(corner.X, corner.Y, 0f), Vector3.Forward, Color.White.Packed))],
        [0, 1, 2]));

    private GpuTexture? _picture;
    private RenderTarget? _canvas;

    /// <summary>Where the cameras draw, of the screen's size.</summary>
    public RenderTarget CanvasFor(RenderTarget screen)
    {
        if (_canvas?.Size != screen.Size)
        {
            _canvas?.Dispose();
            _picture?.Dispose();
            (int width, int height) = screen.Size;
            _picture = new GpuTexture(device.Gl, width, height);
            _canvas = new RenderTarget(device.Gl, width, height, texture: _picture);
        }

        return _canvas!;
    }

    public void SmoothInto(RenderTarget screen)
    {
        GL gl = device.Gl;
        screen.Bind();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        device.Use("smoothing").Set("uPicture", _picture!);
        device.Draw(Cover.Value);
    }
}
