/*
 * Runs the one-time sale. WhenStarted begins it if it was never given and either condition holds,
 * then shows it while it runs, including a sale begun in an earlier scene. The first real-money
 * purchase is timed through an RpgData event, and that time feeds the first condition. Buying goes
 * through BuyWith, and SaleOfferSuccessPurchased ends the offer.
 */
namespace Kelvadi.Game.Store;

/// <summary>The sale that is offered once: some minutes after the first purchase, or some days into the game.</summary>
public sealed class SaleOfferUIController() : SpecialOfferUIController(SpecialOffer.Sale)
{
    private const string PurchaseTimeKey = "tolvane_last_purchase_key";
    private const string FirstDayKey = "tolvane_first_game_enter_before_sale";

    private bool _isSubscribedRealMoney;

    public static SaleOfferUIController? Instance { get => field.IfAlive(); private set; }

    /// <summary>Shared with the starter bundle.</summary>
    public required SceneObject ReceivedRewardWindow { get; init; }

    public required Label _newPriceLabel { get; init; }

    public required Label _oldPriceLabel { get; init; }

    private static long Now => TimelineUtils.CurrentTimeMilis();

    /// <summary>
    /// In milliseconds; 0 means that no purchase was recorded.
    /// </summary>
    private static long PurchaseTime => StoredText.Read(PurchaseTimeKey, 0L);

    public bool IsSaleOfferAvailable() => Offer.IsRunning;

    /// <summary>
    /// Whole minutes count: if the setting is 10, then 9 minutes 59 seconds give 9, which is not
    /// enough.
    /// </summary>
    public bool CanShowSaleAfterRealPurchase() =>
        PurchaseTime != 0 && (Now - PurchaseTime) / TimeSpan.MillisecondsPerMinute >= GameConfig.MinutesBeforeSaleAfterIAP;

    /// <summary>Days are counted at midnight, from the first time this is asked.</summary>
    public bool CanShowSaleAfterDaysPassed()
    {
        // Asking starts the count. The first call stores the present time, and later calls measure
        // from it.
        if (StoredText.Read(FirstDayKey, 0L) == 0)
            StoredText.Write(FirstDayKey, Now);

        const long day = TimelineUtils.DAY_IN_MILLISECONS;
        // Each time is divided before the subtraction, which counts day boundaries rather than
        // full days: from 5.9 to 6.1 days is 6 - 5 = 1, although a fifth of a day has passed.
        return Now / day - StoredText.Read(FirstDayKey, 0L) / day >= GameConfig.DaysToWaitForSale;
    }

    public void SetSaleInfo()
    {
        ShowPrice(_newPriceLabel, IAPKeys.sale_offer_quorrel_sku);
        // The old price is that of another product, shown for comparison.
        ShowPrice(_oldPriceLabel, IAPKeys.one_mil_coins);
        _coinsLabel.Text = new CoinAmount(Offer.Data.moneyReward).ToString();
    }

    public void ShowSaleOffer() => ShowOffer();

    public override void Close()
    {
        base.Close();
        AnalyticsController.SpecialOfferCloseBtn();
    }

    public void OnTimerClick()
    {
        Open();
        AnalyticsController.SpecialOfferTimerClick();
    }

    public void Buy() => BuyWith(AnalyticsController.SpecialOfferBuyBtn, purchaser => purchaser.SaleOffer());

    public void OnBuyForRealMoney()
    {
        // Keeps the time of the first purchase; later ones must not push the sale further away.
        if (PurchaseTime == 0)
            StoredText.Write(PurchaseTimeKey, Now);
    }

    public void SaleOfferSuccessPurchased()
    {
        EndAsBought();
        AnalyticsController.SpecialOfferSuccessPurchase();
    }

    public void ShowRewardReceivedWindow() => ReceivedRewardWindow.IsActive = true;

    protected override void WhenCreated() => Instance = this;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        // Remembered because a purchase changes PurchaseTime. Testing the condition again in
        // WhenDisabled could then leave the handler attached to the event.
        _isSubscribedRealMoney = PurchaseTime == 0 && !Offer.WasGiven;
        if (_isSubscribedRealMoney)
            RpgData.OnBuyForRealMoney += OnBuyForRealMoney;
    }

    protected override void WhenStarted()
    {
        // The starter bundle goes first: while it is available, the sale neither begins nor shows.
        if (StarterBundleUIController.Instance?.IsStarterBundleAvailable() == true)
            return;

        // The days are asked about last, so their count starts on the first run that gets this far
        // without a purchase old enough.
        if (!Offer.WasGiven && (CanShowSaleAfterRealPurchase() || CanShowSaleAfterDaysPassed()))
        {
            Offer.Begin();
            AnalyticsController.SpecialOfferShown();
        }

        if (IsSaleOfferAvailable())
            ShowSaleOffer();
    }

    protected override void WhenDisabled()
    {
        // The base call detaches FillIn, which the base attached in WhenEnabled.
        base.WhenDisabled();
        if (_isSubscribedRealMoney)
            RpgData.OnBuyForRealMoney -= OnBuyForRealMoney;
    }

    protected override void FillIn() => SetSaleInfo();
}
