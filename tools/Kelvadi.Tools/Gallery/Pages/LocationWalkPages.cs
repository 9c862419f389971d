using Kelvadi.Content.Islands;
using Kelvadi.Content.Locations;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>
/// Each downloadable island in its real scene: a walk through its regions with their names on the HUD, and its night.
/// </summary>
internal sealed class LocationWalkPages : IChapter
{
    private static readonly Walk[] Walks =
    [
        // From the beach to the crater.
        new("volcano", ["crater", "lava", "start", "springs"],
        [
            (new(0f, -60f), 10f), (new(-30f, -26f), 300f), (new(-54f, -2f), 20f), (new(38f, -22f), 120f), (new(-6f, 4f), 20f),
            (new(-20f, 62f), 70f), (new(4f, 26f), 200f),
        ]),

        // From the beach round the king's hill.
        new("winter", ["start", "lake", "tundra", "postcard"],
        [
            (new(0f, -60f), 0f), (new(-58f, -22f), 300f), (new(42f, -32f), 60f), (new(0f, 9f), 0f), (new(-44f, 44f), 320f),
            (new(38f, 42f), 50f),
        ]),
    ];

    public IEnumerable<Page> Pages => Walks.SelectMany(walk => (Page[])
    [
        new($"{walk.Name}-regions", studio =>
        {
            Island island = Arrive(studio, walk.Name).Island;
            SceneObject player = RpgPlayerController.Instance!.Object;
            foreach ((Vector2 at, float heading) in walk.Spots)
            {
                player.Position = island.Ground.Drop(at);
                player.Rotation = Quaternion.Euler(0f, heading, 0f);
                studio.Run(1.5f);
                studio.Shoot();
            }
        }),
        new($"{walk.Name}-night", studio =>
        {
            Island island = PackVisit.Pack(walk.Name).Island;
            studio.Quality = Quality.High;
            studio.Resize(960, 540);
            studio.Columns = 2;
            foreach (string view in walk.NightViews)
                IslandPages.Show(studio, island, view, Lighting.Night);
        }),
    ]);

    /// <summary>Enters the island; the welcome of the winter event would hide the walk.</summary>
    private static LocationPack Arrive(Studio studio, string name)
    {
        LocationPack pack = PackVisit.Arrive(studio, name, columns: 4);
        if (SnowmanBossController.I is not null)
            HudPages.Click(studio, "Ok");

        return pack;
    }

    /// <summary>A spot in each region, and the views to see by night.</summary>
    private sealed record Walk(string Name, string[] NightViews, (Vector2 At, float Heading)[] Spots);
}
