/*
 * Applies a weather preset to the current stage, picked by chance or given by the caller.
 * SetRandomWeather picks and logs one, then passes it to SetWeather, which writes it to the
 * stage's weather.
 */
namespace Kelvadi.Game.Gameplay;

public sealed record WeatherConfiguration(bool Lightning, Precipitation precipitation, float intensity);

/// <summary>The kinds of weather that an island can have.</summary>
public static class WeatherManager
{
    private const float weatherTransition = 6f;

    /// <summary>
    /// The calm entry has to stay last, because Clear takes whatever stands at the end. New presets
    /// go above it, and each entry has an equal place in the array that the random pick draws from.
    /// </summary>
    private static readonly WeatherConfiguration[] weatherConfigs =
    [
        new(Lightning: true, Precipitation.Rain, 0.52f),
        new(Lightning: true, Precipitation.Hail, 0.4f),
        new(Lightning: false, Precipitation.Rain, 0.7f),
        new(Lightning: false, Precipitation.Hail, 0.62f),
        new(Lightning: false, Precipitation.None, 0f),
    ];

    public static WeatherConfiguration Clear => weatherConfigs[^1];

    public static void SetRandomWeather()
    {
        WeatherConfiguration preset = World.Current.Chance.Pick(weatherConfigs);
        // Logged even where the scene has no weather, since SetWeather checks for that only
        // afterwards.
        World.Current.Log.Info(string.Format(
            "Lightning: {0}, precipitation: {1}, intensity: {2}", preset.Lightning, preset.precipitation, preset.intensity));
        SetWeather(preset);
    }

    /// <summary>Does nothing in a scene that has no weather.</summary>
    public static void SetWeather(WeatherConfiguration configuration)
    {
        if (World.Current.Stage.Weather is not { } weather)
            return;

        weather.HasLightning = configuration.Lightning;
        weather.Precipitation = configuration.precipitation;
        weather.Intensity = configuration.intensity;
        weather.ChangeDuration = weatherTransition;
    }
}
