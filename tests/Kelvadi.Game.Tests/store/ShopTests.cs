/*
 * Covers purchases, videos, bundles, sales and bonuses by clicking through the shop as a player
 * would. The purse is compared after each step that may or may not pay. Where a grant must be
 * stored, the game is run again or is ended right after the click. A confirmation is a step of its
 * own, so a test can cancel it or take the window away before it comes.
 */
namespace Kelvadi.Game.Tests.Store;

public sealed class ShopTests : GameTest
{
    [Fact]
    public void A_confirmed_purchase_is_granted_and_a_cancelled_one_is_not()
    {
        Run(game =>
        {
            game.StartWithPrompts();
            game.ClickThrough("ShopButton", "Buy3000", "CancelPurchase");
            game.ExpectError("PurchaseFailureReason: UserCancelled");
            // A cancelled purchase leaves neither coins nor the mark of a paying player.
            Assert.Equal((0, false), (RpgData.CoinsAmount, RpgData.IsBuyForRealMoney));

            game.ClickThrough("BuyDoubler", "ConfirmPurchase", "Buy3000", "ConfirmPurchase");
            // The notice, the purse and the shop's own card write a sum alike.
            Assert.Equal("You got 3\u00A0000 coins!", InfoAboutReceiveMoney.Instance!.text.Text);
            Assert.Equal("6\u00A0000", CoinsUIController.Instance!.Coins.Text);
            Assert.Contains(game.World.Ui.Find("Shop")!.Branch().OfType<Label>(), label => label.Text == "3\u00A0000");
            game.Seconds(3f);
            Assert.False(InfoAboutReceiveMoney.Instance.Root.IsActive);
        });
        // A fresh run reads both from the saved data.
        Run(_ => Assert.Equal((6000, true), (RpgData.CoinsAmount, RpgData.IsBuyForRealMoney)));
    }

    [Fact]
    public void A_video_holds_the_game_and_pays_only_when_watched_out() => Run(game =>
    {
        game.StartWithPrompts();
        game.ClickThrough("ShopButton", "FreeCoins");
        double held = game.World.Time.Elapsed;
        game.Seconds(2f);
        // World time must stand still while the video plays, although two seconds of frames have
        // passed.
        Assert.Equal(held, game.World.Time.Elapsed);
        game.ClickThrough("Close");
        // Closing early pays nothing and says so; the next try is watched to its end and pays 100.
        Assert.Equal((0, AdsController.VIDEO_FAILED_KEY), (RpgData.CoinsAmount, InfoAboutReceiveMoney.Instance!.text.Term));

        game.ClickThrough("FreeCoins");
        game.WatchVideo();
        Assert.Equal(100, RpgData.CoinsAmount);
    });

    [Fact]
    public void The_first_cub_brings_the_bundle_which_ends_for_good_once_bought() => Run(game =>
    {
        game.PutOffStarterBundle();
        // The bundle's countdown takes the wheel button's place, which comes back once the bundle
        // has been bought.
        Assert.False(game.Sees("WheelButton"));

        game.ClickThrough("StarterBundleTimer", "BuyOffer", "ConfirmPurchase", "Ok");
        // The bundle's coins, and the first cub's badge.
        Assert.Equal(GameConfig.StarterBundleData.moneyReward + 400, RpgData.CoinsAmount);
        Assert.True(game.Sees("WheelButton"));
        Assert.False(SpecialOffer.StarterBundle.IsRunning);
    });

    [Fact]
    public void The_sale_comes_after_some_days_and_is_granted_even_without_its_window()
    {
        // The first start sets the beginning from which the days until the sale are counted.
        Run(game => game.StartWithPrompts());
        Clock.Now += TimeSpan.FromDays(3);
        Run(game =>
        {
            game.StartWithPrompts();
            Assert.Equal("$49.99", game.Widget<Label>("OldPrice").Text);
            game.ClickThrough("BuyOffer");
            // The window goes between the click and the confirmation, so the grant cannot depend
            // on it.
            SaleOfferUIController.Instance!.Remove();
            game.ClickThrough("ConfirmPurchase");
            Assert.Equal((1_000_000, false), (RpgData.CoinsAmount, SpecialOffer.Sale.IsRunning));
        });
    }

    [Fact]
    public void A_bonus_is_paid_even_when_the_game_ends_right_after_the_click()
    {
        Run(game =>
        {
            game.StartWithPrompts();
            ExtraCoinsUIController.Instance!.Open();
            game.Seconds(0.5f);
            game.ClickThrough("BonusDurvik");
            Assert.EndsWith("/pages/store/?id=com.tolvane.durvik", Assert.Single(game.OpenedPages));
            // Nothing is paid yet at this point although the button is gone; the 500 must be found
            // by the next run, so the claim has to be stored at the click.
            Assert.Equal((0, false), (RpgData.CoinsAmount, game.Sees("BonusDurvik")));
        });
        Run(_ => Assert.Equal(500, RpgData.CoinsAmount));
    }
}
