namespace Kelvadi.Game.Tests.Locations;

public sealed class WinterEventPlayThrough : LocationServerTest
{
    private const int Reward = 700;

    [Fact]
    public void The_snowmen_are_beaten_the_chest_pays_once_and_they_return_a_day_later()
    {
        Play(game =>
        {
            GoHunting(game);
            game.WalkIntoPortal();
            AwaitList(game);
            StartDownload(game, Free);
            AwaitArrival(game, Free);

            Assert.True(game.Sees("SnowWelcome"));
            game.Press(Key.Enter);
            game.Seconds(0.4f);
            Assert.False(game.Sees("SnowWelcome"));

            // The first is fought by the keys alone; the others fall at once.
            List<MobAi> bosses = Bosses(game);
            Assert.Equal(3, bosses.Count);
            game.Player.RPGSYS.CurrentLevel = 12;
            game.Player.LS.RestoreHealth();
            game.Fight(bosses[0]);
            Assert.True(bosses[0].LS.isDead(), $"The first snowman won, with {bosses[0].LS.CurrentHealth} health left.");
            Assert.Equal((false, null), (bosses[0].IsCanGrabInMouth, bosses[0].Object.FindInBranch<EatMobColliderController>()));
            game.Kill(bosses[1]);
            game.Seconds(0.5f);

            LoadingSceneController.RestartCurrent();
            AwaitArrival(game, Free);
            Assert.False(game.Sees("SnowWelcome"));
            MobAi king = Assert.Single(Bosses(game));
            Assert.Equal("SnowKing", king.Stats.name);

            EnterChest(game);
            Assert.True(game.Sees("SnowInProgress"));
            game.Press(Key.Enter);
            LeaveChest(game);

            game.Kill(king);
            game.Seconds(0.5f);
            ExpectPaidOnce(game);

            EnterChest(game);
            Assert.Equal(("23", "59"), (game.Widget<Label>("Hours").Text, game.Widget<Label>("Minutes").Text));
            game.Press(Key.Enter);
            LeaveChest(game);

            // Staying across the day's end brings them back within a few seconds, and the chest shuts for them.
            game.Clock.Now += TimeSpan.FromHours(24);
            game.Seconds(6f);
            Assert.Equal(3, Bosses(game).Count(boss => !boss.LS.isDead()));
            Assert.False(SnowmanBossController.I!.chest.IsOpened);

            foreach (MobAi boss in Bosses(game))
                game.Kill(boss);

            game.Seconds(0.5f);
            ExpectPaidOnce(game);

            // A completion left in the chest is lost with the visit, and the chest stays open until the day is out.
            game.Clock.Now += TimeSpan.FromHours(25);
            game.Seconds(6f);
            foreach (MobAi boss in Bosses(game))
                game.Kill(boss);

            game.Seconds(0.5f);
            LoadingSceneController.RestartCurrent();
            AwaitArrival(game, Free);
            Assert.Empty(Bosses(game));
            Assert.True(SnowmanBossController.I!.chest.IsOpened);
            int coins = RpgData.CoinsAmount;
            EnterChest(game);
            game.Seconds(2.5f);
            Assert.Equal((true, false, coins), (game.Sees("SnowComeBack"), game.Sees("SnowReward"), RpgData.CoinsAmount));
            game.Press(Key.Enter);
        });

        // A day later, and with no server, the island is played again from the start.
        StopServer();
        Clock.Now += TimeSpan.FromHours(24);
        Play(game =>
        {
            GoHunting(game);
            game.TravelTo(Free);
            Assert.False(game.Sees("SnowWelcome"));
            Assert.Equal(3, Bosses(game).Count(boss => !boss.LS.isDead()));
            Assert.False(SnowmanBossController.I!.chest.IsOpened);
        });
    }

    private static List<MobAi> Bosses(GameRun game) =>
        [.. SnowmanBossController.I!.Spawned.Where(boss => !boss.IsDestroyed).Select(boss => boss.Get<MobAi>())];

    private static Vector3 ChestPosition => SnowmanBossController.I!.chest.Object.Position;

    /// <summary>Walks into the chest's reach, where it answers with a window or with its lid.</summary>
    private static void EnterChest(GameRun game)
    {
        game.WalkUntil(ChestPosition, () => game.Sees("SnowInProgress") || game.Sees("SnowComeBack")
            || SnowmanBossController.I!.IsRewardOwed);
        game.Seconds(0.4f);
    }

    private static void LeaveChest(GameRun game)
    {
        game.Seconds(0.4f);
        game.WalkTo(ChestPosition + new Vector3(0f, 0f, -5f), within: 0.8f);
    }

    /// <summary>Opens the chest, and claims it by every means that the reward window has, more than once.</summary>
    private static void ExpectPaidOnce(GameRun game)
    {
        (int coins, int xp) = (RpgData.CoinsAmount, game.Player.RPGSYS.TotalXp);
        EnterChest(game);
        Assert.True(SnowmanBossController.I!.chest.IsOpened);
        Assert.False(game.Sees("SnowReward"));
        game.Seconds(2f);
        Assert.True(game.Sees("SnowReward"));
        game.Click("Claim");
        game.Press(Key.Enter);
        SnowmanBossController.I.ClaimReward();
        game.Seconds(0.4f);
        Assert.Equal((coins + Reward, xp + Reward), (RpgData.CoinsAmount, game.Player.RPGSYS.TotalXp));
        LeaveChest(game);
    }
}
