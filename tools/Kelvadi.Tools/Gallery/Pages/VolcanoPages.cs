using Kelvadi.Content.Islands;
using Kelvadi.Content.Locations;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The volcano island in its real scene: a walk through its regions with their names on the HUD, and its night.</summary>
internal sealed class VolcanoPages : IChapter
{
    private const string Volcano = "volcano";

    // A spot in each region, from the beach to the crater.
    private static readonly (Vector2 At, float Heading)[] Walk =
    [
        (new(0f, -60f), 10f), (new(-30f, -26f), 300f), (new(-54f, -2f), 20f), (new(38f, -22f), 120f), (new(-6f, 4f), 20f),
        (new(-20f, 62f), 70f), (new(4f, 26f), 200f),
    ];

    public IEnumerable<Page> Pages =>
    [
        new("volcano-regions", studio =>
        {
            Arrive(studio);
            SceneObject player = RpgPlayerController.Instance!.Object;
            foreach ((Vector2 at, float heading) in Walk)
            {
                player.Position = Pack().Island.Ground.Drop(at);
                player.Rotation = Quaternion.Euler(0f, heading, 0f);
                studio.Run(1.5f);
                studio.Shoot();
            }
        }),
        new("volcano-night", studio =>
        {
            Island island = Pack().Island;
            studio.Quality = Quality.High;
            studio.Resize(960, 540);
            studio.Columns = 2;
            foreach (string view in (string[])["crater", "lava", "start", "springs"])
                IslandPages.Show(studio, island, view, Lighting.Night);
        }),
    ];

    private static LocationPack Pack() =>
        LocationPack.FromFolder(Path.Combine(AppContext.BaseDirectory, "content", "locations", Volcano));

    /// <summary>Enters the island from the sources of its pack, as a player at the level of the far islands would.</summary>
    private static void Arrive(Studio studio)
    {
        RpgDataUtils.DeleteAll();
        (RpgData.IsCameraFixed, RpgData.IsGameTutorialEnded, RpgData.IsHuntingWithFamily) = (true, true, false);
        DailyRewardContext.LastLoginTime = studio.World.Clock.Now.Ticks;
        LocationPack pack = Pack();
        if (!studio.World.Scenes.Names.Contains(Volcano))
            studio.World.Scenes.Define(pack.Unpack(studio.World.Texts));

        studio.Resize(960, 540);
        studio.Columns = 4;
        studio.Open(Volcano);
        studio.World.Scenes.Find<DayNightCycle>()!.IsEnabled = false;
        studio.World.Stage.Atmosphere!.Lighting = pack.Island.Daylight;
        studio.Run(1f);
        RpgPlayerController.Instance!.RPGSYS.CurrentLevel = GameConfig.MinDlcLevel;
    }
}
