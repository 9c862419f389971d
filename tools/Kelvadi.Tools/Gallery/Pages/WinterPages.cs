/*
 * Pictures the winter event in two ways. Most pages enter the real island through Arrive, close
 * the greeting window with "Ok" and then drive SnowmanBossController, placing cameras and moving
 * the player as needed. The card's picture instead assembles the land, chest and bosses from the
 * pack's record and shows them without playing the game. Both take their places from the island's
 * markers or from the objects themselves, so moving those moves the pictures too.
 */
using Kelvadi.Content.Hunt;
using Kelvadi.Content.Islands;
using Kelvadi.Content.Locations;
using Kelvadi.Content.Scenery;
using Kelvadi.Content.Story;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>
/// The winter island's event in its real scene: the bosses, their chest and the event's windows; and the picture of the
/// island's card, which is its pack's <c>icon.png</c>.
/// </summary>
internal sealed class WinterPages : IChapter
{
    private const string Winter = "winter";

    public IEnumerable<Page> Pages =>
    [
        new("winter-bosses", studio =>
        {
            Arrive(studio);
            studio.Shoot();
            HudPages.Click(studio, "Ok");
            studio.Run(0.5f);
            foreach (SceneObject boss in SnowmanBossController.I!.Spawned)
            {
                // Both points are given in the boss's own space, so each boss is seen from the
                // same side whichever way it is turned.
                Studio.CameraAt(boss.ToWorld(new Vector3(1.2f, 2.2f, 5.5f)), boss.ToWorld(Vector3.Up * 1.6f)).Spawn();
                studio.Run(0.5f);
                studio.Shoot();
            }
        }),
        new("winter-boss-fight", studio =>
        {
            Arrive(studio);
            HudPages.Click(studio, "Ok");
            // The king comes down its hill at the player, in the view of the island's card.
            Island island = Pack().Island;
            // The king is taken to be the last boss spawned, so this relies on the order of the
            // list.
            SceneObject king = SnowmanBossController.I!.Spawned[^1];
            SceneObject player = RpgPlayerController.Instance!.Object;
            // The offset puts the player about six metres from the hill's marker on the map, and
            // Drop sets that point on the ground.
            player.Position = island.Ground.Drop(island.Record.Markers["KingsHill"].At + new Vector2(0.5f, -6f));
            // Flat removes the difference in height, so the player faces the king on the hill
            // without tilting.
            player.Forward = (king.Position - player.Position).Flat;
            island.Aim(new SceneObject("Camera", new Camera()), "postcard").Spawn();
            studio.Run(2f);
            studio.ShootStrip(4, 0.35f);
            MobAi mind = king.Get<MobAi>();
            // A blow of exactly the health that is left kills the king at once, and it is dealt in
            // the player's name. The short run and the strip after it catch the fall.
            mind.GetDamage(mind.LS.CurrentHealth, RpgPlayerController.Instance.LS.Id);
            studio.Run(0.1f);
            studio.ShootStrip(4, 0.4f);
        }),
        new("winter-chest", studio =>
        {
            Arrive(studio);
            HudPages.Click(studio, "Ok");
            SnowmanBossController controller = SnowmanBossController.I!;
            SceneObject chest = controller.chest.Object;
            Studio.CameraAt(chest.ToWorld(new Vector3(1.8f, 1.6f, 3.2f)), chest.ToWorld(Vector3.Up * 0.4f)).Spawn();
            studio.Run(0.5f);
            studio.Shoot();

            // The bosses' experience would fill the page with levels gained.
            RpgPlayerController player = RpgPlayerController.Instance!;
            player.RPGSYS.CurrentLevel = player.RPGSYS.MaxLevel;
            // The controller is told of each death directly, with no fight, which completes the
            // event and lets the chest be opened.
            foreach (SceneObject boss in controller.Spawned)
                controller.RegisterMobDead(boss);

            // The player steps up to the chest only after the bosses are reported, so that the
            // strip shows what happens at its side.
            player.Object.Position = chest.ToWorld(new Vector3(-1.4f, 0f, 0f));
            studio.Run(0.3f);
            studio.ShootStrip(3, 0.45f);
            studio.Run(1.2f);
            studio.Shoot();
        }),
        new("winter-windows", studio =>
        {
            Arrive(studio);
            studio.Shoot();
            HudPages.Click(studio, "Ok");
            SnowmanBossController controller = SnowmanBossController.I!;
            controller.ShowQuestInProgressWindow();
            studio.Run(0.5f);
            studio.Shoot();
            HudPages.Click(studio, "Ok");
            // The reward has to be owed before its window is shown, and the claim below then
            // settles it.
            controller.OweReward();
            controller.ShowRewardWindow();
            studio.Run(0.5f);
            studio.Shoot();
            HudPages.Click(studio, "Claim");
            // Puts the last completion 5,400,000 milliseconds, or 90 minutes, in the past, so that
            // the window shows a wait already partly over. It is set after the claim, which could
            // otherwise replace it.
            SnowmanBossController.LastTimeCompleted = TimelineUtils.CurrentTimeMilis() - 5_400_000;
            controller.ShowComeBackInWindow();
            studio.Run(0.5f);
            studio.Shoot();
        }),
        new("places-picture-winter", studio =>
        {
            Island island = Pack().Island;
            studio.Quality = Quality.High;
            studio.Resize(400, 250);
            // The camera is aimed first because the bosses are turned towards its position.
            SceneObject camera = island.Aim(new SceneObject("Camera", new Camera()), "postcard");
            SceneObject[] bosses = [.. island.Record.SnowEvent!.Bosses.Select(place => Figure(island, place, camera.Position))];
            IEnumerable<IGenerated> artwork = SnowBosses.All.SelectMany(kind => kind.Model.Artwork).Concat(Props.FrostArtwork);
            // ForEach returns only when all the jobs are done, so the land, chest and figures are
            // shown with their artwork ready. The jobs run side by side and must not depend on
            // each other's order.
            Parallel.ForEach([.. island.Groundwork(), .. island.Artwork(), .. artwork], job => job.Generate());
            SceneObject land = island.Build();
            land.Get<Atmosphere>().Lighting = island.Daylight;
            // The chest and the bosses are set out from the same event record that the game's
            // island uses, so the card agrees with it.
            SceneObject chest = island.Place(Props.FrostChest(), island.Record.SnowEvent.Chest);
            studio.Show([land, chest, .. bosses, camera]);
            studio.Shoot();
        }),
    ];

    private static LocationPack Pack() => PackVisit.Pack(Winter);

    /// <summary>A boss as it stands on its marker, turned to the camera.</summary>
    private static SceneObject Figure(Island island, SnowBossPlace place, Vector3 camera)
    {
        CreatureKind kind = SnowBosses.Named(place.Boss);
        SceneObject figure = kind.Model.Draft();
        // The position comes before the facing, which is worked out from it. The figure has no
        // parent here, so its local position can be compared with the camera's.
        figure.LocalPosition = island.PositionOf(place.Marker);
        figure.LocalScale = new Vector3(kind.Scale);
        // Only the level direction is used, so a camera above or below the boss doesn't make it
        // lean.
        figure.Forward = (camera - figure.LocalPosition).Flat;
        return figure;
    }

    private static void Arrive(Studio studio) => PackVisit.Arrive(studio, Winter, columns: 2);
}
