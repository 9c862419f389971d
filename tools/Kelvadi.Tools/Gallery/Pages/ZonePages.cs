using Kelvadi.Content.Islands;
using Kelvadi.Content.Locations;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The zones that offer an action or a way: the buried caches, the winter gate and the way back from winter.</summary>
internal sealed class ZonePages : IChapter
{
    private static readonly Island Land = Island.Named("hunting");

    public IEnumerable<Page> Pages =>
    [
        new("hunting-caches", studio =>
        {
            foreach (string marker in Land.Record.Caches.Keys)
            {
                Approach(studio, marker, distance: 4.5f, heading: 20f, aside: 1.6f);
                studio.Shoot();
            }

            // The last one is dug up: the bar fills, the heap bursts and the loot flies.
            Approach(studio, Land.Record.Caches.Keys.Last(), distance: 1.5f, heading: 20f);
            studio.Hold(Key.E, 0.2f);
            studio.ShootStrip(3, 0.7f);
            studio.Run(0.4f);
            studio.Release(Key.E);
            studio.ShootStrip(2, 0.8f);
        }),
        new("hunting-winter-gate", studio =>
        {
            Approach(studio, Land.Record.WinterGate!, distance: 16f, heading: 290f);
            studio.Shoot();
            WalkUntil(studio, () => ActionTrigger.CurrentTrigger is not null);
            studio.Run(0.6f);
            studio.Shoot();

            // A seasoned hunter is offered the island itself.
            studio.Press(Key.Enter);
            RpgPlayerController.Instance!.RPGSYS.CurrentLevel = 10;
            studio.Run(0.4f);
            studio.Shoot();
            studio.Press(Key.E);
            studio.Run(0.5f);
            studio.Shoot();
        }),
        new("winter-way-back", studio =>
        {
            LocationPack pack = PackVisit.Arrive(studio, "winter", columns: 2);
            HudPages.Click(studio, "Ok");
            studio.Run(0.5f);
            studio.Shoot();

            SceneObject player = RpgPlayerController.Instance!.Object;
            Vector3 sign = pack.Island.PositionOf(pack.Island.Record.WayBack!);
            player.Forward = (sign - player.Position).Flat;
            WalkUntil(studio, () => studio.World.Ui.Find("GoHunting") is not null);
            studio.Run(0.6f);
            studio.Shoot();
        }),
    ];

    private static void WalkUntil(Studio studio, Func<bool> arrived)
    {
        studio.Hold(Key.W, 0f);
        studio.RunUntil(arrived, patience: 10f);
        studio.Release(Key.W);
    }

    /// <summary>Stands the player before a marker, facing it, and <paramref name="aside"/> metres to its left.</summary>
    private static void Approach(Studio studio, string marker, float distance, float heading, float aside = 0f)
    {
        Vector3 at = Land.PositionOf(marker) - Quaternion.Euler(0f, heading, 0f) * new Vector3(aside, 0f, distance);
        studio.PlayAt(at.OnMap, heading);
        studio.Resize(960, 540);
        studio.Columns = 2;
    }
}
