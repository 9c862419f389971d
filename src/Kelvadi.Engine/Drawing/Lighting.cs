namespace Kelvadi.Engine.Drawing;

/// <summary>The light and the colours of the sky at one time of day.</summary>
public readonly record struct Lighting
{
    public static Lighting Day { get; } = new()
    {
        SunDirection = new Vector3(-0.5f, 0.75f, -0.43f),
        SunColor = Color.Hex(0xFFDE9A),
        SunIntensity = 0.6f,
        AmbientColor = Color.Hex(0x909CB6),
        FogColor = Color.Hex(0xC6E6F4),
        SkyColor = Color.Hex(0x3F8FE4),
    };

    public static Lighting Dusk { get; } = new()
    {
        SunDirection = new Vector3(-0.9f, 0.2f, 0.38f),
        SunColor = Color.Hex(0xFF9A48),
        SunIntensity = 0.85f,
        AmbientColor = Color.Hex(0x82749E),
        FogColor = Color.Hex(0xEBA896),
        SkyColor = Color.Hex(0x4A56A4),
        Darkness = 0.35f,
    };

    public static Lighting Night { get; } = new()
    {
        SunDirection = new Vector3(0.55f, 0.5f, 0.67f),
        SunColor = Color.Hex(0xA4C4FF),
        SunIntensity = 0.36f,
        AmbientColor = Color.Hex(0x44568E),
        FogColor = Color.Hex(0x2A4272),
        SkyColor = Color.Hex(0x0A1438),
        Darkness = 1f,
    };

    /// <summary>Points at the sun, or by night at the moon; of any length.</summary>
    public Vector3 SunDirection { get; init; }

    public Color SunColor { get; init; }

    public float SunIntensity { get; init; }

    /// <summary>The light that falls from the whole sky. The ground throws a warmer share of it back up.</summary>
    public Color AmbientColor { get; init; }

    /// <summary>Also the colour of the sky at the horizon.</summary>
    public Color FogColor { get; init; }

    /// <summary>The colour of the sky overhead.</summary>
    public Color SkyColor { get; init; }

    /// <summary>Blends the day's sky, at 0, into the night's with its moon and stars, at 1.</summary>
    public float Darkness { get; init; }

    /// <summary>A straight blend whose factor is clamped.</summary>
    public Lighting Towards(in Lighting to, float factor) => new()
    {
        SunDirection = SunDirection.Towards(to.SunDirection, factor),
        SunColor = SunColor.Towards(to.SunColor, factor),
        SunIntensity = Scalar.Lerp(SunIntensity, to.SunIntensity, factor),
        AmbientColor = AmbientColor.Towards(to.AmbientColor, factor),
        FogColor = FogColor.Towards(to.FogColor, factor),
        SkyColor = SkyColor.Towards(to.SkyColor, factor),
        Darkness = Scalar.Lerp(Darkness, to.Darkness, factor),
    };
}
