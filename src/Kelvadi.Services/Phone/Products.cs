namespace Kelvadi.Services.Phone;

/// <summary>Something on the store's shelves.</summary>
/// <param name="IsKept">It is owned for good once bought, and so can be restored.</param>
public sealed record Product(string Id, bool IsKept, ProductMetadata? Metadata)
{
    public bool IsAvailableToPurchase => Metadata is not null;
}

/// <summary>How the store presents a product.</summary>
public sealed record ProductMetadata(string TitleTerm, string LocalizedPrice);

/// <summary>What the store has been told to sell, by product id.</summary>
public sealed record PriceList(IReadOnlyDictionary<string, ProductMetadata> Products)
{
    public const string Path = "Store/PriceList";
}

public enum InitializationFailureReason
{
    NoProductsAvailable,
}

public enum PurchaseFailureReason
{
    UserCancelled,
    ExistingPurchasePending,
}

public enum PurchaseResult
{
    Complete,
    Pending,
}

/// <summary>Hears from the store, always on the main thread.</summary>
public interface IPurchaseListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    PurchaseResult ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);

    void OnInitialized(PurchaseService controller, PurchaseHistory extensions);
}
