/*
 * Covers the free rewards: the daily calendar, the wheel, quests and the offers on the HUD. A
 * second Run within a test stands for a restart on the same saved data, and moving Clock between
 * two runs stands for time spent away. Sums are exact, so a reward paid twice or lost shows in the
 * purse. Videos are either watched through WatchVideo or closed early, which must pay nothing.
 */
namespace Kelvadi.Game.Tests.Store;

public sealed class RewardTests : GameTest
{
    [Fact]
    public void The_calendar_pays_at_its_opening_and_again_for_a_video()
    {
        Run(game =>
        {
            RpgData.IsGameTutorialEnded = true;
            game.StartWithPrompts();
            game.Seconds(1f);
            game.ClickThrough("TakeDaily", "DoubleDaily");
            game.WatchVideo();
            // The first day's 500 is paid at the opening and once more for the video.
            Assert.Equal((1000, false), (RpgData.CoinsAmount, game.World.Ui.IsAnyWindowOpen));
        });
        Clock.Now += TimeSpan.FromHours(25);
        Run(game =>
        {
            game.StartWithPrompts();
            game.Seconds(5f);
            game.ClickThrough("TakeDaily");
            // 25 hours on it is the second day, whose 1000 joins the 1000 saved.
            Assert.Equal((2000, false), (RpgData.CoinsAmount, game.World.Ui.IsAnyWindowOpen));
        });
    }

    /// <summary>
    /// Hours count from the login before. After 23 hours nothing is due, and 2 more make 25 since
    /// the last payment, so day two pays 1000. A gap of 49 hours starts over at 500, and so does
    /// the login after the seventh day's 7000.
    /// </summary>
    [Fact]
    public void The_streak_grows_daily_and_starts_over_after_a_gap_or_a_week() => Run(game =>
    {
        (int Hours, int Coins)[] logins =
        [
            (0, 500), (23, 0), (2, 1000), (49, 500),
            (24, 1000), (24, 1600), (24, 2200), (24, 3000), (24, 5000), (24, 7000), (24, 500),
        ];
        foreach ((int hours, int coins) in logins)
        {
            (game.Clock.Now, RpgData.CoinsAmount) = (game.Clock.Now.AddHours(hours), 0);
            game.World.Services.Get<DailyRewardContext>().Activate();
            // The purse is emptied before each login, so this is the pay of that login alone.
            Assert.Equal(coins, RpgData.CoinsAmount);
        }
    });

    [Fact]
    public void The_wheel_pays_the_sector_under_its_arrow_and_rests_across_a_restart()
    {
        Run(game =>
        {
            game.StartWithPrompts();
            RpgData.CoinsAmount = 1000;
            game.ClickThrough("WheelButton");
            for (int spin = 1; spin <= 7; spin++)
            {
                // Three spins are free; from the fourth the price is taken off first, so that the
                // difference below is the prize alone.
                int afterPaying = RpgData.CoinsAmount - (spin > 3 ? WheelController.SpinPrice : 0);
                game.ClickThrough("Spin");
                game.Seconds(5.2f);
                // The arrow points at the top of the wheel, so the winning label is the one
                // highest on the screen once the wheel has stopped.
                Label topmost = WheelController.I!.sectorLabels.MaxBy(label => label.ScreenRect.Center.Y)!;
                Assert.Equal(topmost.Text, $"{RpgData.CoinsAmount - afterPaying}");
                // The notice that follows the last free spin has to be closed before the next
                // click can reach the wheel.
                if (spin == 3)
                    game.ClickThrough("Ok");
            }

            Assert.True(game.Sees("SkipCooldown"));
        });
        Run(game =>
        {
            game.StartWithPrompts();
            // The clock has not been moved, so the wheel is still resting and this click brings up
            // the offer to skip the wait.
            game.ClickThrough("WheelButton", "Spin", "SkipCooldown");
            game.WatchVideo();
            Assert.Equal(("SPIN", "0"), (WheelController.I!.spinBtnTimerText.Text, game.Widget<Label>("FreeSpins").Text));
        });
    }

    [Fact]
    public void A_spin_pays_once_though_the_window_closes_or_the_game_ends()
    {
        int expected = 0;
        Run(game =>
        {
            game.StartWithPrompts();
            // Sectors are numbered from one and the array from zero. It can be asked only while a
            // spin is pending, as Value throws otherwise.
            int Prize() => WheelController.I!.sectorWins[WheelController.I.Wheel.PendingSector!.Value - 1];
            game.ClickThrough("WheelButton", "Spin", "Close");
            expected = Prize();
            game.Seconds(5f);
            // The spin ran out with its window closed, and its prize must have come once.
            Assert.Equal(expected, RpgData.CoinsAmount);
            game.ClickThrough("WheelButton", "Spin");
            // The run ends with this spin still turning; the next one must find both prizes in the
            // purse.
            expected += Prize();
        });
        Run(_ => Assert.Equal(expected, RpgData.CoinsAmount));
    }

    [Fact]
    public void A_claimed_quest_pays_again_for_a_watched_video_only() => Run(game =>
    {
        game.PassesPrompts = false;
        game.StartIn();
        SimpleQuestSystem.SimpleQuest quest = SimpleQuestSystem.Instance!.GetQuestById(0);
        for (int kill = 0; kill < quest.killCount; kill++)
            SimpleQuestSystem.Instance.RegisterItem(quest.itemNAme);
        game.Seconds(0.5f);

        // Closing the video early leaves the single reward, which is read before the second try.
        game.ClickThrough("Claim", "WatchForDouble", "Close");
        int paidOnce = RpgData.CoinsAmount;
        game.ClickThrough("WatchForDouble");
        game.WatchVideo();
        Assert.Equal((quest.coinsReward, 2 * quest.coinsReward, false), (paidOnce, RpgData.CoinsAmount, game.Sees("NoThanks")));
    });

    [Fact]
    public void The_huds_offers_grow_and_outlast_a_restart()
    {
        Run(game =>
        {
            game.StartWithPrompts();
            game.Seconds(5.5f);
            foreach (string offer in (string[])["ExtraCoins", "UnlimEnergy"])
            {
                game.ClickThrough(offer);
                game.WatchVideo();
            }

            game.Seconds(6f);
            // The coin offer has paid its first 100, and both offers are off the HUD once used.
            Assert.Equal((100, false, false), (RpgData.CoinsAmount, game.Sees("ExtraCoins"), game.Sees("UnlimEnergy")));
        });
        Clock.Now += TimeSpan.FromMinutes(10);
        Run(game =>
        {
            game.StartWithPrompts();
            game.Seconds(5.5f);
            game.Player.ReduceMana(30);
            // Mana stays full after a loss of 30, because the energy won before the restart still
            // has 20 minutes to run.
            Assert.Equal((game.Player.MaxMana(), "20 min"), (game.Player.CurrentMana(), game.Widget<Label>("TimeLeft").Text));
            game.ClickThrough("ExtraCoins");
            game.WatchVideo();
            // The second video pays 200 on top of the saved 100, so the offer's growth is
            // remembered too.
            Assert.Equal(300, RpgData.CoinsAmount);
        });
    }
}
