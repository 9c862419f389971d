/*
 * Checks how a CapsuleMover deals with obstacles, slopes and crowds. A mover is asked for a step
 * with Move or Walk, and the next frame carries it out, so each loop asks first, runs a frame and
 * then looks at the result. The walkers do not steer: they push on in a set direction, and getting
 * past is left to the mover.
 */
namespace Kelvadi.Engine.Tests.Physics;

public sealed class CapsuleMoverTests : GroundTest
{
    [Theory]
    [InlineData("trunk", true)]
    [InlineData("creature", true)]
    [InlineData("slanted wall", true)]
    [InlineData("kerb", true)]
    [InlineData("hill", true)]
    [InlineData("cliff", false)]
    [InlineData("corner", false)]
    public void A_blind_walker_gets_past_what_it_can_and_stands_calmly_at_the_rest(string obstacle, bool passes)
    {
        // A slope of 0.8 is about 39 degrees and must be climbed. One of 1.3 is about 52 degrees
        // and must not.
        float slope = obstacle switch { "hill" => 0.8f, "cliff" => 1.3f, _ => 0f };
        // A ridge along X with its foot at 4, its top at 8 and its far foot at 12, so an end
        // beyond 13 means the walker came over it.
        TerrainCollider ground = Ground(spot => slope * MathF.Max(0f, 4f - MathF.Abs(spot.Y - 8f)));
        _ = obstacle switch
        {
            "trunk" => [Trunk(0f, 4f)],
            "creature" => [Creature(Vector3.Forward * 4f).Object],
            "slanted wall" => [Wall(0f, 4f, 5f, 15f)],
            "kerb" => [Put(Vector3.Forward * 4f, new BoxCollider { Size = new Vector3(60f, 0.5f, 2f) })],
            "corner" => [Wall(-1f, 4f, 5f, -45f), Wall(1.5f, 4f, 5f, 45f)],
            _ => Array.Empty<SceneObject>(),
        };
        CapsuleMover walker = Creature(Vector3.Up * 2f);
        // The walker starts 2 above the ground and needs this time to land, as it must be grounded
        // in every frame that follows.
        RunSeconds(1f);

        Vector3 before = default;
        for (int frame = 0; frame < 600; frame++)
        {
            before = walker.Object.Position;
            walker.Move(Vector3.Forward * 2f * FrameLength);
            RunFrames();
            Assert.True(walker.IsGrounded);
        }

        Vector3 end = walker.Object.Position;
        Assert.Equal(passes, end.Z > 13f);
        // The end must be on the terrain itself, neither sunk into it nor left on top of an
        // obstacle.
        Assert.Equal(ground.HeightAt(end), end.Y, 0.001f);
        if (!passes)
            AssertNear(before, end, 0.005f);
    }

    [Fact]
    public void A_long_walker_coming_downhill_goes_over_a_sunken_rock_and_never_into_it()
    {
        Ground(spot => -0.9f * spot.Y);
        // The rock spans 2 to 6 along Z with its top at -1. The ground at its near edge is at
        // -1.8, so 0.8 of it sticks out there, and more further down.
        Put(new Vector3(0f, -3f, 4f), new BoxCollider { Size = new Vector3(4f) });
        var walker = new CapsuleMover { Center = Vector3.Up * 0.5f, Radius = 0.4f, Length = 2.4f, IsLying = true };
        Put(Vector3.Zero, walker);
        for (int frame = 0; frame < 240; frame++)
        {
            Vector3 before = walker.Object.Position;
            walker.Move(Vector3.Forward * 0.05f);
            RunFrames();
            // Only 0.05 is asked for per frame, so a sideways or forward jump of more than 0.2
            // would mean being thrown out of the rock.
            AssertNear(before.Flat, walker.Object.Position.Flat, 0.2f);
        }

        Assert.True(walker.Object.Position.Z > 8f);
    }

    [Fact]
    public void A_crowd_in_a_wood_allocates_nothing()
    {
        Ground();
        // Ten by ten trunks, 3 apart. The integer division picks the row, and the crowd starts at
        // 1.5, midway between two rows.
        for (int i = 0; i < 100; i++)
            Trunk(i % 10 * 3f - 15f, i / 10 * 3f - 15f);

        Put(Vector3.Zero, new SphereCollider { IsTrigger = true, Radius = 5f });
        CapsuleMover[] crowd = [.. Enumerable.Range(0, 20).Select(i => Creature(new Vector3(i - 10f, 0f, 1.5f)))];
        // This long first run lets lists and other stores grow to size before counting starts.
        Circle(1500);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Circle(300);

        // Lists may still grow to a new largest size now and then; anything made in every step would be far more.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);

        void Circle(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                foreach (CapsuleMover walker in crowd)
                {
                    // 1.2 degrees a frame makes a full circle in 300 frames, so the measured run
                    // is one round after five to warm up.
                    walker.Object.Turn(1.2f);
                    walker.Walk(walker.Object.Forward * 4f);
                }

                RunFrames();
            }
        }
    }
}
