namespace Kelvadi.Desktop.Rendering;

/// <summary>What a quality level asks of the renderer.</summary>
/// <param name="Stretch">Multiplies the reach of every detail level.</param>
/// <param name="ShadowTexels">The width of the shadow map; without one, blobs stand in for shadows.</param>
/// <param name="ShadowRadius">Half the metres that the shadow map covers.</param>
internal sealed record QualityProfile(Variant Shading, float Stretch, int ShadowTexels = 0, float ShadowRadius = 0f)
{
    private static readonly QualityProfile[] Levels =
    [
        new(Variant.None, Stretch: 0.8f),
        new(Variant.Fine | Variant.Shadowed, Stretch: 1.2f, ShadowTexels: 1024, ShadowRadius: 26f),
        new(Variant.Fine | Variant.Finest | Variant.Shadowed, Stretch: 1.45f, ShadowTexels: 2048, ShadowRadius: 36f)
        {
            IsAntialiased = true,
        },
    ];

    /// <summary>A studio holds one model, so it can afford to show it at its best on every level.</summary>
    public static QualityProfile Studio { get; } = new(Variant.Fine | Variant.Finest, Stretch: 100f);

    public bool IsAntialiased { get; private init; }

    public static QualityProfile Of(Quality quality) => Levels[(int)quality];
}
