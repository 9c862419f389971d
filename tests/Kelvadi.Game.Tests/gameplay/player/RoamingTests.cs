/*
 * Sends a player on random walks over the real islands and fails as soon as the animal or its
 * camera is somewhere it cannot be. RoughSpot picks a start beside an obstacle, Watch checks the
 * rules after every frame of a move, and CanGetAway tests at the end of a walk that the animal can
 * still leave. The random source has a fixed seed. A second test swims at the edge of the island
 * to see that it holds.
 */
using Kelvadi.Content.Islands;
using Kelvadi.Content.Scenes;

namespace Kelvadi.Game.Tests.Gameplay;

/// <summary>A player who presses keys at random, all over the real islands.</summary>
public sealed class RoamingTests : GameTest
{
    private const int Walks = 15;

    // Past every lock and every notice of a new level.
    private const int Veteran = 50;

    /// <summary>
    /// Repeated entries are more likely to be picked: Space comes up twice as often as Q, and W
    /// alone is three of the nine ways to steer. The empty entry lets go of all keys.
    /// </summary>
    private static readonly Key[] Buttons = [Key.Space, Key.Space, Key.Shift, Key.Q, Key.F];
    private static readonly Key[][] Steering =
        [[Key.W], [Key.W], [Key.W], [Key.W, Key.A], [Key.W, Key.D], [Key.S], [Key.S, Key.D], [Key.A], []];

    [Theory]
    [InlineData(CoreConfig.GAME_SCENE, "hunting")]
    [InlineData(CoreConfig.TUTORIAL_SCENE, "cove")]
    public void Neither_the_animal_nor_a_camera_gets_stuck_or_leaves_the_world(string scene, string islandName) => Run(game =>
    {
        // The level is stored before the scene starts, so that the player enters it as a veteran.
        RpgDataUtils.SetInt(RpgSystem.LevelKeyPrefix + RpgPlayerController.PlayerId, Veteran);
        var island = Island.Named(islandName);

        // The cove without its lessons, which would hold the player still.
        if (scene == CoreConfig.TUTORIAL_SCENE)
            game.World.Scenes.Define(PlayableScene.On(island, scene, music: islandName));
        game.StartIn(scene);
        var chance = new Chance(7);
        for (int walk = 0; walk < Walks; walk++)
        {
            (game.FrameLength, RpgData.IsCameraFixed) = (1f / chance.Pick([30, 60, 144]), chance.Coin());
            game.PutPlayerAt(RoughSpot(game, island, chance), chance.Range(0f, 360f));
            for (int move = 0; move < 14; move++)
            {
                game.HoldOnly(chance.Pick(Steering));
                if (chance.Coin())
                    game.Press(chance.Pick(Buttons));

                Watch(game, island, chance.Range(0.2f, 1.5f));
            }

            Assert.True(CanGetAway(game), $"Stuck at {game.Player.Object.Position} in {game.PlayerState}.");
        }
    });

    [Fact]
    public void A_swimmer_cannot_leave_the_island_s_waters() => Run(game =>
    {
        RpgDataUtils.SetInt(RpgSystem.LevelKeyPrefix + RpgPlayerController.PlayerId, Veteran);
        game.StartIn();
        float edge = Island.Named("hunting").Record.Size / 2f;
        foreach (float heading in (float[])[0f, 90f, 225f])
        {
            game.Player.Object.Rotation = Quaternion.Euler(0f, heading, 0f);
            game.Player.Object.Position = game.Player.Object.Forward * (edge - 20f) + Vector3.Up;
            game.Hold(Key.W, 60f);
            Vector3 feet = game.Player.Object.Position;
            // The border is a square, so the larger of the two map distances is compared. On the
            // slanted heading the swimmer starts further from it on both axes and must still get
            // there within the minute.
            Assert.InRange(MathF.Max(MathF.Abs(feet.X), MathF.Abs(feet.Z)), edge - 15f, edge);
            Assert.InRange(feet.Y, -1f, 0f);
        }
    });

    /// <summary>Ground that can be stood on, beside a cliff, a rock or water: where things go wrong.</summary>
    private static Vector2 RoughSpot(GameRun game, Island island, Chance chance)
    {
        float reach = island.Record.Size * 0.4f;
        List<Collider> solids = [];
        // Tries random spots until one fits: dry, gentler than 25 degrees and free of scenery
        // within 1.5 m, with a steep slope, water or scenery at a second point up to 5 m away on
        // each axis.
        while (true)
        {
            var spot = new Vector2(chance.Range(-reach, reach), chance.Range(-reach, reach));
            Vector2 beside = spot + new Vector2(chance.Range(-5f, 5f), chance.Range(-5f, 5f));
            game.World.Physics.Overlap(island.Ground.Drop(spot), 1.5f, LayerMask.Of(Layers.Scenery), solids);
            // This has to be settled before the next Overlap, which uses the same list for the
            // other point.
            bool isClear = solids.Count == 0 && island.Ground.SlopeAt(spot) < 25f && island.Ground.DepthAt(spot) < 0f;
            game.World.Physics.Overlap(island.Ground.Drop(beside), 0.5f, LayerMask.Of(Layers.Scenery), solids);
            if (isClear && (island.Ground.SlopeAt(beside) > 40f || island.Ground.DepthAt(beside) > 0.3f || solids.Count > 0))
                return spot;
        }
    }

    private static void Watch(GameRun game, Island island, float seconds)
    {
        for (; seconds > 0f; seconds -= game.FrameLength)
        {
            Vector3 before = game.Player.Object.Position;
            // Health and mana are topped up every frame, so that death or exhaustion does not cut
            // the walk short.
            game.Player.LS.RestoreHealth();
            game.Player.AddMana(1);
            game.Frames();
            (Vector3 feet, Vector3 eye) = (game.Player.Object.Position, GameController.Instance!.PlayerCamera!.Object.Position);
            Require(feet.Y > island.Ground.HeightAt(feet.OnMap) - 0.3f, "is in the ground");
            Require(feet.Y > island.Ground.WaterLevelAt(feet.OnMap) - 2f, "has sunk");
            // The allowance grows with the length of a frame: about 1.53 m at 30 frames a second
            // and 0.87 m at 144.
            Require(Vector3.Distance(before, feet) < 0.7f + 25f * game.FrameLength, "has leapt");
            // An upward part of 0.6 corresponds to a tilt of about 53 degrees.
            Require(game.Player.Object.Up.Y > 0.6f, "has tipped over");
            Require(eye.Y > island.Ground.HeightAt(eye.OnMap) + 0.2f, "has a buried camera");
            Require(eye.Y > island.Ground.WaterLevelAt(eye.OnMap) + 0.2f, "has a drowned camera");
        }

        void Require(bool holds, string fault)
        {
            if (!holds)
                Assert.Fail($"The player {fault} at {game.Player.Object.Position} in {game.PlayerState}.");
        }
    }

    private static bool CanGetAway(GameRun game)
    {
        Vector3 from = game.Player.Object.Position;
        for (int attempt = 0; attempt < 12; attempt++)
        {
            // Two tries forward are followed by one backward, with a turn after each, so that a
            // corner with a single way out is still left.
            game.HoldOnly(attempt % 3 == 2 ? Key.S : Key.W);
            game.Seconds(2f);
            // The distance is taken from where the walk ended, so small gains add up over the
            // tries. The state must also be one of free movement, as sliding or falling 3 m is no
            // escape.
            if (Vector3.Distance(from, game.Player.Object.Position) > 3f && game.PlayerState is "Locomotion" or "Swim")
                return true;

            game.HoldOnly(Key.D);
            game.Seconds(0.45f);
        }

        return false;
    }
}
