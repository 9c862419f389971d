/*
 * Checks on the screen itself that cubs' name plates overlap neither one another nor the HUD. Cubs
 * are added before the home scene starts, the game runs until the plates settle, and the
 * rectangles of plates and HUD pieces are then compared in pixels. `ShownNames` projects the
 * plates through the camera that `PlayCamera` picks, while `HudPieces` reads widgets that already
 * lie on the screen.
 */
using Kelvadi.Content.Hud;

namespace Kelvadi.Game.Tests.Family;

public sealed class NameTagTests : GameTest
{
    [Fact]
    public void The_names_of_cubs_who_stand_together_are_stacked_rather_than_laid_over_one_another() => Run(game =>
    {
        foreach (string name in (string[])["Pip", "Tuft", "Maple", "Bramble"])
            CubSystem.AddCub(name, isBoy: true);

        game.StartIn(CoreConfig.HOME_SCENE);
        game.Seconds(1.5f);
        Rect[] names = [.. ShownNames(game.World)];
        // With fewer than two names in view the comparison below would pass without comparing
        // anything.
        Assert.True(names.Length >= 2, $"Only {names.Length} of the names are in view.");
        // Each name is compared only with those after it, so a pair is checked once and no name
        // meets itself.
        Assert.All(names.Index(), first => Assert.All(names[(first.Index + 1)..], second => Assert.True(
            first.Item.Intersect(second).IsEmpty, $"{first.Item} lies over {second}.")));
    });

    [Fact]
    public void Names_of_cubs_who_stand_together_at_the_edge_give_way_to_the_HUD_at_every_screen_size() => Run(game =>
    {
        foreach (string name in (string[])["Pip", "Tuft", "Maple", "Bramble", "Clover"])
            CubSystem.AddCub(name, isBoy: true);

        game.StartIn(CoreConfig.HOME_SCENE);
        game.Seconds(1f);
        HudPlaces places = game.Widget<HudPlaces>(CanvasHelper.SafeAreaName);
        CubController[] cubs = [.. game.World.Scenes.Objects.Select(member => member.Find<CubController>()).OfType<CubController>()];
        // Stops the cubs and their navigation, so that they stay where the test puts them.
        foreach (CubController cub in cubs)
            (cub.IsEnabled, cub.Object.Get<NavAgent>().IsEnabled) = (false, false);

        foreach (Vector2 screen in (Vector2[])[new(1024f, 768f), new(1280f, 720f), new(2560f, 1080f)])
        {
            game.World.Screen.Size = screen;
            game.Frames();

            // In a file going away from the camera by the left edge, the nearest name just under the family's buttons: each
            // name further off is lifted over the nearer ones, towards the buttons.
            Camera camera = PlayCamera(game.World);
            Rect family = places.Family.ScreenRect;
            Ray sight = camera.RayThrough(new Vector2(family.Center.X, family.Min.Y - 40f));
            // `head` is the offset from a cub's feet to its name, so that the search below can aim
            // the name and not the body.
            Vector3 away = sight.Direction.Flat.Normalized, head = cubs[0].nameLable!.Position - cubs[0].Object.Position;
            Vector3 OnGround(float distance)
            {
                Vector3 spot = camera.Object.Position + away * distance;
                return spot with { Y = game.World.Physics.Terrain!.HeightAt(spot) };
            }

            // Names nearer the camera stand lower on the screen, and the ones readable from afar rise only so high.
            float nearest = 4f;
            // Steps away from the camera by 0.1 until the name reaches 40 pixels below the
            // family's buttons. The limit of 24 ends the search when a name never gets that high.
            while (nearest < 24f && camera.ToScreen(OnGround(nearest) + head).Y < family.Min.Y - 40f)
                nearest += 0.1f;

            // The cubs stand 0.7 apart along the line of sight, so their names crowd together on
            // the screen.
            foreach ((int index, CubController cub) in cubs.Index())
                cub.Object.Position = OnGround(nearest + 0.7f * index);

            game.Seconds(1f);
            Rect[] pieces = [.. HudPieces(places)];
            // Hiding all the names would also keep them off the HUD, so at least one has to show.
            Assert.NotEmpty(ShownNames(game.World));
            Assert.All(ShownNames(game.World), name => Assert.DoesNotContain(pieces, piece => !piece.Intersect(name).IsEmpty));
        }
    });

    /// <summary>Where the pieces of the HUD that show lie on the screen, in pixels.</summary>
    private static IEnumerable<Rect> HudPieces(HudPlaces places)
    {
        Widget[] edges =
        [
            places.Player, places.Family, places.Quests, places.Story, places.Purse, places.Tools, places.Map, places.Offers,
            places.Movement, places.Skills, places.Meals,
        ];
        // Takes the direct children of each place, since the place itself may be larger than what
        // it shows. Hidden, fully faded and empty pieces cover nothing and are left out.
        return edges.SelectMany(place => place.Children.OfType<Widget>())
            .Where(piece => piece.IsActiveInScene && piece.Alpha * piece.Presence > 0f && !piece.ScreenRect.IsEmpty)
            .Select(piece => piece.ScreenRect);
    }

    private static Camera PlayCamera(World world)
    {
        Camera? camera = null;
        // Skips cameras that have a target or a backdrop. If several remain, the last one is
        // taken.
        foreach (Camera candidate in world.Stage.Cameras)
            camera = candidate is { Target: null, Backdrop: null } ? candidate : camera;

        Assert.NotNull(camera);
        return camera;
    }

    /// <summary>Where the names that can be seen lie on the screen, in pixels.</summary>
    private static IEnumerable<Rect> ShownNames(World world)
    {
        Camera camera = PlayCamera(world);
        foreach (WorldCanvas canvas in world.Scenes.Objects.OfType<WorldCanvas>())
        {
            if (canvas.Name != "Plate" || !canvas.IsActiveInScene || canvas.Children[0] is not Widget { Alpha: > 0f } plate)
                continue;

            // Z is the depth before the camera, and a plate with none or less lies behind it and
            // is not returned.
            Vector3 middle = camera.ToScreen(canvas.Position);
            // Projecting a point one metre higher gives the scale at the plate's distance. If that
            // metre spans 50 pixels and the canvas scale is 0.01, one unit is 0.5 pixels, and a
            // plate 200 wide covers 100.
            float pixelsPerMetre = (camera.ToScreen(canvas.Position + Vector3.Up).Y - middle.Y) * canvas.LocalScale.Y;
            Vector2 half = plate.ScreenRect.Size * pixelsPerMetre / 2f, centre = new(middle.X, middle.Y);
            if (middle.Z > 0f)
                yield return new Rect(centre - half, centre + half);
        }
    }
}
