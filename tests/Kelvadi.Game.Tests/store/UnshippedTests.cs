/*
 * Builds ad controllers, a daily reward, an energy timer and a store by hand inside a running game
 * and checks what they pay, show and log. Run hands each test a GameRun that moves time:
 * game.Seconds and WaitUntil play frames, while setting game.Clock jumps ahead without playing.
 * Payments and purchases are read back from the static RpgData. Text and Still supply the labels
 * and animators that the components need.
 */
namespace Kelvadi.Game.Tests.Store;

/// <summary>What is built but stands in no shipped scene.</summary>
public sealed class UnshippedTests : GameTest
{
    [Fact]
    public void The_direct_network_backs_off_reloads_and_reports_an_abandoned_video() => Run(game =>
    {
        (game.PassesPrompts, game.FrameLength) = (false, 0.2f);
        AdvertService screen = game.World.Services.Get<AdvertService>();
        var network = new AdvertNetwork(screen) { Outage = "no fill" };
        var ads = new DirectAdsController(game.World.Services.Get<MainThreadDispatcher>(), network);
        // The argument is evaluated before the wait, so a report that arrives during the wait
        // counts only at the next poll. Waiting up to 5 real seconds here keeps game time from
        // running ahead of the network's reports.
        bool Settled(bool condition) => network.Reports.Wait(5000) && condition;
        // The count is a running total over the log, so the calls must come in rising order; each
        // returns the game time at which that failure was first seen.
        double FailureTime(int count)
        {
            game.WaitUntil(() => Settled(game.Lines.Count(line => line.Contains("no fill")) == count), seconds: 200f);
            return game.World.Time.UnscaledElapsed;
        }

        double[] times = [.. Enumerable.Range(1, 4).Select(FailureTime)];
        // Rounding to the nearest 5 seconds absorbs the frame and polling delay: a gap of 10.4
        // gives 2.08, then 2, then 10. The third gap of 180 is why FailureTime waits up to 200.
        Assert.Equal([10, 20, 180], times.Zip(times.Skip(1), (earlier, later) => (int)Math.Round((later - earlier) / 5) * 5));
        game.ExpectError("no fill");

        network.Outage = null;
        List<string> outcomes = [];
        // An advert closed after 1 second fails and one closed after 6 pays, so the required
        // viewing time lies between them.
        foreach (float seconds in (float[])[1f, 6f])
        {
            game.WaitUntil(() => Settled(ads.RewardedVideoAvailable), seconds: 12f);
            ads.ShowRewardedVideo(() => outcomes.Add("paid"), () => outcomes.Add("failed"));
            game.Seconds(seconds);
            screen.Showing!.Close();
        }

        game.WaitUntil(() => Settled(outcomes.Count == 2));
        Assert.Equal(["failed", "paid"], outcomes);
    });

    [Fact]
    public void Interstitials_show_at_every_second_scene_start_and_to_returning_payers() => Run(game =>
    {
        int shown = 0;
        game.World.Services.Get<AdvertService>().Shown += _ => shown++;
        int ShownBy(Component starter)
        {
            new SceneObject("Starter", starter).Spawn();
            shown = 0;
            game.Seconds(2.5f);
            return shown;
        }

        Assert.Equal([0, 0], [ShownBy(new ShowAdsOnStart()), ShownBy(new StartAdsController())]);
        RpgData.IsAllowedToShowAds = RpgData.IsBuyForRealMoney = true;
        // A new component is spawned each time, so the alternation 0, 1, 0, 1 rests on a tally
        // kept outside it.
        Assert.Equal([0, 1, 0, 1], Enumerable.Range(0, 4).Select(_ => ShownBy(new ShowAdsOnStart())).ToArray());
        Assert.Equal([0, 1], [ShownBy(new StartAdsController()), ShownBy(new StartAdsController())]);
    });

    [Fact]
    public void The_three_day_reward_pays_once_a_day() => Run(game =>
    {
        static RewardItemController Day(int coins) => new SceneObject("Day", Still()).Add(
            new RewardItemController
            {
                Reward = coins,
                coinTextAnimator = Still(),
                lockAnimator = Still(),
                lockLightAnimator = Still(),
            });

        // The hours add up on one clock: 23 hours after the first payment is too early, 24 brings
        // the second day. After the third day the series starts again at 1 coin; a gap of 48 hours
        // pays nothing at that start, and 1 coin an hour later.
        foreach ((int hours, int coins) in ((int, int)[])[(0, 1), (23, 0), (1, 2), (24, 3), (0, 0), (24, 1), (48, 0), (1, 1)])
        {
            (game.Clock.Now, RpgData.CoinsAmount) = (game.Clock.Now.AddHours(hours), 0);
            new SceneObject("Reward", new DailyRewardManager
            {
                root = new("Root"),
                day1 = Day(1),
                day2 = Day(2),
                day3 = Day(3),
            }).Spawn();
            Assert.Equal(coins, RpgData.CoinsAmount);
        }
    });

    [Fact]
    public void The_older_energy_panel_runs_for_half_an_hour() => Run(game =>
    {
        var panel = new UnlimEnergyController { GetEnergyBtn = new("Button"), TimerPanel = new("Panel"), TimerText = Text() };
        new SceneObject("Energy", panel).Spawn();
        panel.GetUnlimEnergy();
        game.Seconds(1.5f);
        Assert.Equal((false, true), (panel.GetEnergyBtn.IsActive, panel.TimerPanel.IsActive));
        // The half hour is measured by the clock, so a jump is enough to end it.
        game.Clock.Now += TimeSpan.FromMinutes(30);
        game.Seconds(1.5f);
        Assert.Equal((true, false), (panel.GetEnergyBtn.IsActive, panel.TimerPanel.IsActive));
    });

    [Fact]
    public void The_older_store_sells_an_item_once_and_never_claims_a_coin_pack_was_bought() => Run(game =>
    {
        var box = new StoreNotificationController { msgBoxAnim = new SceneObject("Box").Add(Still()), msgText = Text() };
        var store = new StoreController
        {
            tabs = [.. Enumerable.Range(0, 3).Select(_ => new StoreController.StoreTab(new("Page"), [], new("Empty")))],
            BuyBtn = new("Buy"),
            UseBtb = new("Use"),
            priceObj = new("Price"),
            priceLabel = Text(),
            description = Text(),
            moreDescription = Text(),
        };
        new SceneObject("Store", box, store, new BillingHandler()).Spawn();
        void Choose(int price, CollectibleType type) => store.SetCurrentItem(
            new SceneObject("Item", new ObjectId { Id = $"{type}" }).Add(new StoreItemCollectible
            {
                price = price,
                type = type,
            }));

        store.ActivateTab(StoreController.MONEY_INDEX);
        // The price is in hundredths, so 105 reads as $ 1.05. Asking to buy the pack must leave
        // the message and the coins as they were.
        Choose(105, CollectibleType.COINS);
        store.PurchaseCurrentItem();
        Assert.Equal(("$ 1.05", "", 0), (store.priceLabel.Text, box.msgText.Text, RpgData.CoinsAmount));
        Assert.DoesNotContain(game.Lines, line => line.Contains("You got"));

        RpgData.CoinsAmount = 50;
        Choose(20, CollectibleType.HEALTH_POTION);
        store.PurchaseCurrentItem();
        Assert.Equal(("Item bought", true), (box.msgText.Text, store.UseBtb.IsActive));
        // A second purchase would leave 10 coins and 2 potions; 30 and 1 show that it was turned
        // down.
        store.PurchaseCurrentItem();
        Assert.Equal((30, 1), (RpgData.CoinsAmount, RpgData.HealthPotionAmount));
    });

    private static Label Text() => new("Text", new TextStyle(12f, Color.White));

    private static Animator Still() => new(new AnimatorGraph(new AnimatorState("Still", new KeyframedMotion(1f, true))));
}
