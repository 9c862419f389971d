namespace Kelvadi.Engine.Drawing;

/// <summary>Pixels in memory: rows from the top, each pixel the bytes R, G, B, A with premultiplied alpha.</summary>
public sealed class Picture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Tells a renderer that its copy is out of date.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get => Color.Unpack(Pixels[y * width + x]);
        set => Pixels[y * width + x] = value.Packed;
    }

    public void MarkChanged() => Version++;
}
