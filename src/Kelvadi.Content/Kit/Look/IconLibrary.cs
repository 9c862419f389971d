namespace Kelvadi.Content.Kit;

/// <summary>
/// Reads the icon drawings: layers of paths in a 64-unit square, in a shared set of paints, all inked round alike.
/// </summary>
public static class IconLibrary
{
    private const float Side = 64f;
    private const float InkWidth = 2.4f;
    private const float EdgeWidth = 1.8f;

    private static readonly Dictionary<string, Color[]> Paints = Data.Read<Dictionary<string, Color[]>>("icon-paints");

    public static IReadOnlyDictionary<string, Sprite> All { get; } = Data.PathsIn("icons")
        .SelectMany(Data.Read<Dictionary<string, Layer[]>>)
        .ToDictionary(icon => icon.Key, icon => Draw(icon.Value));

    public static Sprite Named(string name) => All[name];

    private static Sprite Draw(Layer[] layers) =>
        new VectorSprite(new Vector2(Side), [.. layers.Select(ShapeOf)])
        {
            Outline = Palette.Ink,
            OutlineWidth = InkWidth,
            Bleed = 4f,
        };

    private static VectorShape ShapeOf(Layer layer) => new(layer.Path)
    {
        Fill = layer.Fill is null ? null : Paints[layer.Fill][0],
        FillTo = layer.Fill is null ? null : Paints[layer.Fill][^1],
        Stroke = layer.Edge ? Palette.Ink : layer.Stroke is null ? null : MiddleOf(Paints[layer.Stroke]),
        Width = layer.Width,
        Inside = layer.Inside,
    };

    private static Color MiddleOf(Color[] paint) => paint[0].Towards(paint[^1], 0.5f);

    /// <param name="Edge">A thin line of ink parts the layer from those under it.</param>
    private sealed record Layer(
        string Path, string? Fill = null, string? Stroke = null, float Width = EdgeWidth, bool Inside = false, bool Edge = false);
}
