namespace Kelvadi.Engine.Drawing;

/// <summary>The light and the colours of the sky at one time of day.</summary>
public readonly record struct Lighting
{
    public const float AfternoonAt = 0.3f;

    private const float DuskAt = 0.52f;
    private const float NightAt = 0.8f;

    public static Lighting Day { get; } = new()
    {
        SunDirection = new Vector3(-0.5f, 0.75f, -0.43f),
        SunColor = Color.Hex(0xFFDE9A),
        SunIntensity = 1.08f,
        AmbientColor = Color.Hex(0x909CB6),
        FogColor = Color.Hex(0xC6E6F4),
        SkyColor = Color.Hex(0x3F8FE4),
        Afterglow = Color.Hex(0xD8ECF4) with { A = 0f },
    };

    public static Lighting Night { get; } = new()
    {
        SunDirection = new Vector3(-0.45f, 0.42f, 0.79f),
        SunColor = Color.Black,
        AmbientColor = Color.Hex(0x4A5C94),
        FogColor = Color.Hex(0x2C4880),
        SkyColor = Color.Hex(0x0A1440),
        Afterglow = Color.Hex(0x5A4C94) with { A = 0f },
        Darkness = 1f,
    };

    public static Lighting Dusk { get; } = Day.Towards(Night, DuskAt) with
    {
        SunDirection = new Vector3(-0.92f, 0.22f, 0.35f),
        SunColor = Color.Hex(0xFFB054) * 2.9f,
        SkyColor = Color.Hex(0x4658AC),
        Afterglow = Color.Hex(0xFFB094) with { A = 0.85f },
    };

    private static Lighting Afternoon { get; } = Day.Towards(Night, AfternoonAt) with
    {
        SunDirection = new Vector3(-0.82f, 0.56f, -0.1f),
        SunColor = Color.Hex(0xFFD488) * 1.75f,
        SkyColor = Color.Hex(0x4486D8),
        Afterglow = Color.Hex(0xF4ECE0) with { A = 0.7f },
    };

    /// <summary>Points at the sun, or by night at the moon; of any length.</summary>
    public Vector3 SunDirection { get; init; }

    public Color SunColor { get; init; }

    /// <summary>About 1 at noon. The moon's light comes with the <see cref="Darkness"/> instead.</summary>
    public float SunIntensity { get; init; }

    /// <summary>The light that falls from the whole sky. The ground throws a warmer share of it back up.</summary>
    public Color AmbientColor { get; init; }

    /// <summary>Also the colour of the sky at the horizon.</summary>
    public Color FogColor { get; init; }

    /// <summary>The colour of the sky overhead.</summary>
    public Color SkyColor { get; init; }

    /// <summary>The colour that a low sun lends the fog and the shade, as strongly as its alpha says.</summary>
    public Color Afterglow { get; init; }

    /// <summary>Blends the day's sky, at 0, into the night's with its moon and stars, at 1.</summary>
    public float Darkness { get; init; }

    /// <summary>The way from noon, at 0, through a golden afternoon and the dusk to midnight, at 1.</summary>
    public static Lighting At(float darkness)
    {
        Lighting light = darkness switch
        {
            < AfternoonAt => Day.Towards(Afternoon, darkness / AfternoonAt),
            < DuskAt => Afternoon.Towards(Dusk, Scalar.Fraction(AfternoonAt, DuskAt, darkness)),
            _ => Dusk.Towards(Night, Scalar.SmoothFraction(DuskAt, NightAt, darkness)),
        };
        return light with { Darkness = Scalar.Clamp01(darkness) };
    }

    /// <summary>A straight blend whose factor is clamped.</summary>
    public Lighting Towards(in Lighting to, float factor) => new()
    {
        SunDirection = SunDirection.Towards(to.SunDirection, factor),
        SunColor = SunColor.Towards(to.SunColor, factor),
        SunIntensity = Scalar.Lerp(SunIntensity, to.SunIntensity, factor),
        AmbientColor = AmbientColor.Towards(to.AmbientColor, factor),
        FogColor = FogColor.Towards(to.FogColor, factor),
        SkyColor = SkyColor.Towards(to.SkyColor, factor),
        Afterglow = Afterglow.Towards(to.Afterglow, factor),
        Darkness = Scalar.Lerp(Darkness, to.Darkness, factor),
    };
}
