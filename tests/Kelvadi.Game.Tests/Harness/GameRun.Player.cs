using System.Runtime.CompilerServices;

namespace Kelvadi.Game.Tests.Harness;

public sealed partial class GameRun
{
    private const float AimTolerance = 6f;
    private const float WidestTurnOnTheMove = 50f;

    public RpgPlayerController Player =>
        RpgPlayerController.Instance ?? throw new InvalidOperationException("There is no player.");

    /// <summary>The name of the animator state that the player is in, or is blending into.</summary>
    public string PlayerState => (Player.Object.Get<Animator>() is { IsInTransition: true } blending
        ? blending.Next
        : Player.Object.Get<Animator>().Current).State!.Name;

    /// <summary>Goes straight to a playable scene, and waits for the player to stand in it.</summary>
    public void StartIn(string scene = CoreConfig.GAME_SCENE)
    {
        World.Scenes.Load(scene);
        WaitForScene(scene);
        Seconds(0.3f);
    }

    /// <summary>Brings a new player to the level at which it can both jump and pounce.</summary>
    public void UnlockMoves()
    {
        Player.RPGSYS.IncXp(Player.RPGSYS.xpPerLevel[..4].Sum() + 1);
        CloseLevelNotices();
    }

    /// <summary>Waits for the notices of what new levels unlock, which a badge's experience can bring too, and closes them.</summary>
    public void CloseLevelNotices()
    {
        Seconds(2.1f);
        while (Sees("LevelNotice"))
            Press(Key.Enter);
    }

    /// <summary>Stands the player on the terrain, without walking there.</summary>
    public void PutPlayerAt(Vector2 point, float heading = 0f)
    {
        Player.Object.Position = point.AtHeight(World.Physics.Terrain!.HeightAt(point.AtHeight(0f)));
        Player.Object.Rotation = Quaternion.Euler(0f, heading, 0f);
        Seconds(0.1f);
    }

    public void WalkTo(Vector3 point, float within = 1f, float seconds = 60f) => WalkTo(() => point, within, seconds);

    /// <summary>Steers to a point, which may move, by the keys alone and in a straight line.</summary>
    public void WalkTo(Func<Vector3> point, float within = 1f, float seconds = 60f)
    {
        WaitUntil(() => SteerTowards(point() - Player.Object.Position, within), seconds, "the player to arrive");
        HoldOnly();
        Frames();
    }

    /// <summary>Steers to a point until something happens on the way, such as a window that stops the walk.</summary>
    public void WalkUntil(Vector3 point, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        WaitUntil(() => condition() || (SteerTowards(point - Player.Object.Position, 0.5f) && condition()), 60f, what);
        HoldOnly();
        Frames();
    }

    /// <summary>From the next frame on, these are the only steering keys held.</summary>
    public void HoldOnly(params ReadOnlySpan<Key> keys)
    {
        foreach (Key key in (ReadOnlySpan<Key>)[Key.W, Key.A, Key.S, Key.D])
        {
            if (keys.Contains(key) != World.Input.IsHeld(key))
                World.Input.Post(new InputEvent(keys.Contains(key) ? InputKind.KeyDown : InputKind.KeyUp) { Key = key });
        }
    }

    private bool SteerTowards(Vector3 way, float within)
    {
        if (way.Flat.Length() <= within)
            return true;

        float turn = Scalar.AngleBetween(Player.Object.Forward.Yaw, way.Yaw);
        Key turning = turn > AimTolerance ? Key.D : turn < -AimTolerance ? Key.A : Key.None;
        HoldOnly(MathF.Abs(turn) < WidestTurnOnTheMove ? Key.W : Key.None, turning);
        return false;
    }
}
