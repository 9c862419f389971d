namespace Kelvadi.Content.Visuals;

/// <summary>Gives a scene days, nights and passing showers.</summary>
public static class Climate
{
    private static readonly Pace Tuning = Data.Read<Pace>("effects/climate");

    /// <summary>An object that takes over the scene's atmosphere, whose present light counts as its noon.</summary>
    /// <param name="showers">The one kind of shower that passes; any of the usual ones if not given.</param>
    public static SceneObject Over(Atmosphere sky, Precipitation? showers = null) =>
        new("Climate", new Weather(), new WeatherController(), new Showers(showers), CycleOf(sky));

    private static DayNightCycle CycleOf(Atmosphere sky) => new()
    {
        dayColor = sky.Lighting.AmbientColor,
        nightColor = Lighting.Night.AmbientColor,
        fogDayColor = sky.Lighting.FogColor,
        fogNightColor = Lighting.Night.FogColor,
        skyDayColor = sky.Lighting.SkyColor,
        skyMat = sky,
        dayLight = sky,
        dayCycleMinutes = Tuning.MinutesToMidnight,
        minVal = 0f,
        maxIntensity = sky.Lighting.SunIntensity,
    };

    private sealed record Pace(
        float MinutesToMidnight, float ShortestFairSeconds, float LongestFairSeconds, float ShowerSeconds, float OneKindIntensity);

    private sealed class Showers(Precipitation? only) : Component
    {
        protected override void WhenStarted()
        {
            if (only is not Precipitation.None)
                Run(ComeAndGo());
        }

        private IEnumerator<Wait> ComeAndGo()
        {
            while (true)
            {
                yield return Wait.Seconds(Chance.Range(Tuning.ShortestFairSeconds, Tuning.LongestFairSeconds));
                if (only is { } kind)
                    WeatherManager.SetWeather(new WeatherConfiguration(Lightning: false, kind, Tuning.OneKindIntensity));
                else
                    WeatherManager.SetRandomWeather();

                yield return Wait.Seconds(Tuning.ShowerSeconds);
                WeatherManager.SetWeather(WeatherManager.Clear);
            }
        }
    }
}
