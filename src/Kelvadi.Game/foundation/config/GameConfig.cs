/*
 * Serves the level gates, offers and products from one ConfigDataHolder record, reached through a
 * ConfigRecord under Path. The static constructor creates that holder, and the properties read
 * through its Value. The two link properties also pass their text through the settings' Expand at
 * every read.
 */
namespace Config;

/// <summary>The level gates, offers and products of the game.</summary>
public static class GameConfig
{
    public const string Path = "Config/GameConfig";

    private static readonly ConfigRecord<ConfigDataHolder> _data;

    /// <summary>
    /// An explicit static constructor runs at the first use of a static member and not at some
    /// earlier moment of the runtime's choosing. The empty Init relies on this: calling it is
    /// enough to bring the constructor about.
    /// </summary>
    static GameConfig() => _data = new(Path, "Can't load game config");

    public static string AppleGameId => _data.Value.AppleGameId;

    public static string MoreAppsUrl => World.Current.Settings.Expand(_data.Value.MoreAppsUrl);

    public static string CrossPromoUrl => World.Current.Settings.Expand(_data.Value.CrossPromoUrl);

    public static int MinDlcLevel => _data.Value.minDlcLevel;

    public static int LevelToShowAds => _data.Value.LevelToShowAds;

    public static int MinSwimLevel => _data.Value.minSwimLevel;

    public static int MinSecondChildLevel => _data.Value.minSecondChildLevel;

    public static SpecialOfferData StarterBundleData => _data.Value.starterBundle;

    public static SpecialOfferData SaleOfferData => _data.Value.saleOffer;

    public static int DaysToWaitForSale => _data.Value.daysToWaitBeforeSale;

    public static int MinutesBeforeSaleAfterIAP => _data.Value.minutesBeforeSaleAfterIAP;

    public static IReadOnlyList<IAPItem> IAPItems => _data.Value.IAPItems;

    /// <summary>Makes the record load now.</summary>
    public static void Init() { }

    /// <summary>
    /// Searches in list order, so of two items with the same Sku the first wins. Callers must be
    /// ready for null when no item matches.
    /// </summary>
    public static IAPItem? GetIAPItem(IAPKeys sku) => IAPItems.FirstOrDefault(item => item.Sku == sku);
}

/// <summary>The record behind <see cref="GameConfig"/>.</summary>
public sealed record ConfigDataHolder(
    string AppleGameId,
    string MoreAppsUrl,
    string CrossPromoUrl,
    int minDlcLevel,
    int LevelToShowAds,
    int minSwimLevel,
    int minSecondChildLevel,
    SpecialOfferData starterBundle,
    SpecialOfferData saleOffer,
    int daysToWaitBeforeSale,
    int minutesBeforeSaleAfterIAP,
    IReadOnlyList<IAPItem> IAPItems);

/// <summary>How long an offer stands and what it holds.</summary>
public sealed record SpecialOfferData(float offerDurationHours, int moneyReward, int freeSkinsAmount);
