namespace Kelvadi.Content.Islands;

/// <summary>The colours of the water, and of the ground that belongs to no region.</summary>
public sealed record Palette
{
    public Color Sand { get; init; } = Color.Hex(0xE8D6AC);

    public Color WetSand { get; init; } = Color.Hex(0xD0BA8E);

    public Color Path { get; init; } = Color.Hex(0xD6BA8A);

    public Color Rock { get; init; } = Color.Hex(0xC4AE94);

    public Color Shallows { get; init; } = Color.Hex(0x3FD6C6);

    public Color DeepSea { get; init; } = Color.Hex(0x1568B4);

    public Color DeepPond { get; init; } = Color.Hex(0x1E93B4);
}

/// <summary>The sky by day.</summary>
public sealed record Sky
{
    public Color Overhead { get; init; } = Lighting.Day.SkyColor;

    public Color Fog { get; init; } = Lighting.Day.FogColor;

    public float FogStart { get; init; } = 40f;

    public float FogEnd { get; init; } = 880f;

    /// <summary>The one kind of shower that passes over, <c>None</c> for none; any of the usual ones if not given.</summary>
    public Precipitation? Showers { get; init; }
}
