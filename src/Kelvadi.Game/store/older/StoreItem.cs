/*
 * Holds an item's price and texts and carries out its purchase, with the bought state saved in the
 * preferences under the id of its object. Subclasses supply the reward through OnItemPurcahsed.
 */
namespace Kelvadi.Game.Store;

/// <summary>Something in the older store.</summary>
public class StoreItem : Component
{
    /// <summary>In coins or, for a coin pack, in cents.</summary>
    public required int price { get; init; }

    public string description { get; init; } = "";

    public string additionalDescription { get; init; } = "";

    public bool singleUse { get; init; } = true;

    public CollectibleType type { get; init; }

    private string PurchasedKey => "is_purchased_" + Object.Get<ObjectId>().Id;

    public bool IsPurchased() => World.Preferences.GetInt(PurchasedKey, 0) == 1;

    /// <summary>
    /// The price may use up the whole balance: 100 coins buy an item that costs 100. Coin packs
    /// skip both checks.
    /// </summary>
    public bool CanBePurchased() => type == CollectibleType.COINS || (!IsPurchased() && RpgData.CoinsAmount >= price);

    public bool Purchase()
    {
        if (!CanBePurchased())
            return false;

        if (type != CollectibleType.COINS)
        {
            RpgData.ReduceCoins(price);
            // Without this flag IsPurchased stays false, and the item can be bought again.
            if (singleUse)
                World.Preferences.SetInt(PurchasedKey, 1);
        }

        // For a coin pack this runs before anything is paid.
        OnItemPurcahsed();
        return true;
    }

    public virtual void OnItemPurcahsed() { }

    public virtual void UseItem() { }

    public virtual void FormDescription() { }
}

/// <summary>Chooses the item on its own object.</summary>
public sealed class StoreButton : Component
{
    public void OnBtnClick() => StoreController.Instance?.SetCurrentItem(Object.Get<StoreItem>());
}
