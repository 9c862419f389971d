/*
 * Plays the hunting scene through key presses and direct calls on the player, and photographs what
 * the animal does. Pages start with PlayAt, or with BeginFromTheSide, which adds a side view
 * without the HUD. Hold lets time pass and leaves its key down, so keys add up until Release, and
 * the order of these calls decides what each picture shows.
 */
using Kelvadi.Content.Islands;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The player's animal in the real hunting scene, driven by the real keys.</summary>
internal sealed class PlayerPages : IChapter
{
    /// <summary>
    /// Both spots are map positions without a height. Meadow also serves as the centre of the
    /// search for the nearest bush.
    /// </summary>
    private static readonly Vector2 Meadow = new(1f, -148f);
    private static readonly Vector2 OasisShore = new(-92f, -33f);

    public IEnumerable<Page> Pages =>
    [
        new("player-follow-camera", studio =>
        {
            studio.PlayAt(Meadow, heading: 0f);
            studio.Resize(800, 450);
            studio.Columns = 2;
            studio.Shoot();
            studio.Hold(Key.W, 1.5f);
            studio.Shoot();
            // W is still down from the step before, so the animal turns while it runs instead of
            // turning on the spot.
            studio.Hold(Key.D, 0.6f);
            studio.Shoot();
            studio.Release(Key.D);
            studio.Press(Key.Shift);
            studio.Run(1.5f);
            studio.Shoot();
            studio.Release(Key.W);
        }),
        new("player-moves", studio =>
        {
            BeginFromTheSide(studio);
            studio.Hold(Key.W, 1f);
            studio.Press(Key.Space);
            studio.ShootStrip(6, 0.16f);
            studio.Release(Key.W);
            // Gives the jump time to end and the animal time to stop, so that the attack starts
            // from standing.
            studio.Run(1.5f);
            studio.Press(Key.F);
            studio.ShootStrip(6, 0.09f);
            studio.Run(0.5f);
            studio.Press(Key.Q);
            studio.ShootStrip(6, 0.15f);
        }),
        new("player-emotions", studio =>
        {
            RpgPlayerController player = BeginFromTheSide(studio);
            studio.Columns = 4;
            // The order tells one story and matters: eating begins before it ends, and the deadly
            // int.MaxValue damage comes just before Ressurect. Eight acts fill two rows of four.
            foreach ((Action act, float seconds) in ((Action, float)[])
            [
                (player.Eat, 1f), (player.EndEat, 1f), (player.Roar, 0.9f), (() => player.TakeDamage(1), 0.14f),
                (player.LayDown, 2f), (player.Sleep, 2f),
                (() => player.TakeDamage(int.MaxValue), 2f), (() => player.Ressurect(true), 0.3f),
            ])
            {
                act();
                studio.Run(seconds);
                studio.Shoot();
            }
        }),
        new("player-swimming", studio =>
        {
            studio.PlayAt(OasisShore, heading: 275f);
            studio.Resize(640, 360);
            studio.Hold(Key.W, 0.5f);
            // W stays down through the strip, so the six frames, 0.9 s apart, follow the animal
            // from the shore onwards.
            studio.ShootStrip(6, 0.9f);
            studio.Columns = 3;
            studio.Release(Key.W);
        }),
        new("player-behind-leaves", studio =>
        {
            // A bush of the meadow, with the animal just past it and either camera on its far side.
            studio.PlayAt(Meadow, heading: 0f);
            Instance bush = studio.World.Scenes.Objects.Where(found => found.Name == "Bush")
                .SelectMany(found => found.Get<InstanceField>().Instances.Value)
                .MinBy(copy => Vector2.Distance(copy.Position.OnMap, Meadow));
            RpgPlayerController player = RpgPlayerController.Instance!;
            // The offset of 2.6 points the way that heading 0 faces, so a camera behind the animal
            // has the bush in between.
            player.Object.Position = Island.Named("hunting").Ground.Drop(bush.Position.OnMap + new Vector2(0f, 2.6f));
            player.Object.Rotation = Quaternion.Euler(0f, 0f, 0f);
            studio.Resize(640, 360);
            studio.Columns = 2;
            studio.Run(3f);
            studio.Shoot();
            // The first picture used the fixed camera; from here the free one takes over, turned
            // to look the same way.
            RpgData.IsCameraFixed = false;
            GameController.Instance!.FreeCamera!.Object.Rotation = Quaternion.Euler(10f, 0f, 0f);
            studio.Run(1f);
            studio.Shoot();
        }),
        new("player-photo-mode", studio =>
        {
            studio.PlayAt(Meadow, heading: 0f);
            studio.Resize(960, 540);
            studio.Columns = 2;
            PhotoBoothController booth = PhotoBoothController.Instance!;
            booth.EnterBooth();
            booth.orbitalCamera.Object.Rotation = Quaternion.Euler(12f, 120f, 0f);
            // Key.None comes first to show the booth as entered. The other keys act on what the
            // earlier ones left, so their order shapes the later pictures.
            foreach (Key key in (Key[])[Key.None, Key.T, Key.Enter, Key.Space])
            {
                studio.Press(key);
                studio.Run(0.5f);
                studio.Shoot();
            }
        }),
    ];

    private static RpgPlayerController BeginFromTheSide(Studio studio)
    {
        RpgPlayerController player = studio.PlayAt(Meadow, heading: 0f);
        // Switches to the free camera, which is then turned 100 degrees from the animal's heading
        // of 0 to see it from the side.
        RpgData.IsCameraFixed = false;
        FreePlayerCamera camera = GameController.Instance!.FreeCamera!;
        (camera.Object.Rotation, camera.m_Distance) = (Quaternion.Euler(8f, -100f, 0f), 3.3f);
        // Made transparent so that the HUD stays out of the small frames, while the canvases
        // themselves remain in the scene.
        foreach (Canvas canvas in studio.World.Scenes.Objects.OfType<Canvas>())
            canvas.Alpha = 0f;

        studio.Resize(320, 240);
        return player;
    }
}
