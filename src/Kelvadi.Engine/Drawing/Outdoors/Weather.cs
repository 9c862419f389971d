namespace Kelvadi.Engine.Drawing;

public enum Precipitation
{
    None,
    Rain,
    Hail,
}

/// <summary>Rain, hail and lightning round the camera. It also clouds over the scene's <see cref="Atmosphere"/>.</summary>
public sealed class Weather : Component
{
    // The sky is fully overcast from this intensity on.
    private const float OvercastAt = 0.55f;
    private const float ShortestLull = 5f;
    private const float LongestLull = 14f;
    private const float LongestThunderDelay = 2f;

    private readonly Downpour _rain = Downpour.Rain();
    private readonly Downpour _hail = Downpour.Hail();
    private readonly LightningBolt _bolt = new();
    private Vector2 _changingFrom;
    private Vector2 _changingTo;
    private float _changeAge;
    private float _lull = ShortestLull;

    /// <summary>Raised some time after each flash, with a loudness from 0 to 1.</summary>
    public event Action<float>? Thunder;

    public Precipitation Precipitation { get; set; }

    /// <summary>How hard it is to rain or hail, from 0 to 1.</summary>
    public float Intensity { get; set; }

    /// <summary>The seconds that a change of <see cref="Precipitation"/> or <see cref="Intensity"/> takes.</summary>
    public float ChangeDuration { get; set; } = 1f;

    public bool HasLightning { get; set; }

    /// <summary>The camera that lightning strikes in front of. While it is absent or off, any outdoor one stands in.</summary>
    public Camera? Camera { get; set; }

    /// <summary>How hard it is raining now.</summary>
    public float Rain => _rain.Intensity;

    /// <summary>How hard it is hailing now.</summary>
    public float Hail => _hail.Intensity;

    protected override void WhenCreated() =>
        Object.Children.Add([new("Downpour", _rain, _hail), new SceneObject("Lightning", _bolt)]);

    protected override void WhenEnabled() => World.Stage.Weather = this;

    protected internal override void EveryFrame()
    {
        Change();
        if (HasLightning && (_lull -= Time.Delta) <= 0f)
            Strike();

        Cloud(Scalar.SmoothFraction(0f, OvercastAt, Rain + Hail), _bolt.Glare);
    }

    protected override void WhenDisabled()
    {
        if (World.Stage.Weather == this)
            World.Stage.Weather = null;

        _rain.Intensity = _hail.Intensity = 0f;
        Cloud(overcast: 0f, flash: 0f);
    }

    private static void Cloud(float overcast, float flash)
    {
        if (World.Stage.Atmosphere is { } atmosphere)
            (atmosphere.Overcast, atmosphere.Flash) = (overcast, flash);
    }

    private static Camera? AnyOutdoorCamera()
    {
        foreach (Camera camera in World.Stage.Cameras)
        {
            if (camera is { Backdrop: null, Target: null })
                return camera;
        }

        return null;
    }

    private void Change()
    {
        Vector2 wanted = Scalar.Clamp01(Intensity) * Precipitation switch
        {
            Precipitation.Rain => Vector2.UnitX,
            Precipitation.Hail => Vector2.UnitY,
            _ => Vector2.Zero,
        };
        if (wanted != _changingTo)
            (_changingFrom, _changingTo, _changeAge) = (new Vector2(Rain, Hail), wanted, 0f);

        _changeAge += Time.Delta;
        Vector2 present = _changeAge >= ChangeDuration ? wanted : _changingFrom.Towards(wanted, _changeAge / ChangeDuration);
        (_rain.Intensity, _hail.Intensity) = (present.X, present.Y);
    }

    private void Strike()
    {
        _lull = Chance.Range(ShortestLull, LongestLull);
        float farness = Chance.Fraction();
        if ((Camera is { IsLive: true } ? Camera : AnyOutdoorCamera()) is { } witness)
            _bolt.StrikeBefore(witness, farness);

        Run(Rumble(farness));
    }

    private IEnumerator<Wait> Rumble(float farness)
    {
        yield return Wait.Seconds(farness * LongestThunderDelay);
        Thunder?.Invoke(Scalar.Lerp(1f, 0.4f, farness));
    }
}
