/*
 * Opens the home scene with a known saved state and shoots it from set places or after played
 * input. Home wraps each page: it resets and fills the data, opens the scene, lets it settle, runs
 * the page's own arrangement and then waits one more second. The arrangements reach the running
 * game through the static instances of its controllers, so they work only once the scene is open.
 * Look and StandAt set the view, while Mouse and HudPages.Click play the input.
 */
using Kelvadi.Content.Home;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The home island bare and built up, each of its elements, and the care of a cub.</summary>
internal sealed class HomePages : IChapter
{
    public IEnumerable<Page> Pages =>
    [
        Home("home-bare", isBuilt: false, _ => { }),
        Home("home-built", isBuilt: true, _ => { }),
        Home("home-bare-above", isBuilt: false, _ => Look(new Vector3(-4f, 30f, -62f), new Vector3(0f, 0f, -2f))),
        Home("home-built-above", isBuilt: true, _ => Look(new Vector3(-4f, 30f, -62f), new Vector3(0f, 0f, -2f))),
        Home("home-built-across", isBuilt: true, _ => StandAt(new Vector2(-36f, -8f), 85f)),
        Home("home-elements", isBuilt: true, ShootElements),
        Home("home-photos", isBuilt: false, _ => ShowPhotos()),
        Home("home-site", isBuilt: false, _ => StandAt(new Vector2(3f, -28f), 90f)),
        Home("home-site-window", isBuilt: false, studio => VisitSite(studio, "ElementInfo")),
        Home("home-site-preview", isBuilt: false, studio => VisitSite(studio, "ElementInfo", "Preview")),
        Home("home-site-paid", isBuilt: false, studio => VisitSite(studio, "ElementInfo", "Build")),
        Home("home-site-works", isBuilt: false, studio => VisitSite(studio, "ElementInfo", "Build", "Close")),
        Home("home-portal", isBuilt: false, _ => StandAt(new Vector2(-5f, -25f), 240f)),
        Home("home-care", isBuilt: false, studio => Care(studio)),
        Home("home-care-feed", isBuilt: false, Feed),
        Home("home-care-play", isBuilt: false, Stroke),
        Home("home-care-heal", isBuilt: false, studio => Care(studio, "Heal")),
        Home("home-carry", isBuilt: false, Carry),
        Home("home-cub-meets-parent", isBuilt: false, Meet),
    ];

    /// <summary>
    /// Read anew from the running scene at each use, so it needs an open home scene.
    /// </summary>
    private static IReadOnlyList<BuyableObjectsController.ElementToBuy> Elements =>
        BuyableObjectsController.Instance!.ElementsToBuy;

    /// <summary>
    /// The saved data is wiped and filled before the scene opens, so that the scene starts from it
    /// and no page inherits what an earlier one left.
    /// </summary>
    private static Page Home(string name, bool isBuilt, Action<Studio> arrange) => new(name, studio =>
    {
        RpgDataUtils.DeleteAll();
        (RpgData.CoinsAmount, RpgData.MeatCount) = (1200, 5);
        foreach (HomeItemType type in isBuilt ? Enum.GetValues<HomeItemType>() : [])
            RpgData.BuildHomeElement(type, -1);
        // Three cubs, of which only Mila is a girl.
        foreach (string cub in (string[])["Pip", "Tuft", "Mila"])
            CubSystem.AddCub(cub, isBoy: cub != "Mila");

        studio.Open(CoreConfig.HOME_SCENE);
        studio.Run(3f);
        arrange(studio);
        studio.Run(1f);
    });

    /// <summary>
    /// Swaps the player's camera for a fixed one. The player's camera goes off first, so that the
    /// two do not compete for the picture.
    /// </summary>
    private static void Look(Vector3 from, Vector3 to)
    {
        GameController.Instance!.PlayerCamera!.Object.IsActive = false;
        CanvasController.Instance!.SetPreviewInteractionMode(true);
        Studio.CameraAt(from, to).Spawn();
    }

    /// <summary>
    /// Takes a point on the map and finds its height on the island's ground, so callers need not
    /// know the terrain.
    /// </summary>
    private static void StandAt(Vector2 point, float heading)
    {
        SceneObject player = RpgPlayerController.Instance!.Object;
        (player.Position, player.Rotation) = (HomeScene.Island.Ground.Drop(point), Quaternion.Euler(0f, heading, 0f));
    }

    private static void ShootElements(Studio studio)
    {
        studio.Resize(480, 360);
        studio.Columns = 4;
        GameController.Instance!.PlayerCamera!.Object.IsActive = false;
        CanvasController.Instance!.Object.IsActive = false;
        foreach (BuyableObjectsController.ElementToBuy element in Elements)
        {
            // The model comes on together with its own camera, which matters for elements that are
            // not showing yet.
            element.model.IsActive = element.previewCamera.IsActive = true;
            studio.Shoot();
            // Only the camera goes off again, so the next shot is seen through the next element's
            // camera. The model stays.
            element.previewCamera.IsActive = false;
        }
    }

    private static void ShowPhotos()
    {
        var photos = Elements.Select(element => new Image("Photo", element.photo) { Size = new Vector2(130f) });
        var sheet = new Grid { CellSize = new Vector2(130f), Columns = 7, Gap = 4f, Children = { photos } };
        new Canvas("Photos") { Order = 100, Children = { sheet } }.Spawn();
    }

    /// <summary>
    /// Stands the player at a building site and gives the game a second to notice, before the
    /// clicks look for widgets by name. The pages pass ever longer lists of clicks to get deeper
    /// into the same window.
    /// </summary>
    private static void VisitSite(Studio studio, params string[] clicks)
    {
        StandAt(new Vector2(3.6f, -27.6f), 100f);
        studio.Run(1f);
        HudPages.Click(studio, clicks);
    }

    private static void Care(Studio studio, params string[] clicks)
    {
        // Both places that hold the current cub are set, and before the window opens, so that it
        // opens on this cub.
        CubesManager.Instance!.CurrentCubId = CubSystem.CurrentCubId = CubDatabase.cubIds[0];
        CubDetailsUIController.Instance!.Open();
        studio.Run(0.3f);
        HudPages.Click(studio, clicks);
    }

    private static void Feed(Studio studio)
    {
        Care(studio, "Feed");
        studio.Run(1f);
        studio.Columns = 2;
        // The ham is pressed, dragged and let go in three steps with time between them, so that
        // the game sees a drag and not a jump. The first shot is taken while it is still held, the
        // second a second after the release.
        Mouse(studio, InputKind.PointerDown, studio.World.Ui.Find("Ham")!.ScreenRect.Center, 0.1f);
        // Given as a share of the screen, so that it holds at any size: on 1000 by 500 pixels it
        // is (620, 210).
        Mouse(studio, InputKind.PointerMove, studio.World.Screen.Size * new Vector2(0.62f, 0.42f), 0.6f);
        studio.Shoot();
        Mouse(studio, InputKind.PointerUp, studio.World.Screen.Size / 2f, 1f);
        studio.Shoot();
    }

    private static void Stroke(Studio studio)
    {
        Care(studio, "Play");
        Mouse(studio, InputKind.PointerDown, studio.World.Screen.Size / 2f, 1.6f);
        // Shot while the pointer is still down, since the release below ends the stroke.
        studio.Shoot();
        Mouse(studio, InputKind.PointerUp, studio.World.Screen.Size / 2f, 0.1f);
    }

    private static void Carry(Studio studio)
    {
        CubSystem.GetCubeById(CubDatabase.cubIds[0]).progress = 0.3f;
        studio.Run(2.5f);
        // Looked up after the wait, so that the player is put where the cub is by then.
        SceneObject cub = CubesCreator.Instance!.GetCub(CubDatabase.cubIds[0])!;
        StandAt(cub.Position.OnMap, 0f);
        studio.Run(0.1f);
        HudPages.Click(studio, "Carry");
        studio.Run(1f);
        SceneObject player = RpgPlayerController.Instance!.Object;
        studio.Columns = 2;
        foreach (Vector3 from in (Vector3[])[new(1.7f, 0.9f, 1.7f), new(-2f, 0.9f, 0.9f)])
        {
            // Both points are in the player's own space, so the views keep their angle whichever
            // way the player has turned.
            Look(player.ToWorld(from), player.ToWorld(new Vector3(0f, 0.65f, 0.5f)));
            studio.Shoot();
        }
    }

    /// <summary>A cub on its way stands for its parent who comes to meet it, seen from behind the parent and from aside.</summary>
    private static void Meet(Studio studio)
    {
        CubController cub = CubesCreator.Instance!.GetCub(CubDatabase.cubIds[0])!.Get<CubController>();
        // Steps single frames to stop at the first one that fits, and gives up after 3600. The
        // code below needs a cub with a destination.
        for (int frame = 0; frame < 3600 && !IsSetOff(); frame++)
            studio.RunFrames(1);

        // The player goes 7 units ahead of the cub on its way, still short of the destination,
        // which is over 12 away. The negated direction turns the player to face the cub: a way of
        // (1, 0) gives a heading of -90 degrees.
        Vector2 way = (cub.Destination!.Object.Position - cub.Object.Position).OnMap.Normalized;
        StandAt(cub.Object.Position.OnMap + way * 7f, MathF.Atan2(-way.X, -way.Y) * Scalar.DegreesPerRadian);
        studio.Columns = 3;
        studio.Run(0.3f);
        studio.Shoot();
        studio.Hold(Key.W, 1.2f);
        studio.Release(Key.W);
        studio.Run(0.8f);
        studio.Shoot();
        SceneObject player = RpgPlayerController.Instance!.Object;
        Look(player.ToWorld(new Vector3(3.5f, 1.4f, 1.5f)), player.ToWorld(new Vector3(0f, 0.4f, 1.5f)));
        studio.Shoot();

        // The destination is read only when the cub is on its way, as the first condition guards
        // the second.
        bool IsSetOff() => cub.IsOnItsWay && Vector3.Distance(cub.Object.Position, cub.Destination!.Object.Position) > 12f;
    }

    /// <summary>
    /// Posts one pointer event and lets the game run, so that it is handled before the next one
    /// comes.
    /// </summary>
    private static void Mouse(Studio studio, InputKind kind, Vector2 pixel, float thenWait)
    {
        studio.World.Input.Post(new InputEvent(kind) { Position = pixel });
        studio.Run(thenWait);
    }
}
