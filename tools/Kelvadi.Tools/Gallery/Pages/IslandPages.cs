/*
 * Makes the pages of each island: one for each viewpoint, two of moods at low and high quality,
 * and one of the map. Pages gathers the islands from the built-in data and from the folders of
 * packs, and PagesOf turns each into its pages. Show builds the island anew for every shot, so
 * that no light or weather carries over.
 */
using Kelvadi.Content;
using Kelvadi.Content.Islands;
using Kelvadi.Content.Locations;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>
/// Every island, built-in or downloadable, from each of its viewpoints, and from its first, middle and last ones in every
/// light and weather.
/// </summary>
internal sealed class IslandPages : IChapter
{
    public IEnumerable<Page> Pages =>
    [
        .. Data.PathsIn("islands").Select(Path.GetFileName).SelectMany(name => PagesOf(name!, Island.Named(name!))),
        .. Directory.GetDirectories(PackVisit.Folder).Order()
            .SelectMany(folder => PagesOf(Path.GetFileName(folder), LocationPack.FromFolder(folder).Island)),
    ];

    private static IEnumerable<Page> PagesOf(string name, Island island)
    {
        foreach (string view in island.Record.Viewpoints.Keys)
            yield return new($"island-{name}-view-{view}", studio => Show(studio, island, view, island.Daylight));

        string[] views = [.. island.Record.Viewpoints.Keys];
        // Five viewpoints give the indices 0, 2 and 4. With one or two, the same view is picked
        // more than once and Distinct drops the repeats. An island needs at least one viewpoint.
        string[] moodViews = [.. new[] { views[0], views[views.Length / 2], views[^1] }.Distinct()];
        yield return new($"island-{name}-moods-low", studio => ShowMoods(studio, island, moodViews, Quality.Low));
        yield return new($"island-{name}-moods-high", studio => ShowMoods(studio, island, moodViews, Quality.High));
        yield return new($"island-{name}-map", studio => ShowMap(studio, island.Map));
    }

    /// <summary>A row for each viewpoint: by day, at dusk, at night and in the rain.</summary>
    private static void ShowMoods(Studio studio, Island island, string[] views, Quality quality)
    {
        (studio.Quality, studio.Columns) = (quality, 4);
        studio.Resize(640, 360);
        foreach (string view in views)
        {
            Show(studio, island, view, island.Daylight);
            Show(studio, island, view, Lighting.Dusk);
            Show(studio, island, view, Lighting.Night);
            Show(studio, island, view, island.Daylight, isRaining: true);
        }
    }

    internal static void Show(Studio studio, Island island, string view, Lighting lighting, bool isRaining = false)
    {
        // The ground and the artwork are generated in parallel, and the call returns only when all
        // jobs are done, so Build finds them ready.
        Parallel.ForEach([.. island.Groundwork(), .. island.Artwork()], job => job.Generate());
        SceneObject land = island.Build();
        land.Get<Atmosphere>().Lighting = lighting;
        // Tagged as the player's, so that what faces the player faces this camera.
        var camera = new SceneObject("Camera", new Camera()) { Tag = Tags.PlayerCamera };
        studio.Show(land, island.Aim(camera, view), new SceneObject("Weather", new Weather()));
        if (isRaining)
        {
            // An island may name its own kind of shower, and rain is the fallback.
            Precipitation kind = island.Record.Sky.Showers ?? Precipitation.Rain;
            WeatherManager.SetWeather(new WeatherConfiguration(Lightning: false, kind, 0.7f));
            // The weather is set once its object is in the scene, and then needs time to build up
            // before the shot.
            studio.Run(7f);
        }

        studio.Shoot();
    }

    private static void ShowMap(Studio studio, IslandMap map)
    {
        // A square from -1 to 1 at distance 1. Seen from the origin at 90 degrees, where half the
        // view is as wide as the distance, it fills the square picture exactly. The size, the
        // distance and the angle belong together.
        var card = new Mesh(() => new MeshData(
            [.. new Vector2[] { new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f) }.Select(uv =>
                new Vertex(new Vector3(2f * uv.X - 1f, 1f - 2f * uv.Y, 1f), -Vector3.Forward, Color.White.Packed, uv))],
            [0, 1, 2, 0, 2, 3]));
        studio.Resize(900, 900);
        studio.Show(
            new SceneObject("Map", new MeshView(card) { Material = new PlainMaterial { Texture = map.Texture, IsLit = false } }),
            Studio.CameraAt(Vector3.Zero, Vector3.Forward, fieldOfView: 90f, backdrop: IslandMap.OpenSea));
    }
}
