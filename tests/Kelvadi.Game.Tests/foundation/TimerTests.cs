/*
 * Checks that named timers are replaced rather than doubled, that they report their seconds, and
 * that they survive a restart. Callbacks are subscribed by name before time passes, and TimerDb
 * shows which names are still stored.
 */
namespace Kelvadi.Game.Tests.Foundation;

public sealed class TimerTests : GameTest
{
    [Fact]
    public void A_timer_created_twice_counts_down_once_and_then_leaves_the_store() => Play(game =>
    {
        List<string> events = [];
        TimerManager.Subscribe("T", () => events.Add("start"), left => events.Add($"{left}"), () => events.Add("over"));

        TimerManager.Create("T", TimeSpan.FromSeconds(30));
        TimerManager.Create("T", TimeSpan.FromSeconds(3));
        Assert.Equal(["T"], TimerDb.GetTimerNames());
        game.Seconds(5f);
        TimerManager.Create("T", TimeSpan.FromSeconds(0.5));

        // The second timer replaces the 30 seconds with 3, which gives 2, 1, 0 and the end. The
        // half-second one ends within Create itself, with no count and no frame run after it.
        Assert.Equal("start start 2 1 0 over start over", string.Join(' ', events));
        Assert.Empty(TimerDb.GetTimerNames());
    });

    [Fact]
    public void A_restart_resumes_the_timers_with_time_left_and_drops_the_rest()
    {
        Play(_ =>
        {
            // Past the tutorial, whose first scene clears the whole store.
            RpgData.IsGameTutorialEnded = true;
            TimerManager.Create("short", TimeSpan.FromSeconds(10));
            TimerManager.Create("long", TimeSpan.FromSeconds(100));
        });
        Clock.Now += TimeSpan.FromSeconds(60);

        Play(game =>
        {
            int left = 0;
            TimerManager.Subscribe("long", null, seconds => left = seconds, null);
            game.Seconds(1.1f);

            // Of 100 seconds, 60 pass between the runs and 1.1 here. The 38.9 left are told as 38,
            // while the timer of 10 seconds has run out and left the store.
            Assert.Equal(38, left);
            Assert.Equal(["long"], TimerDb.GetTimerNames());
        });
    }
}
