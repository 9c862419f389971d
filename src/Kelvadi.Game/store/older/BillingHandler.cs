namespace Kelvadi.Game.Store;

/// <summary>The older store's billing, which knows no product and so never sells one.</summary>
public sealed class BillingHandler : Component
{
    public Action? OnPurchaseSucceeded;
    public Action? OnPurchaseFailed;

    public static BillingHandler? Instance { get => field.IfAlive(); private set; }

    public void PurchaseProduct(int price)
    {
        if (price <= 0)
            Log.Err("Price must be bigger than 0");

        World.Log.Info("PurchaseProduct price: " + price);
        World.Log.Info("The price does match with no product");
    }

    public void purchaseFailedEvent(int errorCode, string errorMessage)
    {
        World.Log.Info("purchaseFailedEvent: " + errorMessage);
        OnPurchaseFailed?.Invoke();
    }

    protected override void WhenCreated() => Instance = this;
}

/// <summary>The older store's button, which only takes the click.</summary>
public sealed class ShopOpener : AbstractButton
{
    protected override void OnBtnClick() { }
}
