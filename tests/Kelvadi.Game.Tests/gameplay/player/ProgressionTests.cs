/*
 * Checks how experience becomes levels and points, first on bare RpgSystem objects with small
 * tables and then on the real player. The last test uses two runs in a row: the first earns and
 * spends, and the second must find the result again.
 */
namespace Kelvadi.Game.Tests.Gameplay;

public sealed class ProgressionTests : GameTest
{
    [Fact]
    public void Experience_above_the_requirement_carries_over_into_levels_and_points() => Run(game =>
    {
        (int Grant, bool IsEndless, int Level, int Left)[] cases =
            [(100, true, 1, 100), (101, true, 2, 1), (350, true, 3, 50), (750, true, 5, 50), (750, false, 2, 200)];
        // The level rises only above the requirement, so 100 stays at level 1. The last entry
        // repeats when levels are endless: 750 - 100 - 200 - 200 - 200 leaves 50 at level 5.
        // Otherwise the table's length caps the level at 2 and the experience at 200.
        foreach ((int grant, bool isEndless, int level, int left) in cases)
        {
            RpgSystem book = Spawn(new RpgSystem { xpPerLevel = [100, 200], isLevelsEndless = isEndless });
            List<int> announced = [];
            book.OnLevelUp += announced.Add;
            book.IncXp(grant);
            Assert.Equal((level, left, level - 1, grant), (book.CurrentLevel, book.CurrentXp, book.FreePts, book.TotalXp));
            Assert.Equal(Enumerable.Range(2, level - 1), announced);
        }
    });

    [Fact]
    public void A_vast_grant_or_an_empty_table_neither_overflows_nor_stalls() => Run(game =>
    {
        RpgData.MultyplierCoinsAndExperience = 2;
        RpgSystem vast = Spawn(new RpgSystem { xpPerLevel = [1] }), empty = Spawn(new RpgSystem { xpPerLevel = [] });
        // With one point needed per level, climbing a level at a time would take some two billion
        // steps, and the doubled grant no longer fits an int.
        vast.IncXp(int.MaxValue);
        vast.IncXp(int.MaxValue);
        empty.IncXp(10);
        Assert.Equal((int.MaxValue, int.MaxValue), (vast.TotalXp, vast.CurrentLevel));
        Assert.Equal((1, 20), (empty.CurrentLevel, empty.CurrentXp));
    });

    [Fact]
    public void A_level_fills_the_player_up_and_its_points_outlast_a_restart()
    {
        Run(game =>
        {
            game.StartInPaddock();
            RpgPlayerController player = game.Player;
            player.TakeDamage(50);
            player.ReduceMana(50);
            // One more than the first three requirements together brings the player just into
            // level 4.
            player.RPGSYS.IncXp(player.RPGSYS.xpPerLevel[..3].Sum() + 1);
            Assert.Equal((120, 100), (player.LS.CurrentHealth, player.CurrentMana()));

            player.RPGSYS.IncHealthPts();
            player.RPGSYS.IncManaPts();
            player.RPGSYS.IncAttackPts();
            // Three levels bring three points at one each, so this fourth call finds none, and the
            // points must end at 0, not below.
            player.RPGSYS.IncAttackPts();
        });
        Run(game =>
        {
            game.StartInPaddock();
            RpgPlayerController player = game.Player;
            Assert.Equal((4, 0), (RpgPlayerController.GetPlayerLevelUgly(), player.RPGSYS.FreePts));
            Assert.Equal((130, 110, 30), (player.LS.CurrentHealth, player.CurrentMana(), player.GetCurrentAttack()));
        });
    }

    private static RpgSystem Spawn(RpgSystem book) => new SceneObject("Animal", new ObjectId(), book).Spawn().Get<RpgSystem>();
}
