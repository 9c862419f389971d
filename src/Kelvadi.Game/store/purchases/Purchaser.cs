/*
 * Connects the game to the purchase service and hands out what the player buys. WhenStarted
 * registers the configured items with the service and passes this component as the listener; the
 * service answers through OnInitialized or OnInitializeFailed. The button methods go through
 * BuyProductID, and a completed purchase comes back to ProcessPurchase, which finds the configured
 * item by its SKU and lets TryGrant pay it out. The store objects are static, so once they are set
 * a later Purchaser finds the store ready and does not initialise it again.
 */
namespace Kelvadi.Game.Store;

/// <summary>Sells the products of the configuration through the store, and grants what was bought.</summary>
public sealed class Purchaser : Component, IPurchaseListener
{
    private static readonly ILog Logger = LogManager.GetLogger(nameof(Purchaser));
    /// <summary>
    /// Null until OnInitialized sets it together with the history below.
    /// </summary>
    private static PurchaseService? _storeController;
    private static PurchaseHistory? _storeExtensions;

    /// <summary>
    /// Static, so it holds its handlers until they are removed; a subscriber with a shorter life
    /// must unsubscribe.
    /// </summary>
    public static event Action? OnInitializedSuccessful;

    public static Purchaser? Instance { get => field.IfAlive(); private set; }

    public bool IsInitialized() => _storeController is not null && _storeExtensions is not null;

    /// <summary>
    /// The product id is the enum member's name, the same text that WhenStarted registers through
    /// Sku.ToString(). Renaming a member of IAPKeys therefore changes the id sent to the store.
    /// </summary>
    public void ThreeThousand() => BuyProductID(nameof(IAPKeys.three_thousand_quorrel_sku));

    public void ThirtyThousand() => BuyProductID(nameof(IAPKeys.thirty_thousand_quorrel_sku));

    public void ThirtyFiveThousand() => BuyProductID(nameof(IAPKeys.thirty_five_thousand_quorrel_sku));

    public void EightyFiveThousand() => BuyProductID(nameof(IAPKeys.eighty_five_thousand_quorrel_sku));

    public void TwoHandredThousands() => BuyProductID(nameof(IAPKeys.two_handreds_thousands_quorrel_sku));

    public void StarterBundle() => BuyProductID(nameof(IAPKeys.starter_bundle_quorrel_sku));

    public void SaleOffer() => BuyProductID(nameof(IAPKeys.sale_offer_quorrel_sku));

    public void BuyDoubler() => BuyProductID(nameof(IAPKeys.doubler_sku));

    public void FreeCoins()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        GeneralActions.Instance?.ShowWatchVideoForMoney();
    }

    /// <summary>Does nothing when the store is not ready, or does not sell the product.</summary>
    public void BuyProductID(string productId)
    {
        // This only starts the purchase; its outcome arrives through ProcessPurchase or
        // OnPurchaseFailed.
        if (_storeController?.WithId(productId) is { IsAvailableToPurchase: true } product)
            _storeController.InitiatePurchase(product);
    }

    public ProductMetadata? GetProductMetaData(IAPKeys key)
    {
        // Null while the store is not ready as well as for an unknown key, with the same error
        // logged for both. Callers need a fallback, as ShopUIController.Open has in the label's
        // present text.
        ProductMetadata? metadata = _storeController?.WithId(key.ToString())?.Metadata;
        if (metadata is null)
            Logger.Err("Trying to localize price for non existing productKey: " + key);

        return metadata;
    }

    public void RestorePurchases()
    {
        AnalyticsController.RestorePurchase();
        if (OperatingSystem.IsMacOS())
            _storeExtensions?.RestoreTransactions();
    }

    public void OnInitializeFailed(InitializationFailureReason reason) =>
        World.Log.Info("OnInitializeFailed InitializationFailureReason:" + reason);

    public PurchaseResult ProcessPurchase(Product product)
    {
        // TryGrant pays out from inside the predicate, so the id must be compared first. Any stops
        // at the first item that matches and is granted, which keeps one purchase from paying
        // twice. A matching item whose grant returns false ends in the same error as an unknown
        // id.
        if (!GameConfig.IAPItems.Any(item => item.Sku.ToString() == product.Id && TryGrant(item)))
            Logger.ErrF("ProcessPurchase: FAIL. Unrecognized product: '{0}'", product.Id);

        return PurchaseResult.Complete;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        AnalyticsController.FailedToPurchase();
        Logger.ErrF("OnPurchaseFailed: FAIL. Product: '{0}', PurchaseFailureReason: {1}", product.Id, reason);
    }

    public void OnInitialized(PurchaseService controller, PurchaseHistory extensions)
    {
        (_storeController, _storeExtensions) = (controller, extensions);
        // Raised after both fields are set, so a handler that asks IsInitialized gets true.
        OnInitializedSuccessful?.Invoke();
    }

    public void GiveSpecialReward(SpecialOfferData data)
    {
        RpgData.AddCoins(data.moneyReward);
        // The coins are paid once, the skins once per changer: with two changers and a
        // freeSkinsAmount of 3, GiveFreeRandomSkin runs six times. ToList fixes the set of
        // changers before any skin is given.
        foreach (AbstractSkinChanger changer in World.Scenes.FindAll<AbstractSkinChanger>().ToList())
        {
            for (int i = 0; i < data.freeSkinsAmount; i++)
                SkinManager.GiveFreeRandomSkin(changer.Id);
        }
    }

    protected override void WhenCreated()
    {
        // Instance is passed before it is assigned, so it still names the earlier Purchaser, if
        // one is alive. A false result leaves that one in place.
        if (!Utils.KeepFirstAcrossScenes(Object, Instance))
            return;

        Instance = this;
    }

    protected override void WhenStarted()
    {
        if (IsInitialized())
            return;

        // The flag in each pair is true for a non-consumable and false for any other product type.
        World.Services.Get<PurchaseService>().Initialise(
            this, GameConfig.IAPItems.Select(item => (item.Sku.ToString(), item.ProductType == ProductType.NonConsumable)));
    }

    private bool TryGrant(IAPItem item)
    {
        Log.InfoF("[{0}] : Purchase {3} {1} : reward {2} ", Object.Name, item.Sku, item.Reward, item.ProductType);
        // The two offers are matched by SKU before the product type is looked at. Below the type
        // cases they would be taken for plain coins or a multiplier, and their special reward
        // would be missed.
        switch (item)
        {
            case { Sku: IAPKeys.starter_bundle_quorrel_sku }:
                GrantOffer(SpecialOffer.StarterBundle);
                StarterBundleUIController.Instance?.StarterBundleReceived();
                RpgData.IsBuyForRealMoney = true;
                return true;
            case { Sku: IAPKeys.sale_offer_quorrel_sku }:
                GrantOffer(SpecialOffer.Sale);
                SaleOfferUIController.Instance?.SaleOfferSuccessPurchased();
                RpgData.IsBuyForRealMoney = true;
                return true;
            case { ProductType: ProductType.Consumable }:
                GrantCoins(item.Reward);
                return true;
            case { ProductType: ProductType.NonConsumable }:
                return TryGrantMultiplier(item);
            default:
                return false;
        }
    }

    // The offer is ended here, since its window may not be in the scene.
    private void GrantOffer(SpecialOffer offer)
    {
        GiveSpecialReward(offer.Data);
        offer.End();
    }

    private static void GrantCoins(int coins)
    {
        // The coins are added before the notice is looked up, so a scene without the notice costs
        // the player only the message.
        RpgData.AddCoins(coins);
        RpgData.IsBuyForRealMoney = true;
        if (InfoAboutReceiveMoney.Instance is { } notice)
            notice.ShowNotificationRealMoney(coins);
        else
            Logger.Err("Instance not found: InfoAboutReceiveMoney");

        GlobalAudioManager.PlaySound(AudioClipsKeys.CoinsDrop);
    }

    private bool TryGrantMultiplier(IAPItem item)
    {
        // Without a multiplier argument the method returns false and changes nothing. Otherwise
        // the value replaces the stored multiplier instead of being multiplied into it.
        KeyValue? multiplier = item.args.FirstOrDefault(argument => argument.Key == IAPArgsKeys.multiplier);
        if (multiplier is null)
            Logger.ErrF("[{0}] : havent found key  multiplier", Object.Name);
        else
            (RpgData.MultyplierCoinsAndExperience, RpgData.IsBuyForRealMoney) = (multiplier.Value, true);

        return multiplier is not null;
    }
}
