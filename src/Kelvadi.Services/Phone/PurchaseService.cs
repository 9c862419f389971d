namespace Kelvadi.Services.Phone;

/// <summary>Stands in for a phone's store. It asks the player to confirm, and takes no money.</summary>
public sealed class PurchaseService
{
    private Dictionary<string, Product> _products = [];
    private IPurchaseListener? _listener;
    private PurchaseHistory? _history;

    /// <summary>For whoever draws the confirmation sheet, which must confirm or cancel.</summary>
    public event Action<Product>? Asked;

    public Product? Pending { get; private set; }

    /// <summary>The listener hears the outcome in a later frame.</summary>
    public void Initialise(IPurchaseListener listener, IEnumerable<(string Id, bool IsKept)> products)
    {
        PriceList? prices = World.Current.Resources.Find<PriceList>(PriceList.Path);
        (_listener, _history) = (listener, new PurchaseHistory(listener));
        _products = products
            .Select(product => new Product(product.Id, product.IsKept, prices?.Products.GetValueOrDefault(product.Id)))
            .ToDictionary(product => product.Id);
        World.Current.Routines.Run(Connect(listener, _history));
    }

    public Product? WithId(string id) => _products.GetValueOrDefault(id);

    public void InitiatePurchase(Product product)
    {
        if (Pending is not null)
        {
            _listener?.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending);
            return;
        }

        Pending = product;
        Asked?.Invoke(product);
    }

    public void Confirm()
    {
        if (TakePending() is not { } product)
            return;

        _history?.Record(product);
        _listener?.ProcessPurchase(product);
    }

    public void Cancel()
    {
        if (TakePending() is { } product)
            _listener?.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
    }

    private Product? TakePending()
    {
        (Product? product, Pending) = (Pending, null);
        return product;
    }

    private IEnumerator<Wait> Connect(IPurchaseListener listener, PurchaseHistory history)
    {
        yield return Wait.Frame;
        if (_products.Values.Any(product => product.IsAvailableToPurchase))
            listener.OnInitialized(this, history);
        else
            listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
    }
}

/// <summary>The products that the store knows the player to own. With no account behind it, it lasts for the run.</summary>
public sealed class PurchaseHistory(IPurchaseListener listener)
{
    private readonly HashSet<Product> _owned = [];

    public void RestoreTransactions()
    {
        foreach (Product product in _owned)
            listener.ProcessPurchase(product);
    }

    internal void Record(Product product)
    {
        if (product.IsKept)
            _owned.Add(product);
    }
}
