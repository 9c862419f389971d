/*
 * Checks how a cub's hunger, joy, health and progress change with time and care. Exact cases pin
 * the arithmetic, and a property test then runs random lives through the same calls. Time passes
 * only by moving `game.Clock.Now`, and `CubSystem.UpdateTimers` then accounts for the whole
 * stretch at once.
 */
using CsCheck;

namespace Kelvadi.Game.Tests.Family;

public sealed class CubGrowthTests : GameTest
{
    [Fact]
    public void Growth_adds_up_the_stretches_in_which_each_stat_was_held_fell_or_had_run_out() => Run(game =>
    {
        // Each stat is given as a level and the milliseconds for which it still holds. The hold is
        // stored as an end time, so it must be set before the clock moves.
        CubData Tick(long elapsed, (float Level, long For) hunger, (float Level, long For) joy, (float Level, long For) health)
        {
            long start = TimelineUtils.CurrentTimeMilis();
            CubData cub = CubDatabase.AddCub("Pip", true);
            (cub.hungerLevel, cub.hungerTime) = (hunger.Level, start + hunger.For);
            (cub.joyLevel, cub.joyTime) = (joy.Level, start + joy.For);
            (cub.health, cub.healTime) = (health.Level, start + health.For);
            game.Clock.Now += TimeSpan.FromMilliseconds(elapsed);
            CubSystem.UpdateTimers();
            return cub;
        }

        // Hunger holds for 40 of the 100 seconds and then rises for 60, at 1/480 a second: 0.5 +
        // 60/480 = 0.625. Joy is held throughout, and health falls for the last 30 seconds.
        CubData fading = Tick(100_000, hunger: (0.5f, 40_000), joy: (0.5f, 150_000), health: (1f, 70_000));
        Assert.Equal(0.625f, fading.hungerLevel, 1e-6f);
        Assert.Equal(0.5f, fading.joyLevel);
        Assert.Equal(1f - 30f / 540f, fading.health, 1e-6f);
        Assert.Equal(0.0039444f, fading.progress, 1e-7f);

        CubData bored = Tick(600_000, hunger: (0f, 700_000), joy: (0.5f, 0), health: (1f, 700_000));
        Assert.Equal(0f, bored.joyLevel);
        Assert.Equal(0.025625f, bored.progress, 1e-7f);

        const long Day = TimelineUtils.DAY_IN_MILLISECONS;
        Assert.Equal(1f, Tick(Day, hunger: (0f, Day), joy: (1f, Day), health: (1f, Day)).progress);
        // A clock set back by a day gives no growth.
        Assert.Equal(0f, Tick(-Day, hunger: (0f, 0), joy: (1f, 0), health: (1f, 0)).progress);
    });

    [Fact]
    public void Care_changes_a_level_and_stacks_its_hold_up_to_a_limit() => Run(_ =>
    {
        CubSystem.AddCub("Pip", true);
        (CubData cub, long now) = (CubSystem.GetCubeById(0), TimelineUtils.CurrentTimeMilis());
        // One meal takes 0.333 off hunger and adds 239,760 ms of hold. The level stops at 0 while
        // the hold goes on stacking, until the fourth meal meets the limit of 720,000 ms.
        foreach ((float hunger, long hold) in new[] { (0.167f, 239_760L), (0f, 479_520L), (0f, 719_280L), (0f, 720_000L) })
        {
            CubSystem.FeedCurrentCub();
            Assert.Equal(hunger, cub.hungerLevel, 1e-6f);
            Assert.Equal(hold, cub.hungerTime - now);
        }

        CubSystem.MakeCubSick(0);
        CubSystem.HealCurrentCub();
        CubSystem.PlayWithCurrentCub();
        Assert.Equal((0.3f, 126_000L, 0.7f, 120_000L), (cub.health, cub.healTime - now, cub.joyLevel, cub.joyTime - now));
    });

    [Fact]
    public void No_care_absence_or_jump_of_the_clock_takes_a_level_out_of_range_or_shrinks_a_cub() => Run(game =>
    {
        const long Year = 365 * TimelineUtils.DAY_IN_MILLISECONS;
        Action<int>[] deeds = [CubSystem.FeedCub, CubSystem.PlayWithCub, CubSystem.HealCub, CubSystem.MakeCubSick, _ => { }];
        // The mix gives weight to no jump and to small ones, which rare draws from a range of a
        // year either way would hardly ever produce.
        Gen<long> jump = Gen.OneOf(Gen.Const(0L), Gen.Long[0, 3000], Gen.Long[-900_000, 900_000], Gen.Long[-Year, Year]);
        DateTime start = game.Clock.Now;

        // The game belongs to this thread, so the lives are drawn first and lived afterwards.
        var lives = Gen.Select(jump, Gen.Int[0, deeds.Length - 1], Gen.Bool).Array[1, 60].Array[1000].Single();
        foreach ((long Jump, int Deed, bool Ticks)[] life in lives)
        {
            // Each life starts from empty data and the same time, so that a failure depends on the
            // printed steps alone.
            RpgDataUtils.DeleteAll();
            game.Clock.Now = start;
            CubData cub = CubDatabase.AddCub("Pip", true);
            foreach ((long milliseconds, int deed, bool ticks) in life)
            {
                CubData before = cub.ShallowCopy();
                game.Clock.Now += TimeSpan.FromMilliseconds(milliseconds);
                deeds[deed](cub.id);
                if (ticks)
                    CubSystem.UpdateTimers();

                // Progress may gain at most full speed over the time by which `lastTime` advanced.
                // A step back counts as zero, and 1e-6 allows for rounding.
                float best = Math.Max(0L, cub.lastTime - before.lastTime) / 1000f * CubConfig.ProgressSpeedPerSecond;
                bool isSound = new[] { cub.hungerLevel, cub.joyLevel, cub.health, cub.progress }.All(x => x is >= 0f and <= 1f)
                    && cub.progress >= before.progress && cub.progress <= before.progress + best + 1e-6f;
                if (!isSound)
                    Assert.Fail($"Growth went from {before.progress} to {cub.progress} in {string.Join(' ', life)}");
            }
        }
    });
}
