/*
 * Covers the timing of the starter bundle and its precedence with the sale. Time is moved through
 * the clock, within a run or between two runs, while Seconds plays the frames in which labels and
 * offers react. The state kept between runs is read through its storage keys, so those keys must
 * match the game's.
 */
namespace Kelvadi.Game.Tests.Store;

public sealed class SpecialOfferTests : GameTest
{
    [Fact]
    public void The_countdown_shows_hours_and_minutes_then_seconds_and_gives_the_wheel_back_at_the_end() => Run(game =>
    {
        game.PutOffStarterBundle();
        Assert.False(game.Sees("WheelButton"));

        Label countdown = game.World.Scenes.Find<StarterBundleTimer>()!._timer;
        foreach ((TimeSpan left, string shown) in new[]
        {
            (TimeSpan.FromHours(3.5), "03:29"),
            (TimeSpan.FromSeconds(90), "00:01"),
            (TimeSpan.FromSeconds(42), "00:41"),
        })
        {
            // The label is refreshed twice a second, so it is read a little after the moment that it is meant to show.
            long early = SpecialOffer.StarterBundle.EndTime - TimelineUtils.CurrentTimeMilis() - (long)left.TotalMilliseconds;
            // Leaves 0.3 seconds less than the time named, and the frames below use up 0.6 more.
            // Of 90 seconds about 89 remain, shown as one full minute; of 42 about 41, shown as
            // seconds.
            game.Clock.Now += TimeSpan.FromMilliseconds(early + 300);
            game.Seconds(0.6f);
            Assert.Equal(shown, countdown.Text);
        }

        // Longer than the 41 seconds or so that are left, so the offer runs out while the game is
        // playing.
        game.Seconds(45f);
        Assert.False(game.Sees("StarterBundleTimer"));
        Assert.True(game.Sees("WheelButton"));
    });

    [Fact]
    public void A_first_cub_born_during_the_sale_brings_the_bundle_once_the_sale_is_over()
    {
        Run(game =>
        {
            // Puts the end of the sale one hour ahead, which makes it run from the first start.
            StoredText.Write("tolvane_sale_disapper_time_key", TimelineUtils.CurrentTimeMilis() + TimeSpan.MillisecondsPerHour);
            game.StartWithPrompts();
            CubSystem.AddCub("Pip", isBoy: true);
            // As long as PutOffStarterBundle allows the offer to appear, so its absence afterwards
            // means something.
            game.Seconds(16f);
            Assert.False(SpecialOffer.StarterBundle.WasGiven);
            Assert.Equal(1, RpgDataUtils.GetInt("tolvane_starter_bundle_wait_sale_finish", 0));
        });
        Clock.Now += TimeSpan.FromMinutes(30);

        Run(game =>
        {
            game.StartWithPrompts();
            // Half an hour in, a restart must not release the waiting bundle.
            Assert.False(SpecialOffer.StarterBundle.WasGiven);
            Assert.True(SpecialOffer.Sale.IsRunning);
        });
        // 30 and 31 minutes make 61, just past the hour of the sale.
        Clock.Now += TimeSpan.FromMinutes(31);

        Run(game =>
        {
            game.StartWithPrompts();
            Assert.True(SpecialOffer.StarterBundle.IsRunning);
            // The fallback is -1, so 0 proves that the mark was written back and not merely
            // absent.
            Assert.Equal(0, RpgDataUtils.GetInt("tolvane_starter_bundle_wait_sale_finish", -1));
            game.Seconds(1f);
            Assert.True(game.Sees("BuyOffer"));
        });
    }
}
