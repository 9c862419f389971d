using Kelvadi.Content.Islands;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The player's animal in the real hunting scene, driven by the real keys.</summary>
internal sealed class PlayerPages : IChapter
{
    private static readonly Vector2 Meadow = new(1f, -148f);
    private static readonly Vector2 OasisShore = new(-92f, -33f);

    public IEnumerable<Page> Pages =>
    [
        new("player-follow-camera", studio =>
        {
            Begin(studio, Meadow, heading: 0f);
            studio.Resize(800, 450);
            studio.Columns = 2;
            studio.Shoot();
            Hold(studio, Key.W, 1.5f);
            studio.Shoot();
            Hold(studio, Key.D, 0.6f);
            studio.Shoot();
            Release(studio, Key.D);
            Press(studio, Key.Shift);
            studio.Run(1.5f);
            studio.Shoot();
            Release(studio, Key.W);
        }),
        new("player-moves", studio =>
        {
            BeginFromTheSide(studio);
            Hold(studio, Key.W, 1f);
            Press(studio, Key.Space);
            studio.ShootStrip(6, 0.16f);
            Release(studio, Key.W);
            studio.Run(1.5f);
            Press(studio, Key.F);
            studio.ShootStrip(6, 0.09f);
            studio.Run(0.5f);
            Press(studio, Key.Q);
            studio.ShootStrip(6, 0.15f);
        }),
        new("player-emotions", studio =>
        {
            RpgPlayerController player = BeginFromTheSide(studio);
            studio.Columns = 4;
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
            Begin(studio, OasisShore, heading: 275f);
            studio.Resize(640, 360);
            Hold(studio, Key.W, 0.5f);
            studio.ShootStrip(6, 0.9f);
            studio.Columns = 3;
            Release(studio, Key.W);
        }),
        new("player-photo-mode", studio =>
        {
            Begin(studio, Meadow, heading: 0f);
            studio.Resize(960, 540);
            studio.Columns = 2;
            PhotoBoothController booth = PhotoBoothController.Instance!;
            booth.EnterBooth();
            booth.orbitalCamera.Object.Rotation = Quaternion.Euler(12f, 120f, 0f);
            foreach (Key key in (Key[])[Key.None, Key.T, Key.Enter, Key.Space])
            {
                Press(studio, key);
                studio.Run(0.5f);
                studio.Shoot();
            }
        }),
    ];

    private static RpgPlayerController Begin(Studio studio, Vector2 place, float heading)
    {
        RpgData.IsCameraFixed = true;
        studio.Open(CoreConfig.GAME_SCENE);
        studio.Run(0.5f);
        studio.World.Scenes.Find<DayNightCycle>()!.IsEnabled = false;
        studio.World.Stage.Atmosphere!.Lighting = Island.Named("hunting").Daylight;

        RpgPlayerController player = RpgPlayerController.Instance!;
        player.RPGSYS.IncXp(player.RPGSYS.CurrentLevel < 5 ? player.RPGSYS.xpPerLevel[..5].Sum() : 0);
        player.Object.Position = Island.Named("hunting").Ground.Drop(place);
        player.Object.Rotation = Quaternion.Euler(0f, heading, 0f);
        studio.Run(4f);
        return player;
    }

    private static RpgPlayerController BeginFromTheSide(Studio studio)
    {
        RpgPlayerController player = Begin(studio, Meadow, heading: 0f);
        RpgData.IsCameraFixed = false;
        FreePlayerCamera camera = GameController.Instance!.FreeCamera!;
        (camera.Object.Rotation, camera.m_Distance) = (Quaternion.Euler(8f, -100f, 0f), 2.8f);
        foreach (Canvas canvas in studio.World.Scenes.Objects.OfType<Canvas>())
            canvas.Alpha = 0f;

        studio.Resize(320, 240);
        return player;
    }

    private static void Hold(Studio studio, Key key, float seconds)
    {
        studio.World.Input.Post(new InputEvent(InputKind.KeyDown) { Key = key });
        studio.Run(seconds);
    }

    private static void Release(Studio studio, Key key) => studio.World.Input.Post(new InputEvent(InputKind.KeyUp) { Key = key });

    private static void Press(Studio studio, Key key)
    {
        Hold(studio, key, Studio.FrameLength);
        Release(studio, key);
    }
}
