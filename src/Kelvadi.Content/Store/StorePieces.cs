using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Store;

/// <summary>The store's share of a playable scene. Whatever would come up by itself stays out of the tutorial.</summary>
public static class StorePieces
{
    /// <summary>The stand-ins for the phone's services draw their cards over whichever scene there is.</summary>
    public static void Install(World world)
    {
        world.Resources.Add(PriceList.Path, () => Data.Read<PriceList>("store/prices"));
        world.Services.Get<AdvertService>().Shown += AdvertCard.Show;
        world.Services.Get<PurchaseService>().Asked += PurchaseSheet.Show;
    }

    public static void AddTo(PlayScreen screen)
    {
        Purse.AddTo(screen);
        if (LoadingSceneController.CurrentSceneName != CoreConfig.TUTORIAL_SCENE)
        {
            WheelWindow.AddTo(screen);
            SpecialOffers.AddTo(screen);
            VideoOffers.AddTo(screen);
            Prompts.AddTo(screen);
            screen.Add(new ShowAdsOnStart());
            if (RpgData.IsGameTutorialEnded)
                CalendarWindow.AddTo(screen);
        }

        Shortages.AddTo(screen);
        ShopWindow.AddTo(screen);
        RewardNotice.AddTo(screen);
    }
}
