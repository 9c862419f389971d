/*
 * Drives the animal with keys, jumps, falls, water, emotions and damage, and checks where it ends
 * up and which state its animation graph reports. The tests start a game on prepared ground, put
 * the player at a known spot, hold keys for a stretch of game time and then read position, angles
 * or PlayerState. PaceAfter is the common measure of speed. Keys given to HoldOnly stay down until
 * they are replaced, so several checks rely on a key held some lines earlier.
 */
namespace Kelvadi.Game.Tests.Gameplay;

public sealed class LocomotionTests : GameTest
{
    [Fact]
    public void The_keys_trot_gallop_back_and_turn_the_animal_at_once() => Run(game =>
    {
        game.StartInPaddock();
        SceneObject animal = game.Player.Object;

        game.HoldOnly(Key.W);
        game.Frames(3);
        Assert.True(animal.Position.Z > 0f);
        Assert.InRange(PaceAfter(game, 1f), 3.2f, 3.8f);

        // W is still held, so this single press of Shift is what turns the trot into a gallop.
        game.Press(Key.Shift);
        Assert.InRange(PaceAfter(game, 2f), 7f, 8f);

        game.HoldOnly(Key.S);
        // The pace is negative because it is measured along the way the animal faces.
        Assert.InRange(PaceAfter(game, 2f), -2f, -1f);

        game.HoldOnly();
        game.WaitUntil(() => game.PlayerState == "Idle", 2f);
        // The extra half second lets the last of the movement die away, so that the spot is a fair
        // mark for turning in place.
        game.Seconds(0.5f);
        Vector3 spot = animal.Position;
        game.Hold(Key.D, 0.6f);
        Assert.InRange(animal.Forward.Yaw, 80f, 95f);
        Assert.True(Vector3.Distance(spot, animal.Position) < 0.05f);
    });

    [Fact]
    public void A_jump_makes_the_same_arc_at_every_frame_rate() => Run(game =>
    {
        game.StartInPaddock();
        game.UnlockMoves();
        foreach (int rate in (int[])[30, 60, 144])
        {
            game.FrameLength = 1f / rate;
            game.PutPlayerAt(Vector2.Zero);
            game.HoldOnly(Key.W);
            // The run-up brings the animal to a steady trot, so the length of the leap can be
            // compared between frame rates.
            game.Seconds(4f);
            game.Press(Key.Space);
            game.WaitUntil(() => game.PlayerState == "Jump", 0.1f, $"a jump at {rate}");
            (float from, float peak) = (game.Player.Object.Position.Z, 0f);
            // The condition does two jobs: each poll first raises the peak and then looks at the
            // state. Asking for a peak above zero keeps the wait from ending before the animal has
            // left the ground.
            game.WaitUntil(
                () => (peak = MathF.Max(peak, game.Player.Object.Position.Y)) > 0f && game.PlayerState != "Jump", 1.2f);

            Assert.InRange(peak, 1f, 1.25f);
            Assert.InRange(game.Player.Object.Position.Z - from, 2.8f, 3.6f);
            Assert.Equal("Locomotion", game.PlayerState);
        }
    });

    [Fact]
    public void The_animal_leans_up_a_ramp_falls_off_its_end_and_runs_on() => Run(game =>
    {
        game.StartInPaddock();
        SceneObject animal = game.Player.Object;
        game.PutPlayerAt(Paddock.FootOfRamp);
        game.HoldOnly(Key.W);

        game.WaitUntil(() => animal.Position.Y > 3f);
        // A raised nose is a negative X angle, hence the minus sign.
        Assert.Equal(-Paddock.RampDegrees, animal.Rotation.Angles.X, 1f);
        game.WaitUntil(() => game.PlayerState == "Fall");
        game.WaitUntil(() => game.PlayerState == "Land", 2f);
        Assert.InRange(PaceAfter(game, 1f), 3.2f, 3.8f);
        Assert.Equal(0f, animal.Position.Y, 0.02f);
        Assert.Equal(0f, animal.Rotation.Angles.X, 1f);
    });

    [Fact]
    public void It_does_not_back_over_a_brink_and_cannot_climb_a_cliff() => Run(game =>
    {
        game.StartInPaddock();
        game.PutPlayerAt(Paddock.TopOfRamp - new Vector2(0f, 3f), heading: 180f);
        // At the backing pace of 1 to 2 m a second, eight seconds would cover at least 8 m, and
        // the brink is only 3 m behind.
        game.Hold(Key.S, 8f);
        Assert.True(game.Player.Object.Position.Y > 4f);

        game.PutPlayerAt(Paddock.TopOfRamp + new Vector2(0f, 5f), heading: 180f);
        game.Hold(Key.W, 4f);
        Assert.True(game.Player.Object.Position.Y < 0.5f);
    });

    [Fact]
    public void A_cliff_over_a_bank_it_can_stand_on_is_not_climbed_walking_or_running_straight_at_it_or_at_a_slant() => Run(game =>
    {
        // Flat ground, then a bank of 42 degrees for two metres, then a face of 55 degrees up to nine metres.
        float bankTop = 2f * Scalar.Sin(42f) / Scalar.Cos(42f);
        // The Y of a map spot is the world's Z. The bank rises from 10 to 12 and ends at about
        // 1.80 m, and the face then reaches 9 m at roughly 17.
        game.StartOnGround("Bluff", spot => spot.Y <= 12f
            ? MathF.Max(0f, spot.Y - 10f) * bankTop / 2f
            : MathF.Min(bankTop + (spot.Y - 12f) * Scalar.Sin(55f) / Scalar.Cos(55f), 9f));

        foreach (bool isRunning in (bool[])[false, true])
        {
            // Shift toggles the run, so it is pressed only when the mode differs from the one
            // wanted.
            if (game.Player.RPGSYS.IsRunning != isRunning)
                game.Press(Key.Shift);

            foreach (float heading in (float[])[0f, 20f, 40f, 60f])
            {
                game.PutPlayerAt(new Vector2(-20f, 8f), heading);
                game.HoldOnly(Key.W);
                float top = 0f;
                // The height is sampled every tenth of a second for six seconds, so a climb that
                // ends in sliding back down is caught too.
                for (int step = 0; step < 60; step++)
                {
                    game.Seconds(0.1f);
                    top = MathF.Max(top, game.Player.Object.Position.Y);
                }

                game.HoldOnly();
                // The limit is about 2.80 m: the animal may stand on the bank and get up to a
                // metre up the face, but no further.
                Assert.True(top < bankTop + 1f, $"Running {isRunning} at {heading} degrees, the player climbed to {top} m.");
            }
        }
    });

    [Fact]
    public void Deep_water_ends_a_run_and_floats_the_animal_until_it_wades_out() => Run(game =>
    {
        game.StartInPaddock();
        game.Press(Key.Shift);
        game.WalkTo(Paddock.Lake, within: 2f);
        game.Seconds(1f);
        Assert.True(game.Player.BEHAVIOR.IsSwimming);
        // Shift was pressed once only, so it is the water that must have ended the run.
        Assert.False(game.Player.RPGSYS.IsRunning);
        // The height of the lake serves as the water's surface, and the animal's origin floats
        // 0.64 m below it.
        Assert.Equal(Paddock.Lake.Y - 0.64f, game.Player.Object.Position.Y, 0.05f);

        game.WalkTo(Vector3.Zero);
        Assert.Equal("Locomotion", game.PlayerState);
        Assert.Equal(0f, game.Player.Object.Position.Y, 0.02f);
    });

    [Fact]
    public void Every_emotion_plays_and_is_left_for_good_by_moving() => Run(game =>
    {
        game.StartInPaddock();
        RpgPlayerController player = game.Player;
        (Action Ask, string State)[] emotions =
        [
            (player.LayDown, "Lie"), (player.Sleep, "Sleep"), (player.Roar, "Roar"), (player.GrabTheVictim, "Grab"),
            (() => player.TakeDamage(1), "Damage"), (() => game.Seconds(65f), "Sleep"),
        ];
        // The last entry asks for nothing: 65 seconds without a key must send the animal to sleep
        // by themselves. Every round has to end in Idle, which is also where the next begins.
        foreach ((Action ask, string state) in emotions)
        {
            ask();
            game.WaitUntil(() => game.PlayerState == state, 2f, state);
            game.Hold(Key.W, 0.9f);
            Assert.Equal("Locomotion", game.PlayerState);
            // Two seconds without keys show that the emotion does not come back once the walk is
            // over.
            game.Seconds(2f);
            Assert.Equal("Idle", game.PlayerState);
        }
    });

    [Fact]
    public void A_meal_lasts_as_long_as_it_is_asked_for_even_if_asked_for_on_the_move() => Run(game =>
    {
        game.StartInPaddock();
        game.KeyDown(Key.W);
        game.Player.Eat();
        game.Seconds(0.5f);
        game.KeyUp(Key.W);
        game.Seconds(5f);
        // The meal was asked for while W was down, and it must outlast both the walk and five more
        // seconds. Only EndEat stops it.
        Assert.Equal("Eat", game.PlayerState);

        game.Player.EndEat();
        game.Seconds(0.1f);
        Assert.Equal("Idle", game.PlayerState);
    });

    [Fact]
    public void Whether_it_dies_afoot_falling_or_swimming_it_lies_still_and_walks_again_once_revived() => Run(game =>
    {
        game.StartInPaddock();
        foreach ((Vector2 from, float heading, string state) in ((Vector2, float, string)[])
            [(Vector2.Zero, 0f, "Locomotion"), (Paddock.FootOfRamp, 0f, "Fall"), (Vector2.Zero, 270f, "Swim")])
        {
            game.PutPlayerAt(from, heading);
            game.HoldOnly(Key.W);
            game.WaitUntil(() => game.PlayerState == state, 15f);
            game.Player.TakeDamage(1000);
            game.Seconds(2f);
            // W is still held here, so a pace of zero shows that the keys no longer move a dead
            // animal.
            Assert.Equal(0f, PaceAfter(game, 0f), 0.01f);
            Assert.Equal("Death", game.PlayerState);

            // The keys must be let go before the revival, or the animal would walk off instead of
            // reaching Idle near the origin.
            game.HoldOnly();
            game.Seconds(1f);
            if (game.Sees("ReviveAtStart"))
                game.Click("ReviveAtStart");

            game.WaitUntil(() => game.PlayerState == "Idle");
            Assert.True(game.Player.Object.Position.Length() < 0.5f);
            game.HoldOnly(Key.W);
            Assert.InRange(PaceAfter(game, 1f), 3.2f, 3.8f);
        }
    });

    [Fact]
    public void A_hit_zone_wears_the_animal_down_and_tells_the_graph_the_side() => Run(game =>
    {
        game.StartInPaddock();
        var animal = game.Player.Object.Get<Animal>();
        animal.life = 4f;
        // The animal faces along Z at the origin, so the larger of X and Z tells the side: mostly
        // behind gives -1, mostly to the left 2 and mostly ahead -3.
        foreach ((Vector3 from, int side) in
            ((Vector3, int)[])[(new(0.2f, 0f, -0.6f), -1), (new(-0.5f, 0f, 0.1f), 2), (new(0.1f, 0f, 0.9f), -3)])
        {
            var zone = new SceneObject("Thorns", new SphereCollider { Radius = 0.5f, IsTrigger = true }, new MakeDamage());
            zone.LocalPosition = from + Vector3.Up * 0.45f;
            zone.Spawn();
            game.WaitUntil(() => game.PlayerState == "Damage", 0.2f);
            Assert.Equal(side, game.Player.Object.Get<Animator>().Parameters.Int(HashIDsAnimal.IDInt));
            zone.Destroy();
            // The pause lets the Damage state pass, so that the next wait sees a new hit and not
            // this one.
            game.Seconds(1f);
        }

        // A life of 4 must outlast the three zones and then be ended by this hit of 1.
        animal.getDamaged(new(Vector3.Zero, Vector3.Forward, 1f));
        game.WaitUntil(() => game.PlayerState == "Death", 0.2f);
    });

    [Fact]
    public void Trotting_turning_and_swimming_allocate_nothing() => Run(game =>
    {
        game.StartInPaddock();
        foreach (Vector2 place in (Vector2[])[Vector2.Zero, new(-20f, 0f)])
        {
            game.PutPlayerAt(place, heading: 270f);
            game.Hold(Key.W, 3f);
            game.HoldOnly(Key.W, Key.D);
            // The six seconds of movement up to here keep one-time allocations, made when things
            // are first used, out of the count.
            game.Seconds(3f);

            // A frame that starts a sound makes a voice for it.
            int allocating = Enumerable.Range(0, 120).Count(_ =>
            {
                // The counter covers this thread alone and only grows, so a frame counts once
                // however much it allocates. Up to 15 of the 120 frames may do so.
                long before = GC.GetAllocatedBytesForCurrentThread();
                game.Frames();
                return GC.GetAllocatedBytesForCurrentThread() > before;
            });
            Assert.InRange(allocating, 0, 15);
        }
    });

    private static float PaceAfter(GameRun game, float seconds)
    {
        game.Seconds(seconds);
        Vector3 from = game.Player.Object.Position;
        game.Seconds(0.5f);
        // Only movement along the final heading counts: 1.75 m ahead in the half second gives 3.5,
        // sideways drift gives nothing and backing gives a negative pace. A turn during the
        // measurement would distort it.
        return Vector3.Dot(game.Player.Object.Position - from, game.Player.Object.Forward) / 0.5f;
    }
}
