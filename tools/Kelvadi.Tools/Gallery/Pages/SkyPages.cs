/*
 * Makes the sky pages, all seen from one camera over a sandbank. Show builds the scene with a
 * given lighting and any extra objects; ShowHours and ShowWeather call it first and then adjust
 * what it has put into the studio's world, so they depend on that order.
 */
using Kelvadi.Content.Visuals;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The sky, the light and the sea at each time of day and in each weather.</summary>
internal sealed class SkyPages : IChapter
{
    public IEnumerable<Page> Pages =>
    [
        new("sky-day", studio => Show(studio, Lighting.Day)),
        new("sky-dusk", studio => Show(studio, Lighting.Dusk)),
        new("sky-night", studio => Show(studio, Lighting.Night)),
        new("sky-hours", ShowHours),
        new("sky-hail", studio => ShowWeather(studio, new WeatherConfiguration(Lightning: false, Precipitation.Hail, 0.62f))),
        new("sky-storm", studio => ShowWeather(studio, new WeatherConfiguration(Lightning: true, Precipitation.Rain, 0.52f))),
    ];

    private static void Show(Studio studio, Lighting lighting, params SceneObject[] more)
    {
        Vector3 west = Quaternion.Euler(0f, -52f, 0f) * Vector3.Forward;
        studio.Show(
        [
            Sandbank.Build(new Atmosphere { Lighting = lighting }),
            Studio.CameraAt(west * -2f + Vector3.Up * 4.5f, west * 40f + Vector3.Up * 6f, fieldOfView: 60f),
            .. more,
        ]);
    }

    /// <summary>
    /// The scene is built afresh for each of the twelve pictures, and progress moves by a twelfth
    /// of the cycle: hour 3 gives 0.25 and hour 11 about 0.92, so the starting point is not shown
    /// twice.
    /// </summary>
    private static void ShowHours(Studio studio)
    {
        studio.Resize(480, 270);
        studio.Quality = Quality.High;
        for (int hour = 0; hour < 12; hour++)
        {
            Show(studio, Lighting.Day, Climate.Over(new Atmosphere()));
            DayNightCycle cycle = studio.World.Scenes.Find<DayNightCycle>()!;
            // The cycle has to drive the atmosphere that Show has just put on the stage, so this
            // is repeated after each Show.
            cycle.skyMat = cycle.dayLight = studio.World.Stage.Atmosphere!;
            (cycle.IsRealTime, cycle.progress) = (false, hour / 12f);
            studio.Shoot();
        }
    }

    private static void ShowWeather(Studio studio, WeatherConfiguration preset)
    {
        Show(studio, Lighting.Day, new SceneObject("Weather", new Weather()));
        WeatherManager.SetWeather(preset);
        studio.Run(7f);
        // A storm is shot in the fading part of a flash or a weak one: 0 and 0.8 keep the loop
        // running, 0.3 ends it. Presets without lightning skip the wait.
        while (preset.Lightning && studio.World.Stage.Atmosphere!.Flash is 0f or > 0.5f)
            studio.RunFrames(1);
    }
}
