/*
 * Plays through the store's windows in the real game scene, a page for each errand. Errand wraps
 * each script so that it starts from deleted player data and a newly opened scene, which keeps one
 * page's purchases out of the next. Within a script the steps build on each other: a click acts on
 * the window that the step before left open, and Shoot clicks, waits and takes the picture.
 */
using Kelvadi.Content.Kit;
using Kelvadi.Content.Store;
using static Kelvadi.Tools.Gallery.Pages.HudPages;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The store's windows, a sheet for each errand.</summary>
internal sealed class StorePages : IChapter
{
    public IEnumerable<Page> Pages =>
    [
        Errand("store-shop", studio =>
        {
            Shoot(studio, "ShopButton");
            Shoot(studio, "Buy85000");
            // The first click answers the purchase left open by the last shot, and the second
            // opens the one that the next shot shows.
            Click(studio, "ConfirmPurchase", "BuyDoubler");
            Shoot(studio, "ConfirmPurchase");
            Click(studio, "FreeCoins");
            studio.Run(2f);
            Shoot(studio);
            Click(studio, "Close");
        }),
        Errand("store-wheel", studio =>
        {
            Shoot(studio, "WheelButton");
            for (int spin = 1; spin <= 7; spin++)
            {
                Click(studio, "Spin");
                studio.Run(5f);
                // Seven spins are played but only the first, third and seventh are pictured; the
                // third also has a window to dismiss before the wheel can go on.
                if (spin is 1 or 3 or 7)
                    Shoot(studio);
                if (spin == 3)
                    Click(studio, "Ok");
                // Gives back the price of a spin in each round, so that the coins last through the
                // seven.
                RpgData.AddCoins(WheelController.SpinPrice);
            }
        }),
        Errand("store-rewards", studio =>
        {
            studio.World.Preferences.SetInt("ls", 4);
            RpgData.IsGameTutorialEnded = true;
            // Errand has already opened this scene, but it is opened again so that it starts with
            // the two values set above.
            studio.Open(CoreConfig.GAME_SCENE);
            studio.Run(5.5f);
            Shoot(studio);
            Shoot(studio, "TakeDaily");
            DoubleQuestRewardUIController.I!.PrepareViewAndOpen(150, 40);
            Shoot(studio);
            Shoot(studio, "NoThanks", "CharacterButton");
        }),
        Errand("store-hud", studio =>
        {
            studio.Run(5.5f);
            Shoot(studio);
            Click(studio, "UnlimEnergy");
            // Waits half a second beyond the advert's rewarded time before ending it, so that the
            // reward is due.
            studio.Run(Advert.RewardedSeconds + 0.5f);
            Click(studio, "EndAdvert");
            Shoot(studio);
        }),
        Errand("store-offers", studio =>
        {
            SpecialOffer.StarterBundle.Begin();
            StarterBundleUIController.Instance!.ShowStarterBundleOffer();
            Shoot(studio);
            Shoot(studio, "BuyOffer", "ConfirmPurchase");
            Click(studio, "Ok");
            SpecialOffer.Sale.Begin();
            SaleOfferUIController.Instance!.ShowSaleOffer();
            Shoot(studio);
            Shoot(studio, "Close");
        }),
        Errand("store-prompts", studio =>
        {
            // The delegates are bound to their controllers as the array is built, so all four must
            // exist before the first prompt opens.
            Action[] prompts =
            [
                OutOfMoneyUIController.I!.Open,
                OutOfFoodUIController.I!.Open,
                ExtraCoinsUIController.Instance!.Open,
                RateUsUIController.I!.Open,
            ];
            foreach (Action open in prompts)
            {
                open();
                Shoot(studio);
                Click(studio, "Close");
            }
        }),
        Errand("store-promotions", studio =>
        {
            var opener = new Button("Opener");
            (Window page, MoreAppsHandler handler, ItemLoader known) = Promotions.MoreApps(opener);
            // Switched off before the canvas is spawned; the list is filled by the direct call to
            // loadStaticItems instead.
            handler.IsEnabled = false;
            new Canvas("More apps", handler, known) { Order = CanvasOrder.Windows, Children = { page } }.Spawn();
            handler.loadStaticItems();
            page.IsActive = true;
            Shoot(studio);
            Click(studio, "Close");

            CrossPromoController popup = Promotions.Popup().Spawn().Get<CrossPromoController>();
            // Stops the popup's own routines first, so that they don't interfere with the content
            // passed to Show.
            popup.StopRoutines();
            var app = new AppItem(studio.World.Texts.Translate("SiblingDurvikKey"), "", "durvik");
            popup.Show(new(true, false, "", "", Palette.Sky, Palette.Berry, Palette.Leaf, Color.White, app), Icons.Snowflake);
            Shoot(studio);
            popup.Object.DestroyNow();
        }),
    ];

    /// <summary>
    /// The data is deleted before the scene opens, so that the scene reads the cleared state. The
    /// half second lets its controllers start before the script reaches for them.
    /// </summary>
    private static Page Errand(string name, Action<Studio> run) => new(name, studio =>
    {
        RpgDataUtils.DeleteAll();
        studio.Columns = 2;
        studio.Open(CoreConfig.GAME_SCENE);
        studio.Run(0.5f);
        run(studio);
    });

    /// <summary>
    /// The clicks are made in order and only the result is pictured: "BuyOffer", "ConfirmPurchase"
    /// gives one shot, after both. Without clicks it pictures what is already open.
    /// </summary>
    private static void Shoot(Studio studio, params string[] clicks)
    {
        Click(studio, clicks);
        studio.Run(0.9f);
        studio.Shoot();
    }
}
