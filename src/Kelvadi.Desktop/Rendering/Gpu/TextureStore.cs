namespace Kelvadi.Desktop.Rendering;

/// <summary>The graphics card's copy of every texture in use.</summary>
internal sealed class TextureStore(GL gl)
{
    private readonly GpuCache<Texture, GpuTexture> _copies = new(texture => Allocate(gl, texture));
    private readonly PictureTexture _blank = new(() => new Picture(1, 1));

    /// <summary>Portraits that something has tried to show before they were taken.</summary>
    public HashSet<PortraitTexture> WantedPortraits { get; } = [];

    public GpuTexture this[Texture texture] => _copies[texture];

    /// <summary>The texture's up-to-date copy, or a blank while nothing has been drawn into it yet.</summary>
    public GpuTexture Ready(Texture texture)
    {
        GpuTexture copy = _copies[texture];
        if (texture is PictureTexture painted && !copy.IsFilled)
        {
            copy.Mirror(painted.Picture);
            if (painted.IsFixed)
                painted.HandOver();
        }
        else if (texture is PatchedTexture patched)
            copy.Mirror(patched);
        else if (texture is PortraitTexture portrait && !copy.IsFilled)
            WantedPortraits.Add(portrait);

        return copy.IsFilled ? copy : Ready(_blank);
    }

    public void FreeDropped() => _copies.FreeDropped();

    private static GpuTexture Allocate(GL gl, Texture texture)
    {
        (int width, int height) = texture switch
        {
            PictureTexture painted => painted.Size,
            PatchedTexture patched => (patched.Width, patched.Height),
            CameraTexture filmed => (filmed.Width, filmed.Height),
            PortraitTexture portrait => (portrait.Width, portrait.Height),
            _ => throw new NotSupportedException($"A {texture.GetType().Name} cannot be drawn."),
        };
        return new GpuTexture(gl, width, height, texture.Repeats, texture.HasMipmaps);
    }
}
