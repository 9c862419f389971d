namespace Kelvadi.Desktop.Rendering;

/// <summary>Where drawing goes: the window, or colour and depth buffers off the screen.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const uint AntialiasingSamples = 4;

    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly uint _colors;
    private readonly uint _depths;

    /// <summary>The window.</summary>
    public RenderTarget(GL gl) => _gl = gl;

    /// <param name="texture">Takes the colours, in place of a buffer of the target's own.</param>
    public RenderTarget(GL gl, int width, int height, bool isAntialiased = false, GpuTexture? texture = null)
    {
        (_gl, Size) = (gl, (width, height));
        _framebuffer = gl.GenFramebuffer();
        Bind();
        uint samples = isAntialiased ? AntialiasingSamples : 0;
        _depths = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        if (texture is null)
            _colors = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        else
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture.Handle, 0);
    }

    public (int Width, int Height) Size { get; set; }

    /// <summary>Set for a texture, since ours count rows from the top and OpenGL counts them from the bottom.</summary>
    public bool IsUpsideDown { get; set; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Averages the samples of each pixel into a target of the same size.</summary>
    public void ResolveInto(RenderTarget other)
    {
        other.Bind();
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        (int width, int height) = Size;
        _gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Picture Read()
    {
        Bind();
        (int width, int height) = Size;
        var picture = new Picture(width, height);
        fixed (uint* pixels = picture.Pixels)
            _gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // Reversing the whole and then each row puts the top row first.
        picture.Pixels.AsSpan().Reverse();
        for (int row = 0; row < height; row++)
            picture.Pixels.AsSpan(row * width, width).Reverse();

        return picture;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteRenderbuffer(_colors);
        _gl.DeleteRenderbuffer(_depths);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        uint buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
