/*
 * Checks the photo booth from entry to exit and the store that keeps its pictures. Darkroom takes
 * the renderer's place and remembers which camera was asked for a picture, which is how the first
 * test tells the orbit from the tripod. The second test enters in the middle of a leap and leaves
 * from the tripod. The store's test needs no scene and works on ids and files alone.
 */
namespace Kelvadi.Game.Tests.Gameplay;

public sealed class PhotoBoothTests : GameTest
{
    [Fact]
    public void Pictures_are_taken_from_the_orbit_or_from_where_the_tripod_is_dragged() => Run(game =>
    {
        game.StartInPaddock();
        var darkroom = new Darkroom();
        game.World.Renderer = darkroom;
        PhotoBoothController booth = PhotoBoothController.Instance!;
        Camera orbit = booth.orbitalCamera.Object.Get<Camera>();
        booth.EnterBooth();
        game.Seconds(0.5f);
        Assert.False(game.Sees("Joystick"));

        game.Click("Shutter");
        game.Seconds(0.3f);
        Assert.Same(orbit, darkroom.Used);
        Assert.NotNull(game.Widget<Image>("Print").Sprite);
        game.Press(Key.Escape);
        game.Seconds(0.3f);

        game.Click("Use tripod");
        (Quaternion view, var spot) = (orbit.Object.Rotation, new Vector3(2f, 0f, 2f));
        // The tripod is grabbed a metre above its base but must land with the base on the spot, so
        // the drag has to allow for where it was taken hold of.
        game.Drag(orbit.ToScreen(booth.tripod.Object.Position + Vector3.Up).AsVector2(), orbit.ToScreen(spot).AsVector2());
        Assert.True(Vector3.Distance(spot, booth.tripod.Object.Position) < 0.1f);
        // From (2, 2) a yaw of -135 degrees looks back at the origin, where the animal stands.
        Assert.Equal(-135f, booth.tripod.Object.Forward.Yaw, 3f);
        // Dragging the tripod must not turn the orbit camera as an ordinary drag would.
        Assert.True(view.AngleTo(orbit.Object.Rotation) < 0.2f);

        game.Click("Place tripod");
        game.Click("Shutter");
        Assert.Same(booth.tripod.tripodCam, darkroom.Used);
    });

    [Fact]
    public void A_leap_holds_still_for_its_picture_and_leaving_from_the_tripod_gives_the_game_back() => Run(game =>
    {
        game.StartInPaddock();
        game.UnlockMoves();
        game.Press(Key.Space);
        game.Seconds(0.45f);
        PhotoBoothController.Instance!.EnterBooth();
        game.Hold(Key.W, 1f);
        // The leap began from a standstill, so Z stays exactly 0 unless the held W leaks through
        // the booth.
        Assert.True(game.Player.Object.Position is { Y: > 0.9f, Z: 0f });

        game.Press(Key.T);
        game.Press(Key.Enter);
        game.Press(Key.Escape);
        game.Hold(Key.W, 2f);
        Assert.True(game.Player.Object.Position is { Y: < 0.05f, Z: > 4f });
        // Cameras that draw into a target are left out. Of the rest only the player's may be live,
        // so the orbit and the tripod must both have been switched off.
        Assert.Same(GameController.Instance!.PlayerCamera, Assert.Single(
            game.World.Scenes.FindAll<Camera>(), camera => camera is { IsLive: true, Target: null }));
    });

    [Fact]
    public void The_store_lists_kept_pictures_even_when_a_file_is_missing_or_damaged() => Run(game =>
    {
        foreach (int id in (int[])[3, 12, 3, 7])
            PhotoBoothDb.AddPicId(id);

        // Id 3 was added twice, and only its first entry goes: 3, 12, 3, 7 becomes 12, 3, 7.
        PhotoBoothDb.RemovePicId(3);
        File.WriteAllText(PhotoBoothDb.GetPathForId(7), "no picture");
        File.WriteAllBytes(PhotoBoothDb.GetPathForId(3), Convert.FromBase64String(
            "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8DwHwAFBQIAX8jx0gAAAABJRU5ErkJggg=="));

        Assert.Equal("12;3;7;", PhotoBoothDb.PicIdsList);
        // Id 12 has no file and id 7 holds plain text, so both are listed without a texture.
        Assert.Equal(
            [(12, "#kelvadi", null), (3, "#kelvadi", 1), (7, "#kelvadi", null)],
            PhotoBoothDb.GetAllPics().Select(picture => (picture.picId, picture.picText, picture.picTexture?.Width)));
    });

    private sealed class Darkroom : IRenderer
    {
        public Camera? Used { get; private set; }

        public void Draw(World world) { }

        public Picture Capture(World world, Camera camera, int width, int height)
        {
            Used = camera;
            return new Picture(width, height);
        }
    }
}
