/*
 * Checks how the follow, free and orbit cameras move, mostly by driving a running game with keys
 * and pointers and then reading the camera's place and angles. Smoothness is judged on what is
 * drawn: Film takes the renderer's place and notes positions at every Draw, and WorstJolt turns
 * those notes into one number. View reads the player's camera from the running GameController, so
 * a game has to be started before it is used. The orbit camera's test builds its own camera and
 * target instead.
 */
namespace Kelvadi.Game.Tests.Gameplay;

public sealed class CameraTests : GameTest
{
    /// <summary>
    /// A drag from this screen point turns the free camera, whereas one that begins on the joystick
    /// must not. The two fingers are placed relative to it as well.
    /// </summary>
    private static readonly Vector2 OpenView = new(640f, 400f);

    private static Camera View => GameController.Instance!.PlayerCamera!;

    [Fact]
    public void What_is_drawn_glides_at_every_frame_rate_through_either_camera() => Run(game =>
    {
        game.StartInPaddock();
        var film = new Film(game.Player.Object);
        game.World.Renderer = film;
        foreach ((int rate, bool isFixed) in
            ((int, bool)[])[(30, true), (60, true), (144, true), (30, false), (60, false), (144, false)])
        {
            // Turning on a slope keeps the ground fit, which works in physics steps, busy.
            (game.FrameLength, RpgData.IsCameraFixed) = (1f / rate, isFixed);
            game.PutPlayerAt(Paddock.FootOfRamp + new Vector2(-1.5f, 9f));
            game.HoldOnly(Key.W, Key.D);
            game.Seconds(2f);
            // The first two seconds let the animal and camera settle. Without the clearing, the
            // leap made by PutPlayerAt would count as the worst jolt.
            film.Frames.Clear();
            game.Seconds(3f);

            (float animal, float eye) = (WorstJolt(film, frame => frame.Animal), WorstJolt(film, frame => frame.Eye));
            float pixels = WorstJolt(film, frame => frame.OnScreen);
            // The limits shrink with the length of a frame: at 30 frames a second they are about
            // 0.0073 m and 0.93 pixels, at 144 about 0.0015 m and 0.19 pixels.
            Assert.True(
                MathF.Max(animal, eye) < 0.22f / rate && pixels < 28f / rate,
                $"At {rate} frames a second the animal jolts by {animal} m or {pixels} pixels, and the camera by {eye} m.");

            // Leaves are seen through along the line to what the camera watches, which must be the animal as drawn.
            Vector3 watched = View.Focus ?? Vector3.PositiveInfinity;
            // A missing focus was turned into infinity above, so it fails this check with a
            // message instead of throwing.
            Assert.True(Vector3.Distance(watched, film.Frames[^1].Animal) < 1.2f, $"The camera watches {watched}.");
        }
    });

    [Fact]
    public void The_follow_camera_cuts_to_a_revival_and_widens_for_a_run() => Run(game =>
    {
        game.StartInPaddock();
        float usualView = View.FieldOfView;
        game.PutPlayerAt(new Vector2(10f, -50f), heading: 180f);
        game.Player.SetInitialPosition();
        game.Frames();
        // Only one frame has passed since the animal was 50 m away, so a camera that glided back
        // would still be far from here.
        Assert.InRange(View.Object.Position.Z, -4f, -3f);
        Assert.True(View.Object.Forward.Z > 0.9f);

        // No direction key is held, so switching to a run must widen the view even while the
        // animal stands.
        game.Press(Key.Shift);
        game.Seconds(2f);
        Assert.True(View.FieldOfView > usualView + 5f);
    });

    [Fact]
    public void A_cliff_behind_the_animal_brings_the_camera_closer() => Run(game =>
    {
        game.StartInPaddock();
        game.PutPlayerAt(Paddock.TopOfRamp + new Vector2(0f, 2.5f));
        game.Seconds(1f);
        // The animal stands 2.5 m beyond the brink, so the camera has to be less than 2 m behind
        // it to stay clear of the cliff, and low enough not to have escaped over the top.
        Assert.True(View.Object.Position.Z > Paddock.TopOfRamp.Y + 0.5f && View.Object.Position.Y < 3f);
        Vector2 back = View.ToScreen(game.Player.Object.Position + Vector3.Up * 0.6f).AsVector2();
        Assert.True(new Rect(Vector2.Zero, game.World.Screen.Size).Contains(back));
    });

    [Fact]
    public void The_follow_camera_comes_in_front_of_a_stone_that_hides_the_animal_but_not_of_a_pole_beside_it() => Run(game =>
    {
        game.StartInPaddock();
        foreach ((float width, bool hides) in ((float, bool)[])[(3f, true), (0.2f, false)])
        {
            game.PutPlayerAt(Vector2.Zero);
            game.Seconds(2f);
            // Measured afresh for each width, after two seconds of settling, because the obstacle
            // is set halfway between the animal and this resting place.
            float usual = View.Object.Position.Z;
            var stone = new SceneObject("Stone", new BoxCollider { Size = new Vector3(width, 8f, 1f) })
            {
                Layer = Layers.Scenery,
                LocalPosition = new Vector3(0f, 4f, usual / 2f),
            }.Spawn();
            game.Seconds(1f);
            // Z is negative behind the animal, so a greater value means the camera has come in
            // front of the obstacle. The width stands on both sides only to name the failing case.
            Assert.Equal((width, hides), (width, View.Object.Position.Z > usual / 2f));
            Assert.True(View.Object.Position.Y > game.Player.Object.Position.Y, "The camera went under the ground.");
            stone.DestroyNow();
        }
    });

    [Fact]
    public void The_free_camera_follows_orbits_and_zooms_but_ignores_a_drag_of_the_joystick() => Run(game =>
    {
        RpgData.IsCameraFixed = false;
        game.StartInPaddock();
        var free = View.Object.Get<FreePlayerCamera>();
        Assert.Single(game.World.Scenes.Objects, camera => camera is { Tag: Tags.PlayerCamera, IsActiveInScene: true });

        game.Drag(game.Widget<Joystick>("Joystick").ScreenRect.Center, OpenView);
        game.Hold(Key.W, 2f);
        // The drag began on the joystick, so the view must still face straight ahead after two
        // seconds of walking.
        Assert.Equal(0f, View.Object.Forward.Yaw, 0.1f);
        Assert.InRange(Vector3.Distance(View.Object.Position, game.Player.Object.Position), 4f, 5.5f);

        game.Drag(OpenView, OpenView + new Vector2(300f, 300f));
        Assert.InRange(View.Object.Forward.Yaw, 30f, 90f);
        Assert.Equal(0.5f, View.Object.Rotation.Angles.X, 0.1f);

        // The wheel event carries no position, so the pointer is first moved to the open view. The
        // amount is large enough that the zoom must stop exactly at its minimum.
        game.Mouse(InputKind.PointerMove, OpenView);
        game.Post(new InputEvent(InputKind.Wheel) { Amount = 100f });
        Assert.Equal(free.m_MinDistance, free.m_Distance);
    });

    [Fact]
    public void Two_fingers_zoom_by_spreading_or_by_sliding_together() => Run(game =>
    {
        RpgData.IsCameraFixed = false;
        game.StartInPaddock();
        var free = View.Object.Get<FreePlayerCamera>();
        foreach ((FreePlayerCamera.ZoomMethod method, Vector2 left, Vector2 right, float expected) in
            ((FreePlayerCamera.ZoomMethod, Vector2, Vector2, float)[])
            [
                (FreePlayerCamera.ZoomMethod.PinchZoom, new(-20f, 0f), new(20f, 0f), 8f),
                (FreePlayerCamera.ZoomMethod.SlideZoom, new(0f, 100f), new(0f, 100f), 5f),
                (FreePlayerCamera.ZoomMethod.SlideZoom, new(-20f, 50f), new(20f, 50f), 10f),
            ])
        {
            // The fingers start 80 pixels apart. Spreading them by 40 brings the distance from 10
            // to 8, and sliding both by 100 brings it to 5. In the slide mode, a slide that also
            // spreads them by 40 must leave it at 10.
            free.SetZoomMethod(method);
            free.m_Distance = 10f;
            Fingers(InputKind.PointerDown, Vector2.Zero, Vector2.Zero);
            Fingers(InputKind.PointerMove, left, right);
            Fingers(InputKind.PointerUp, left, right);
            Assert.Equal(expected, free.m_Distance, 0.01f);
        }

        void Fingers(InputKind kind, Vector2 left, Vector2 right)
        {
            game.World.Input.Post(new InputEvent(kind) { Pointer = 1, Position = OpenView + left });
            game.Post(new InputEvent(kind) { Pointer = 2, Position = OpenView + new Vector2(80f, 0f) + right });
        }
    });

    [Fact]
    public void The_orbit_camera_takes_the_short_way_round_to_a_direction() => Run(game =>
    {
        var orbit = new RpgCameraController { target = new SceneObject("Target").Spawn(), radius = 5f, camRotationAngle = 350f };
        new SceneObject("Camera", orbit).Spawn();
        orbit.LookAtVec(new Vector3(1f, 0f, 0f));
        game.Seconds(0.5f);
        // The way from 350 to 90 is 100 degrees through zero, or 260 the other way. After half a
        // second the angle must have passed zero and been wrapped, since 410 would fail as well.
        Assert.InRange(orbit.camRotationAngle, 45f, 55f);
        game.Seconds(1f);
        Assert.InRange(orbit.camRotationAngle, 85f, 90f);
        // At 90 degrees the camera looks along X, so it sits one radius behind the target, which
        // stands at the origin.
        Assert.Equal(-5f, orbit.Object.Position.X, 0.1f);
    });

    /// <summary>The greatest third difference, which is next to nothing for any smooth path, however curved.</summary>
    private static float WorstJolt(Film film, Func<Film.Frame, Vector3> of)
    {
        // Steady speed and steady acceleration both cancel out: 0, 1, 2, 3 gives 3 - 6 + 3 - 0 =
        // 0, while 0, 1, 2, 4 gives 1. At least four frames must have been recorded, or this
        // throws.
        Vector3[] path = [.. film.Frames.Select(of)];
        return Enumerable.Range(3, path.Length - 3)
            .Max(i => (path[i] - 3f * path[i - 1] + 3f * path[i - 2] - path[i - 3]).Length());
    }

    private sealed class Film(SceneObject animal) : IRenderer
    {
        public List<Frame> Frames { get; } = [];

        /// <summary>
        /// Sampling here catches the positions as they are shown, not as the physics steps leave
        /// them.
        /// </summary>
        public void Draw(World world) => Frames.Add(new(animal.Position, View.Object.Position, View.ToScreen(animal.Position)));

        public Picture Capture(World world, Camera camera, int width, int height) => throw new NotSupportedException();

        public readonly record struct Frame(Vector3 Animal, Vector3 Eye, Vector3 OnScreen);
    }
}
