/*
 * Follows the mate and cubs through a hunt: finding the mate, keeping up with the player,
 * fighting, eating and letting a grown cub go. The first two tests use the game's own scene, and
 * the others build a family of four in the paddock through `StartWithFamily`. Both static
 * properties search the current world anew at each use, so they reflect spawns and releases, and
 * checks by position in the list rely on the mate coming before the cubs.
 */
using Kelvadi.Content.Family;

namespace Kelvadi.Game.Tests.Family;

public sealed class FamilyOnTheHuntTests : GameTest
{
    private static SceneObject[] Followers => [.. World.Current.Scenes.FindAll<PetAi>().Select(pet => pet.Object)];

    /// <summary>
    /// `Max` throws when there are no followers, so a family that failed to spawn cannot pass for
    /// one that is near.
    /// </summary>
    private static float FarthestFollower => Followers.Max(RpgUtils.DistanceToPlayer);

    [Fact]
    public void The_mate_waits_at_its_place_until_it_is_found_and_stays_home_from_a_lone_hunt() => Run(game =>
    {
        // Hunting alone keeps the family at home only once the mate is found. Until then it still
        // waits on the island, as the first half shows.
        RpgData.IsHuntingWithFamily = false;
        game.StartIn();
        SceneObject mate = Assert.Single(Followers);
        game.Seconds(30f);
        Assert.InRange(Vector3.Distance(mate.Position, Utils.FindMarkerTransform("MateNotFoundPos")!.Position), 0f, 5f);
        Assert.True(mate.FindInBranch<MapMarker>()!.isVisible());

        // Six metres is near but not near enough, which the next check proves before the walk
        // closes the gap.
        game.PutPlayerAt(mate.Position.OnMap - new Vector2(0f, 6f));
        Assert.False(RpgData.FindMate);
        game.WalkTo(() => mate.Position, within: 2f);
        game.Seconds(4f);
        Assert.True(RpgData.FindMate);
        Assert.Null(mate.FindInBranch<MapMarker>());

        game.StartIn();
        Assert.Empty(Followers);
    });

    [Fact]
    public void The_family_on_the_island_holds_still_while_the_player_poses_for_a_photograph() => Run(game =>
    {
        RpgData.FindMate = true;
        CubDatabase.AddCub("Pip", true);
        game.StartIn();
        game.Seconds(2f);
        // The jump of 15 metres gives the family a reason to run after the player, so holding
        // still is due to the booth and not to having already arrived.
        game.PutPlayerAt(game.Player.Object.Position.OnMap + new Vector2(0f, 15f));
        PhotoBoothController.Instance!.EnterBooth();
        game.Seconds(0.2f);
        Vector3[] posed = [.. Followers.Select(follower => follower.Position)];
        game.Seconds(3f);
        Assert.Equal(2, posed.Length);
        // Pairs each follower with its earlier position, which relies on the search returning the
        // same order both times.
        Assert.All(Followers.Zip(posed), pair => Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second), 0f, 0.05f));

        PhotoBoothController.Instance.LeaveBooth();
    });

    [Fact]
    public void The_family_keeps_formation_at_every_pace_swims_and_never_moves_the_player() => Run(game =>
    {
        StartWithFamily(game);
        game.PutPlayerAt(new Vector2(0f, -55f));
        // The player was moved at once, so the family needs time to catch up before its distances
        // are sampled.
        game.Seconds(6f);
        for (int second = 0; second < 40; second++)
        {
            game.Seconds(1f);
            Assert.All(Followers, follower => Assert.InRange(RpgUtils.DistanceToPlayer(follower), 0.8f, 7f));
        }

        Assert.Equal(0f, Vector2.Distance(new Vector2(0f, -55f), game.Player.Object.Position.OnMap), 0.01f);

        game.HoldOnly(Key.W);
        game.Seconds(6f);
        AssertInFormation();
        game.Press(Key.Shift);
        game.Seconds(6f);
        AssertInFormation();

        game.Player.RPGSYS.CurrentLevel = GameConfig.MinSwimLevel;
        game.WalkTo(Paddock.Lake with { Z = 40f, X = -45f });
        Assert.True(game.Player.BEHAVIOR.IsSwimming);
        Assert.InRange(FarthestFollower, 0f, 8f);
        // `Paddock.Lake.Y` serves as the level of the water, so the bodies must ride between 0.1
        // and 0.7 below it.
        Assert.All(Followers, follower => Assert.InRange(Paddock.Lake.Y - follower.Position.Y, 0.1f, 0.7f));

        void AssertInFormation() => Assert.All(Followers, follower =>
        {
            // In the player's own space Z runs ahead and X to the side. A follower may be up to
            // 1.5 behind or 4 ahead, but has to stay at least 0.3 off the player's line.
            Vector3 place = game.Player.Object.ToLocal(follower.Position);
            Assert.InRange(place.Z, -1.5f, 4f);
            Assert.InRange(MathF.Abs(place.X), 0.3f, 3.5f);
        });
    });

    [Fact]
    public void Followers_that_are_cut_off_by_a_cliff_or_left_at_a_death_rejoin_the_player() => Run(game =>
    {
        StartWithFamily(game);
        // The family first gathers on one side of the ramp's top, and the player is then put on
        // the other side.
        game.PutPlayerAt(Paddock.TopOfRamp + new Vector2(0f, 8f));
        game.Seconds(8f);
        game.PutPlayerAt(Paddock.TopOfRamp - new Vector2(0f, 3f));
        game.WaitUntil(() => FarthestFollower < 3f, seconds: 20f);

        GameController.Instance!.RestartGameWithFullHp();
        game.Seconds(2f);
        // The mate and three cubs, so the restart neither lost a follower nor spawned one twice.
        Assert.Equal(4, Followers.Length);
        Assert.InRange(FarthestFollower, 0f, 6f);

        // A body that lay in water or a hollow brings the family back beside it on the ground, not inside the slope,
        // even while the game stands paused behind the video that paid for the revival.
        TerrainCollider terrain = World.Current.Physics.Terrain!;
        Vector3 hollow = game.Player.Object.Position with { Y = terrain.HeightAt(game.Player.Object.Position) - 1.5f };
        GameController.Instance!.PauseGame();
        GameFamilySpawner.Instance!.RespawnKelvadisInGame(hollow);
        // Steps frames instead of seconds because the game is paused here.
        game.Frames(2);
        Assert.All(Followers, follower => Assert.True(follower.Position.Y >= terrain.HeightAt(follower.Position) - 0.01f, $"{follower} is sunk"));
    });

    [Fact]
    public void The_family_joins_an_attack_for_three_seconds_and_shares_the_meal() => Run(game =>
    {
        StartWithFamily(game);
        MobAi rhino = game.SpawnCreature("Rhino", new Vector2(0f, 2.4f));
        // With its AI off, the rhino does not act on its own during the count.
        rhino.IsEnabled = false;
        game.Press(Key.F);
        game.WaitUntil(() => !rhino.LS.FullHealth());
        // Read after the player's own blow lands, so that the difference below holds only the
        // family's bites: two to four rounds of 18 give 36 to 72.
        int afterPlayersBlow = rhino.LS.CurrentHealth;
        game.Seconds(4f);
        int left = rhino.LS.CurrentHealth;

        // The four of them bite for 18 in all, about once a second.
        Assert.InRange(afterPlayersBlow - left, 36, 72);
        game.Seconds(3f);
        Assert.Equal(left, rhino.LS.CurrentHealth);

        rhino.Object.DestroyNow();
        // The target is already destroyed, and then a meal begins with nothing killed. There is no
        // assertion, as the calls only have to go through without an error.
        game.Player.PetAttack(rhino);
        game.Seconds(0.2f);
        game.Player.Eat();
        game.Seconds(0.2f);
        game.Player.EndEat();

        MobAi hare = game.SpawnCreature("Hare", new Vector2(0f, 1.5f));
        game.Kill(hare);
        game.Seconds(3f);
        game.KeyDown(Key.E);
        game.WaitUntil(() => Followers.All(IsEating), seconds: 2f);
        game.KeyUp(Key.E);
        game.Seconds(0.2f);
        Assert.DoesNotContain(Followers, IsEating);

        static bool IsEating(SceneObject follower) => follower.Get<AnimalBehaviorTest>().State == AnimalState.ANIMAL_EATING;
    });

    [Fact]
    public void A_grown_cub_is_released_from_its_row_and_leaves_the_hunt() => Run(game =>
    {
        StartWithFamily(game);
        // The mate stands at 0.88, and a cub's scale is 0.4 + 0.6 × growth: 0.4, 0.7 and 1 for
        // growths of 0, 0.5 and 1.
        Assert.Equal([0.88f, 0.4f, 0.7f, 1f], Followers.Select(follower => MathF.Round(follower.Scale.Y, 2)));
        game.Open("Family", "FamilyWindow");
        // Only Maple, whose growth is 1, gets a button for release.
        Assert.Equal([false, false, true], Rows().Select(row => row.ReleaseBtn!.IsActive));

        game.Open("Release", "ReleaseWindow");
        game.Click("LetGo");
        game.Open("Family", "FamilyWindow");
        Assert.Equal(["Pip", "Tuft"], Rows().Select(row => row.memberName.Text));
        Assert.Equal(["Pip", "Tuft"], Followers.Skip(1).Select(cub => cub.FindWidget<Label>()!.Text));

        IEnumerable<FamilyItemView> Rows() => game.World.Scenes.FindAll<FamilyItemView>();
    });

    /// <summary>
    /// Starts a hunt with a found mate and cubs that are newborn, half grown and fully grown.
    /// Growth is set before the family spawns, so that the models appear at their size.
    /// </summary>
    private static void StartWithFamily(GameRun game)
    {
        RpgData.FindMate = true;
        foreach ((string name, float growth) in new[] { ("Pip", 0f), ("Tuft", 0.5f), ("Maple", 1f) })
            CubDatabase.AddCub(name, true).progress = growth;

        game.StartInPaddock();
        SceneObject family = FamilyScenes.OnTheHunt();
        GameFamilySpawner spawner = family.Get<GameFamilySpawner>();
        // One object serves as all three spawn points, and it has to be assigned before `Spawn`
        // sets the spawner going.
        spawner.SpawnCubsPoint = spawner.SpawnMateFoundPoint = spawner.SpawnMateNotFoundPoint = family;
        family.Spawn();
        game.Seconds(0.2f);
    }
}
