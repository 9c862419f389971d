/*
 * Checks that a Body moved by setting its object's position is held back by solid things, and
 * falls only when its constraints allow. A test writes the wanted position and then runs a frame,
 * in which the physics corrects it, so positions are judged after the frame. Player freezes
 * rotation and height, which keeps falling out of the tests that do not ask for it.
 */
namespace Kelvadi.Engine.Tests.Physics;

public sealed class BodyTests : GroundTest
{
    /// <summary>
    /// The matrix pairs each of the five blockades with each of the four frame rates, 20 runs in
    /// all.
    /// </summary>
    public static MatrixTheoryData<string, int> Blockades => new(["wall", "mesh", "corner", "trunks", "cliff"], [6, 30, 60, 240]);

    [Theory]
    [MemberData(nameof(Blockades))]
    public void A_runner_comes_to_rest_against_what_blocks_it_at_any_frame_rate(string blockade, int framesPerSecond)
    {
        // The cliff is part of the ground itself, which is why the switch below adds nothing for
        // it.
        Ground(spot => blockade == "cliff" && spot.Y > 5f ? 10f : 0f);
        _ = blockade switch
        {
            "wall" => [Wall(0f, 5f, 10f)],
            "mesh" => [Put(Vector3.Forward * 5f, new MeshCollider(Panel()))],
            "corner" => [Wall(-0.8f, 3f, 7f, -70f), Wall(1.2f, 3f, 7f, 70f)],
            "trunks" => [Trunk(-0.8f, 4f), Trunk(0.9f, 4f)],
            _ => Array.Empty<SceneObject>(),
        };
        SceneObject player = Player(Vector3.Zero).Object;
        RunFrames();

        for (int frame = 0; frame < 3 * framesPerSecond; frame++)
        {
            Vector3 before = player.Position;
            // At 6 frames a second one step is 2 long, twenty times the thickness of the wall, so
            // looking only at the end of the step would miss it.
            player.Position += Vector3.Forward * 12f / framesPerSecond;
            World.RunFrame(1f / framesPerSecond);
            // The first two seconds are for arriving. In the last one the runner is still pushed
            // each frame but may hardly move, so jitter fails too.
            if (frame > 2 * framesPerSecond)
                AssertNear(before, player.Position, 0.004f);
        }

        Assert.InRange(player.Position.Z, 2f, 5f);
    }

    [Fact]
    public void Spinning_beside_a_thin_wall_never_ends_behind_it()
    {
        Wall(0f, 0.5f, 100f);
        SceneObject player = Player(-Vector3.Forward).Object;
        for (int frame = 0; frame < 200; frame++)
        {
            // The torso reaches 0.75 ahead but only 0.35 sideways, so turning on the spot can
            // swing an end through the wall.
            player.Turn(frame * 37f);
            player.Position += Vector3.Forward * 0.2f;
            RunFrames();
            // The wall's near face is at 0.45. Less the torso's radius of 0.35 that leaves 0.1,
            // with 0.01 to spare.
            Assert.True(player.Position.Z < 0.11f);
        }
    }

    [Fact]
    public void Water_ignored_things_and_what_it_carries_do_not_stop_it()
    {
        SceneObject player = Player(Vector3.Zero).Object;
        Put(Vector3.Forward * 2f, new BoxCollider { IsLiquid = true, Size = new Vector3(3f) });
        Trunk(0f, 4f).Get<Collider>().Ignore(player.Get<Collider>());
        Trunk(0f, 6f).Layer = 7;
        World.Physics.IgnoreLayers(7, player.Layer);
        // Carried by the player, this sphere overlaps its torso from the start and would block
        // each step if it counted.
        Put(Vector3.Forward * 0.7f, new Body { IsKinematic = true }, new SphereCollider()).Reparent(player);

        for (int frame = 0; frame < 100; frame++)
        {
            player.Position += Vector3.Forward * 0.1f;
            RunFrames();
        }

        // 100 steps of 0.1 must add up to the full 10, so even a slight hold-up fails.
        AssertNear(Vector3.Forward * 10f, player.Position);
    }

    /// <summary>
    /// At X = 0 the fall ends on the slab, whose top is 5 + 0.05. At X = 10 it misses the slab,
    /// which reaches only 2 each way, and ends on the ground at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 5.05f)]
    [InlineData(10f, 1f)]
    public void It_falls_only_once_freed_and_lands_on_the_first_floor_however_fast(float x, float floor)
    {
        Ground(_ => 1f);
        Put(Vector3.Up * 5f, new BoxCollider { Size = new Vector3(4f, 0.1f, 4f) });
        Body body = Player(new Vector3(x, 200f, 0f));
        RunSeconds(1f);
        Assert.Equal(200f, body.Object.Position.Y);

        // Leaving out PositionY frees the fall while rotation stays frozen.
        body.Constraints = BodyConstraints.Rotation;
        RunSeconds(8f);

        AssertNear(new Vector3(x, floor, 0f), body.Object.Position);
    }
}
