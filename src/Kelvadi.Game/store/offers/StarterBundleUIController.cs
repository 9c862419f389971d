/*
 * Runs the starter bundle from its trigger to its purchase. The first cub begins the offer, unless
 * a sale is running; then a saved flag puts it off until a later start of this controller finds
 * the sale over. Begin starts the offer and reports it, while showing the window is a separate
 * step. Buy sends the purchase out, and StarterBundleReceived ends the offer once it has come
 * through.
 */
namespace Kelvadi.Game.Store;

/// <summary>The bundle that is offered once, soon after the first cub.</summary>
public sealed class StarterBundleUIController() : SpecialOfferUIController(SpecialOffer.StarterBundle)
{
    private const string WaitsForSaleKey = "tolvane_starter_bundle_wait_sale_finish";
    private const float DelayAfterCub = 15.3f;

    private bool _isSubscribedCubBirth;

    public static StarterBundleUIController? Instance { get => field.IfAlive(); private set; }

    public required Label _priceLabel { get; init; }

    public bool IsStarterBundleAvailable() => Offer.IsRunning;

    public void OnFirstCubAdded(CubData cub)
    {
        if (SpecialOffer.Sale.IsRunning)
        {
            RpgDataUtils.SetInt(WaitsForSaleKey, 1);
        }
        else if (CubDatabase.CubCounter == 1)
        {
            // The offer runs from this moment; its window alone waits the 15.3 seconds.
            Begin();
            After(DelayAfterCub, ShowStarterBundleOffer);
        }
    }

    public void SetStarterBundleInfo()
    {
        ShowPrice(_priceLabel, IAPKeys.starter_bundle_quorrel_sku);
        _coinsLabel.Text = new CoinAmount(Offer.Data.moneyReward).ToString();
    }

    public void ShowStarterBundleOffer() => ShowOffer();

    public override void Close()
    {
        base.Close();
        AnalyticsController.StarterBundleCloseBtn();
    }

    public void OnTimerClick()
    {
        Open();
        AnalyticsController.StarterBundleTimerClick();
    }

    public void Buy() => BuyWith(AnalyticsController.StarterBundleBuyBtn, purchaser => purchaser.StarterBundle());

    public void StarterBundleReceived()
    {
        EndAsBought();
        AnalyticsController.StarterBundleSuccessPurchase();
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        // The answer is kept so that WhenDisabled removes the handler exactly when it was added,
        // even if WasGiven has changed in between.
        _isSubscribedCubBirth = !Offer.WasGiven;
        if (_isSubscribedCubBirth)
            CubSystem.OnCubAdded += OnFirstCubAdded;
    }

    protected override void WhenStarted()
    {
        if (RpgDataUtils.GetInt(WaitsForSaleKey, 0) == 1)
        {
            // A missing sale controller gives null, which also counts as "not over": the flag
            // stays at 1 and the next start asks again.
            if (SaleOfferUIController.Instance?.IsSaleOfferAvailable() != false)
                return;

            Begin();
            RpgDataUtils.SetInt(WaitsForSaleKey, 0);
        }

        if (IsStarterBundleAvailable())
            ShowStarterBundleOffer();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        if (_isSubscribedCubBirth)
            CubSystem.OnCubAdded -= OnFirstCubAdded;
    }

    protected override void FillIn() => SetStarterBundleInfo();

    private void Begin()
    {
        Offer.Begin();
        AnalyticsController.StarterBundleOffered();
    }
}
