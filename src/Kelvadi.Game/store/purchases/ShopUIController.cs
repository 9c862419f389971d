/*
 * Shows the store's prices in the coin shop and passes its button clicks on to the Purchaser. Open
 * fills the price labels the first time it finds the store ready, then opens the window. The click
 * methods do nothing when no Purchaser is alive. ShopButtonController reaches the window through
 * the static Instance.
 */
namespace Kelvadi.Game.Store;

/// <summary>The coin shop.</summary>
public sealed class ShopUIController : AbstractUIConroller
{
    /// <summary>
    /// Stays false while the store is not ready, so each later Open tries again; once set, this
    /// shop does not ask for prices again.
    /// </summary>
    private bool _isPricesLocalized;

    public static ShopUIController? Instance { get => field.IfAlive(); private set; }

    public required Animator ScrollViewAnimator { get; init; }

    public required SceneObject BottomDescription { get; init; }

    public required SceneObject Doubler { get; init; }

    public List<PriceToLocalize> _pricesToLocalize { get; } = [];

    public override void Open()
    {
        ScrollViewAnimator.IsEnabled = true;
        if (!_isPricesLocalized && Purchaser.Instance is { } purchaser && purchaser.IsInitialized())
        {
            // A product without a price keeps the text its label already has.
            foreach ((Label label, IAPKeys product) in _pricesToLocalize)
                label.Text = purchaser.GetProductMetaData(product)?.LocalizedPrice ?? label.Text;
            _isPricesLocalized = true;
        }

        // Comes after the labels are filled, so the window opens with the store's prices.
        base.Open();
    }

    public void ThreeThousand() => Purchaser.Instance?.ThreeThousand();

    public void ThirtyThousand() => Purchaser.Instance?.ThirtyThousand();

    public void ThirtyFiveThousand() => Purchaser.Instance?.ThirtyFiveThousand();

    public void EightyFiveThousand() => Purchaser.Instance?.EightyFiveThousand();

    public void TwoHandredThousands() => Purchaser.Instance?.TwoHandredThousands();

    public void BuyDoubler() => Purchaser.Instance?.BuyDoubler();

    public void FreeCoins() => Purchaser.Instance?.FreeCoins();

    public void RestorePurchases() => Purchaser.Instance?.RestorePurchases();

    protected override void WhenCreated() => Instance = this;

    /// <summary>A label that shows the store's price of a product.</summary>
    public sealed record PriceToLocalize(Label PriceLabel, IAPKeys ProductKey);
}

/// <summary>Opens the shop, for a button.</summary>
public sealed class ShopButtonController : Component
{
    public void OpenShop()
    {
        if (ShopUIController.Instance is { } shop)
            shop.Open();
        else
            World.Log.Error("[ShopButtonController] no shop Instance found");
    }
}
