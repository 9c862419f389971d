/*
 * Holds what the offer windows share: showing, buying and ending. ShowOffer fills in the prices,
 * swaps the wheel button for the countdown and queues the popup; BuyWith starts a purchase, and
 * EndAsBought clears the offer away. Subclasses supply FillIn, which also runs when the purchaser
 * finishes its setup.
 */
namespace Kelvadi.Game.Store;

/// <summary>The popup of a timed offer, and the countdown that takes the wheel button's place while the offer runs.</summary>
public abstract class SpecialOfferUIController(SpecialOffer offer) : AbstractUIConroller
{
    /// <summary>
    /// Set by ShowOffer and null before that, so hiding the countdown earlier touches no button.
    /// </summary>
    private SceneObject? _openCasinoBtn;

    public required SceneObject SideView { get; init; }

    public required Label _coinsLabel { get; init; }

    public SpecialOffer Offer => offer;

    public override void Open()
    {
        base.Open();
        SideView.IsActive = true;
    }

    public void HideTimerShowOpenCasinoBtn()
    {
        SideView.IsActive = false;
        _openCasinoBtn?.IsActive = true;
    }

    /// <summary>
    /// Keeps the label's present text when there is no purchaser, product data or price.
    /// </summary>
    protected static void ShowPrice(Label label, IAPKeys product) =>
        label.Text = Purchaser.Instance?.GetProductMetaData(product)?.LocalizedPrice ?? label.Text;

    protected override void WhenEnabled() => Purchaser.OnInitializedSuccessful += FillIn;

    protected override void WhenDisabled() => Purchaser.OnInitializedSuccessful -= FillIn;

    protected abstract void FillIn();

    protected void ShowOffer()
    {
        // The event attached in WhenEnabled covers a purchaser that becomes ready later; this
        // covers one that is ready already.
        if (Purchaser.Instance?.IsInitialized() == true)
            FillIn();

        SideView.IsActive = true;
        _openCasinoBtn = SpinningWheelButtonController.Instance?.Object;
        _openCasinoBtn?.IsActive = false;
        if (!offer.IsPopupShown)
            this.WhenNoWindowIsOpen(OpenOnce);
    }

    protected void BuyWith(Action report, Action<Purchaser> buy)
    {
        // Checked before the report, so a tap that cannot lead to a purchase is not counted as
        // one.
        if (Purchaser.Instance is not { } purchaser)
        {
            LogManager.GetLogger(GetType().Name).Err("Purchaser instance not found in scene");
            return;
        }

        report();
        buy(purchaser);
    }

    protected void EndAsBought()
    {
        SetInfoWindow(false);
        HideTimerShowOpenCasinoBtn();
        offer.End();
        // The sale's window holds the reward message for both offers, so this goes there even when
        // the bundle was bought.
        SaleOfferUIController.Instance?.ShowRewardReceivedWindow();
    }

    private void OpenOnce()
    {
        // The wait for other windows may outlast the offer, so it is checked again here.
        if (!offer.IsRunning)
            return;

        Open();
        // Set after opening, so a popup that never got its turn can still appear in a later scene.
        offer.IsPopupShown = true;
    }
}
