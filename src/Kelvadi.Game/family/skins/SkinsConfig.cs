namespace Kelvadi.Game.Family;

/// <summary>The skins that the player and the cubs can wear.</summary>
public static class SkinsConfig
{
    private static readonly ConfigRecord<SkinsConfigDataHolder> _data;

    static SkinsConfig() => _data = new(SkinDataConstants.PathToListInResources, "Can't load player config");

    public static IReadOnlyList<SkinData> SkinsData => _data.Value.SkinsData;

    public static Sprite SelectedUIBtn => _data.Value.SelectedUIBtn;

    /// <summary>Makes the record load now.</summary>
    public static void Init() { }
}

/// <summary>Where the record of the skins is found.</summary>
public static class SkinDataConstants
{
    public const string PathToListInResources = "Data/SkinDataList";
}

/// <summary>The record behind <see cref="SkinsConfig"/>.</summary>
/// <param name="SelectedUIBtn">The glow round the chosen skin's button.</param>
public sealed record SkinsConfigDataHolder(Sprite SelectedUIBtn, IReadOnlyList<SkinData> SkinsData);

/// <summary>One skin, with a material for the menu's models and one for the world.</summary>
public sealed record SkinData(
    string SkinNameKey, int skinId, int price, Material materialUnlited, Material materialReal, Sprite Image)
{
    public bool IsFree => price <= 0;
}
