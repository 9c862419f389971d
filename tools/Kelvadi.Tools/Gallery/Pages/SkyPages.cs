namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The sky, the light and the sea at each time of day.</summary>
internal sealed class SkyPages : IChapter
{
    public IEnumerable<Page> Pages =>
    [
        new("sky-day", studio => Show(studio, Lighting.Day, Quality.Low)),
        new("sky-day-high", studio => Show(studio, Lighting.Day, Quality.High)),
        new("sky-dusk", studio => Show(studio, Lighting.Dusk, Quality.Low)),
        new("sky-night", studio => Show(studio, Lighting.Night, Quality.Low)),
    ];

    private static void Show(Studio studio, Lighting lighting, Quality quality)
    {
        Vector3 sunward = Quaternion.Euler(0f, lighting.SunDirection.Yaw + (lighting == Lighting.Day ? 110f : 20f), 0f) * Vector3.Forward;
        studio.Quality = quality;
        studio.Show(
            Sandbank.Build(new Atmosphere { Lighting = lighting }),
            Studio.CameraAt(sunward * 4f + Vector3.Up * 5f, sunward * 40f + Vector3.Up * 5f, fieldOfView: 60f));
    }
}
