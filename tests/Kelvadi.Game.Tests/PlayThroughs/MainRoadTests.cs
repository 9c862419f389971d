/*
 * Plays the opening of the game in one long run, then starts a second run to check that the
 * progress was saved. The steps lean on one another: three hares bring the level and the quest's
 * reward, the rhino brings the death, and the revival must put the player back near the start and
 * able to walk. The second run only compares the stored progress with the expected totals.
 */
namespace Kelvadi.Game.Tests.PlayThroughs;

public sealed class MainRoadTests : GameTest
{
    [Fact]
    public void A_new_player_hunts_eats_levels_claims_dies_revives_and_finds_it_all_after_a_restart()
    {
        Run(game =>
        {
            game.StartIn();
            Vector3 start = game.Player.Object.Position;
            for (int hare = 0; hare < 3; hare++)
            {
                MobAi prey = Nearest(game, "Hare");
                game.Fight(prey);
                // Only the first hare is held to the 60 seconds.
                Assert.True(hare > 0 || game.World.Time.Elapsed < 60.0);
                game.Eat(prey);
                Assert.Equal(hare + 1, RpgData.MeatCount);
            }

            Assert.Equal(2, game.Player.RPGSYS.CurrentLevel);
            game.Press(Key.Enter);
            game.Seconds(0.5f);
            // The quest's coins, and the first catch's badge.
            Assert.Equal(35 + 50, RpgData.CoinsAmount);

            MobAi rhino = Nearest(game, "Rhino");
            game.PutPlayerAt(rhino.Object.Position.OnMap + new Vector2(0f, -5f));
            game.Fight(rhino);
            // The player has to lose here, or the revival below would not be tested.
            Assert.True(game.Player.LS.isDead() && rhino.LS.getHealthLevel() > 0.5f);

            // The offer of a revival for a video is declined.
            game.Seconds(3f);
            if (game.World.Ui.IsAnyWindowOpen)
                game.Press(Key.Escape);

            game.WaitUntil(() => !game.Player.LS.isDead());
            Assert.InRange(Vector3.Distance(start, game.Player.Object.Position), 0f, 1f);
            game.WalkTo(start + Vector3.Forward * 4f, seconds: 8f);
        });
        Run(game =>
        {
            game.StartIn();
            RpgSystem progress = game.Player.RPGSYS;
            // The experience adds up to 21 + 12 + 10 = 43.
            Assert.Equal((2, 1, 3 * (3 + 4) + 12 + 10), (progress.CurrentLevel, progress.FreePts, progress.TotalXp));
            Assert.Equal((35 + 50, 3), (RpgData.CoinsAmount, RpgData.MeatCount));
            Assert.Equal(1, SimpleQuestSystem.Instance!.QuestsCompletedStreak);
        });
    }

    /// <summary>
    /// With no such creature alive MinBy gives null, and the caller fails at its first use.
    /// </summary>
    private static MobAi Nearest(GameRun game, string kind) =>
        game.Living.Where(creature => creature.Stats.name == kind).MinBy(creature => RpgUtils.DistanceToPlayer(creature.Object))!;
}
