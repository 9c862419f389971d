namespace Config.IAP;

/// <summary>One product of the store.</summary>
/// <param name="Reward">The coins that a consumable product grants.</param>
public sealed record IAPItem(IAPKeys Sku, int Reward, ProductType ProductType, IReadOnlyList<KeyValue> args);

/// <summary>A further number that a product needs.</summary>
public sealed record KeyValue(IAPArgsKeys Key, int Value);

public enum IAPArgsKeys
{
    multiplier,
}

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>The products. Each name is the product's id in the store.</summary>
public enum IAPKeys
{
    doubler_sku,
    three_thousand_quorrel_sku,
    thirty_thousand_quorrel_sku,
    thirty_five_thousand_quorrel_sku,
    eighty_five_thousand_quorrel_sku,
    two_handreds_thousands_quorrel_sku,
    starter_bundle_quorrel_sku,
    sale_offer_quorrel_sku,
    one_mil_coins,
}
