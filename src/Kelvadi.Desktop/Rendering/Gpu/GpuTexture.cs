namespace Kelvadi.Desktop.Rendering;

/// <summary>Pixels on the graphics card, with premultiplied alpha.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    // Textures are made and filled on a unit that no shader reads, so that doing it in the middle of a pass disturbs nothing.
    private const int WorkingUnit = 15;

    private static readonly uint[] Zeros = new uint[1 << 16];

    private readonly GL _gl;
    private readonly bool _hasMipmaps;

    public GpuTexture(GL gl, int width, int height, bool repeats = false, bool hasMipmaps = false)
    {
        (_gl, Width, Height, _hasMipmaps) = (gl, width, height, hasMipmaps);
        Handle = gl.GenTexture();
        Bind(WorkingUnit);

        // Set before the pixels' storage is made: until told otherwise, a driver may take a texture to be mipmapped and set
        // aside room for every smaller level, a third more than a texture without them needs.
        gl.SetTextureOption(TextureParameterName.TextureMinFilter, hasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        gl.SetTextureOption(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.SetTextureOption(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (!hasMipmaps)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);

        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public bool IsFilled { get; private set; }

    public void Bind(int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Takes over the picture's pixels, unless it has them already.</summary>
    public void Mirror(Picture picture)
    {
        if (IsFilled)
            return;

        Bind(WorkingUnit);
        FillRows(0, 0, Width, Height, picture.Pixels);
        MarkFilled();
    }

    /// <summary>Takes over the pieces drawn into the texture since the last time.</summary>
    public void Mirror(PatchedTexture patched)
    {
        if (!patched.HasWaiting)
            return;

        Bind(WorkingUnit);
        while (patched.TryTake(out Patch patch))
            Fill(patch);

        MarkFilled();
    }

    public void MarkFilled()
    {
        IsFilled = true;
        if (!_hasMipmaps)
            return;

        Bind(WorkingUnit);
        _gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void Fill(Patch patch)
    {
        if (patch.Pixels is { } pixels)
        {
            FillRows(patch.X, patch.Y, patch.Width, patch.Height, pixels);
            return;
        }

        // Cleared a few rows at a time, since a whole page of zeros would be as large as the page.
        int rowsAtOnce = Math.Max(1, Zeros.Length / patch.Width);
        for (int top = patch.Y; top < patch.Y + patch.Height; top += rowsAtOnce)
            FillRows(patch.X, top, patch.Width, Math.Min(rowsAtOnce, patch.Y + patch.Height - top), Zeros);
    }

    private void FillRows(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        fixed (uint* start = pixels)
        {
            _gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, start);
        }
    }
}
