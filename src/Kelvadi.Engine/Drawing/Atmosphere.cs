namespace Kelvadi.Engine.Drawing;

/// <summary>The sky, light, fog and wind of a scene.</summary>
public sealed class Atmosphere : Component
{
    private const float StormFogShare = 0.4f;

    public Lighting Lighting { get; set; } = Lighting.Day;

    /// <summary>The distance at which the fog begins under a clear sky.</summary>
    public float FogStart { get; set; } = 40f;

    /// <summary>The distance at which the fog hides everything under a clear sky.</summary>
    public float FogEnd { get; set; } = 520f;

    /// <summary>From 0 to 1: greys the sky, hides the sun, draws the fog in and raises the wind.</summary>
    public float Overcast { get; set; }

    /// <summary>From 0 to 1: the glare of lightning.</summary>
    public float Flash { get; set; }

    /// <summary>Multiplies the sway of plants.</summary>
    public float Wind => 1f + 1.5f * Overcast;

    /// <summary>Where the fog begins and ends in the present weather.</summary>
    public Vector2 FogRange => new Vector2(FogStart, FogEnd) * Scalar.Lerp(1f, StormFogShare, Overcast);

    /// <summary>The lighting in the present weather.</summary>
    public Lighting Weathered
    {
        get
        {
            Lighting storm = Lighting with
            {
                SunIntensity = Lighting.SunIntensity * 0.3f,
                SunColor = Greyed(Lighting.SunColor, 1f),
                AmbientColor = Greyed(Lighting.AmbientColor, 1.08f),
                FogColor = Greyed(Lighting.FogColor, 0.76f),
                SkyColor = Greyed(Lighting.SkyColor, 0.8f),
            };
            Lighting light = Lighting.Towards(storm, Overcast);
            var glare = Color.Hex(0xE4ECFF);
            return light.Towards(light with { AmbientColor = glare, FogColor = glare, SkyColor = glare }, 0.6f * Flash);
        }
    }

    protected override void WhenEnabled() => World.Stage.Atmosphere = this;

    protected override void WhenDisabled()
    {
        if (World.Stage.Atmosphere == this)
            World.Stage.Atmosphere = null;
    }

    private static Color Greyed(Color color, float gain)
    {
        float grey = Vector3.Dot(color.Rgb, new Vector3(0.3f, 0.55f, 0.15f));
        return color.Towards(new Color(grey * 0.94f, grey, grey * 1.1f), 0.75f) * gain;
    }
}
