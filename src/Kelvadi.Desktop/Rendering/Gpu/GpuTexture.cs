namespace Kelvadi.Desktop.Rendering;

/// <summary>Pixels on the graphics card, with premultiplied alpha.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    // Textures are made and filled on a unit that no shader reads, so that doing it in the middle of a pass disturbs nothing.
    private const int WorkingUnit = 15;

    private readonly GL _gl;
    private readonly bool _hasMipmaps;
    private int _version = -1;

    public GpuTexture(GL gl, int width, int height, bool repeats = false, bool hasMipmaps = false)
    {
        (_gl, Width, Height, _hasMipmaps) = (gl, width, height, hasMipmaps);
        Handle = gl.GenTexture();
        Bind(WorkingUnit);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.SetTextureOption(TextureParameterName.TextureMinFilter, hasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        gl.SetTextureOption(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.SetTextureOption(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public bool IsFilled => _version >= 0;

    public void Bind(int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Takes over the picture's pixels, unless it has them already.</summary>
    public void Mirror(Picture picture)
    {
        if (_version == picture.Version)
            return;

        Bind(WorkingUnit);
        (int top, int rows) = picture.TakeChangedRows();
        if (_version < 0)
            (top, rows) = (0, Height);

        fixed (uint* pixels = picture.Pixels.AsSpan(top * Width))
        {
            _gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, 0, top, (uint)Width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        MarkFilled(picture.Version);
    }

    public void MarkFilled(int version = 0)
    {
        _version = version;
        if (!_hasMipmaps)
            return;

        Bind(WorkingUnit);
        _gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
