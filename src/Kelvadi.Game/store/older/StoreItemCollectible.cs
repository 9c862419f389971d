/*
 * Grants potions as soon as they are bought, but coins only when the billing handler reports
 * success. Until then AddCoins and OnFailed stay subscribed, and whichever runs first removes
 * both.
 */
namespace Kelvadi.Game.Store;

/// <summary>Potions or coins in the older store.</summary>
public sealed class StoreItemCollectible : StoreItem
{
    public int count { get; init; } = 1;

    public override void OnItemPurcahsed()
    {
        switch (type)
        {
            case CollectibleType.HEALTH_POTION:
                RpgData.HealthPotionAmount += count;
                break;
            case CollectibleType.MANA_POTION:
                RpgData.ManaPotionAmount += count;
                break;
            case CollectibleType.COINS:
                // Removing the handlers first keeps them single when the pack is asked for twice,
                // so one success adds count once.
                StopListening();
                BillingHandler.Instance?.OnPurchaseSucceeded += AddCoins;
                BillingHandler.Instance?.OnPurchaseFailed += OnFailed;
                BillingHandler.Instance?.PurchaseProduct(price);
                // Leaves before Report, since no coins have arrived yet; AddCoins reports them.
                return;
        }

        Report();
    }

    public void AddCoins()
    {
        RpgData.AddCoins(count);
        StopListening();
        Report();
    }

    public void OnFailed() => StopListening();

    private void StopListening()
    {
        BillingHandler.Instance?.OnPurchaseSucceeded -= AddCoins;
        BillingHandler.Instance?.OnPurchaseFailed -= OnFailed;
    }

    private void Report() => World.Log.Info($"You got: {count} of {type}");
}
