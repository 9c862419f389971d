namespace Kelvadi.Desktop.Rendering;

/// <summary>A seamless square of smooth noise for any shader to read: 4, 8, 16 and 32 features across, a channel each.</summary>
internal static class NoiseTile
{
    private const int Width = 128;

    public static PictureTexture Texture { get; } = new(Paint) { Repeats = true, IsFixed = true };

    private static Picture Paint()
    {
        var picture = new Picture(Width, Width);
        for (int y = 0; y < Width; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                Vector2 point = new Vector2(x, y) / Width;
                picture[x, y] = new Color(Seamless(point, 4), Seamless(point, 8), Seamless(point, 16), Seamless(point, 32));
            }
        }

        return picture;
    }

    /// <summary>Over the last cell of each row and column, the noise hands over to what lies before the first.</summary>
    private static float Seamless(Vector2 point, int cells)
    {
        point *= cells;
        float across = Scalar.SmoothFraction(cells - 1, cells, point.X);
        float Row(float y) =>
            float.Lerp(Noise.At(new Vector2(point.X, y), cells), Noise.At(new Vector2(point.X - cells, y), cells), across);
        return 0.5f + 0.5f * float.Lerp(Row(point.Y), Row(point.Y - cells), Scalar.SmoothFraction(cells - 1, cells, point.Y));
    }
}
