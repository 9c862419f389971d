namespace Kelvadi.Game.Tests.Gameplay;

public sealed class IslandPropTests : GameTest
{
    [Fact]
    public void The_gate_before_the_lighthouse_stays_shut_for_a_creature_and_swings_out_of_the_players_way() => Run(game =>
    {
        game.StartIn();
        SceneObject gate = game.World.Scenes.Objects.Single(member => member.Name == "Gate");
        SceneObject[] leaves = [gate.Children.Named("Left leaf")!, gate.Children.Named("Right leaf")!];
        Quaternion[] shut = [.. leaves.Select(leaf => leaf.Rotation)];

        game.SpawnCreature("Hare", (gate.Position + gate.Right * 2f).OnMap);
        game.Seconds(1f);
        Assert.Equal(shut, leaves.Select(leaf => leaf.Rotation));

        // Walking straight through from behind, the player never waits for the leaves, which end up facing forward.
        game.PutPlayerAt((gate.Position - gate.Forward * 12f).OnMap, heading: gate.Rotation.Angles.Y);
        game.WalkTo(gate.Position + gate.Forward * 5f, seconds: 8f);
        game.Seconds(4f);
        Assert.All(leaves, leaf => Assert.InRange(Vector3.Dot(leaf.Right, gate.Forward), 0.95f, 1f));

        // Beyond it, the glow round the lighthouse's lamp faces the player's camera wherever it looks from.
        SceneObject halo = game.World.Scenes.Objects.Single(member => member.Name == "Halo");
        Assert.True(Vector3.Dot(halo.Forward, GameController.Instance!.PlayerCamera!.Object.Forward) > 0.999f);
    });

    [Fact]
    public void Whoever_walks_up_to_the_lighthouse_goes_through_its_gate_and_not_round_its_fence() => Run(game =>
    {
        game.StartIn();
        SceneObject gate = game.World.Scenes.Objects.Single(member => member.Name == "Gate");
        float opening = gate.Children.Named("Right leaf")!.LocalPosition.X;
        Vector3 Local(Vector3 point) => gate.Rotation.Inverted * (point - gate.Position);

        // Walking from ten metres before it: up the middle, across the top to either end of the fence, up the banks to the
        // ends, and along the foot of both banks. One that slips down a bank may pass the fence below, where cliffs shut it
        // out. Then running from the feet of the banks at either end, slanting in at the cliffs beyond the fence.
        (float Back, float Aside, float Turn)[] walkers = [(10f, 0f, 0f), (10f, -4f, -22f), (10f, 4f, 22f), (10f, -8f, 18f),
            (10f, 8f, -18f), (10f, -11f, 0f), (10f, 11f, 0f)];
        (float Back, float Aside, float Turn)[] runners = [(2f, -14f, 20f), (2f, -12f, 10f), (2f, 12f, -30f), (2f, 14f, -10f),
            (6f, 14f, -30f)];
        int through = 0;
        foreach ((float back, float aside, float turn) in walkers.Concat(runners))
        {
            if (game.Player.RPGSYS.IsRunning != runners.Contains((back, aside, turn)))
                game.Press(Key.Shift);

            game.PutPlayerAt((gate.Position + gate.Rotation * new Vector3(aside, 0f, -back)).OnMap, gate.Rotation.Angles.Y + turn);
            game.HoldOnly(Key.W);
            bool isThrough = false;
            Vector3 last = Local(game.Player.Object.Position);
            for (int step = 0; step < 80; step++)
            {
                game.Seconds(0.1f);
                Vector3 now = Local(game.Player.Object.Position);
                if (last.Z < 0f && now.Z >= 0f)
                    isThrough |= MathF.Abs(float.Lerp(last.X, now.X, -last.Z / (now.Z - last.Z))) < opening;

                last = now;
            }

            game.HoldOnly();
            bool isBeyond = last is { Z: > 1f, Y: > -1.5f };
            Assert.True(isThrough || !isBeyond, $"Setting off {back} m back and {aside} m aside, the player went round the fence to {last}.");
            through += isThrough ? 1 : 0;
        }

        Assert.True(through > 0, "Nobody got through the gate.");
    });

    [Fact]
    public void A_raft_keeps_to_its_way_with_the_player_aboard_who_is_neither_flung_nor_sunk() => Run(game =>
    {
        game.StartIn(CoreConfig.HOME_SCENE);
        SceneObject raft = game.World.Scenes.Objects.Single(member => member.Name == "Raft");
        SceneObject farEnd = raft.Parent!.Children.Named("Far end")!;
        game.Player.Object.Position = raft.Position + Vector3.Up * 0.3f;

        // It rests, drifts there, rests again and comes back, whatever stands on it.
        PlatformMoverLocationDetails end = raft.Get<PlatformMover>().details.start;
        float drift = end.timeToNextTargetTime, rest = end.waitTime;
        Vector3 home = raft.Position;
        Vector3 last = game.Player.Object.Position;
        for (float time = 0f; time < 2f * (rest + drift); time += 0.1f)
        {
            game.Seconds(0.1f);
            Vector3 now = game.Player.Object.Position;
            Assert.True(now.IsAllFinite && Vector3.Distance(now, last) < 1f, $"The player jumped from {last} to {now}.");
            Assert.True(now.Y > game.World.Physics.Terrain!.HeightAt(now) - 0.05f, $"The player sank to {now}.");
            last = now;
            if (MathF.Abs(time - (rest + drift + rest / 2f)) < 0.05f)
                Assert.True(Vector3.Distance(raft.Position, farEnd.Position) < 0.01f, $"The raft rests at {raft.Position}.");
        }

        game.Seconds(rest);
        Assert.True(Vector3.Distance(raft.Position, home) < 0.01f, $"The raft came back to {raft.Position}, not {home}.");
    });
}
