using System.Globalization;

namespace Kelvadi.Game.Family;

public sealed partial class SkinManager
{
    private const string WornKey = "tolvane_skin_";
    private const string OwnedKey = "tolvane_skins_storage_";

    /// <summary>Someone has chosen a skin, whether or not it has a model to put it on.</summary>
    public static event Action? OnSkinStored;

    public static SkinData? GetSkinData(int skinId)
    {
        SkinData? skin = SkinsConfig.SkinsData.FirstOrDefault(candidate => candidate.skinId == skinId);
        if (skin is null)
            Log.InfoF("No skinData with id {0}", skinId);

        return skin;
    }

    /// <summary>The skin that the wearer with this changer id has chosen.</summary>
    public static SkinData? GetLastSkinById(string id) => GetSkinData(LocalStorage.GetInt(WornKey + id, 0));

    public static void SetLastSkinById(string id, int skinId)
    {
        LocalStorage.SetInt(WornKey + id, skinId);
        OnSkinStored?.Invoke();
    }

    public static void SaveSkin(string id, SkinData data)
    {
        AddToStorage(id, data.skinId);
        SetLastSkinById(id, data.skinId);
    }

    public static bool IsInStorage(string id, int skindId) => LocalStorage.GetString(OwnedKey + id, "").Split(';')
        .Any(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out int owned) && owned == skindId);

    public static void AddToStorage(string id, int skinId)
    {
        if (!IsInStorage(id, skinId))
            LocalStorage.SetString(OwnedKey + id, LocalStorage.GetString(OwnedKey + id, "") + StoredIds.Join([skinId]));
    }

    public static bool CanWear(string id, SkinData skin) => skin.IsFree || IsInStorage(id, skin.skinId);

    /// <summary>Gives one of the skins that would still have to be paid for, without putting it on.</summary>
    public static void GiveFreeRandomSkin(string id)
    {
        SkinData[] forSale = [.. SkinsConfig.SkinsData.Where(skin => !CanWear(id, skin))];
        if (forSale.Length > 0)
            AddToStorage(id, Chance.Pick(forSale).skinId);
    }
}
