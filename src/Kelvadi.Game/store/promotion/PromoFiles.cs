namespace Kelvadi.Game.Store
{
    /// <summary>What the promotions keep in the data folder, and how it gets there.</summary>
    public static class PromoFiles
    {
        public static string PathOf(string name) => Path.Combine(World.Current.DataFolder ?? Path.GetTempPath(), name);

        /// <summary>An address from a descriptor is followed only when it is a web address.</summary>
        /// <param name="finished">Told what went wrong, or null.</param>
        public static IEnumerator<Wait> Download(string address, string path, Action<string?> finished)
        {
            if (!LinkOpener.IsWebAddress(address))
            {
                finished($"'{address}' is not a web address");
                yield break;
            }

            WebRequest request = World.Current.Web.Get(address);
            yield return Wait.Until(() => request.IsDone);
            if (request.Error is null)
                File.WriteAllBytes(path, request.Bytes);
            finished(request.Error);
        }
    }
}

namespace CrossPromo
{
    /// <summary>The colours and the icon of the promotion popup.</summary>
    public static class Utils
    {
        /// <exception cref="FormatException">The text is not RRGGBB or RRGGBBAA.</exception>
        public static Color HexStrToColor(string text) =>
            Color.TryParse("#" + text.Replace("0x", "").Replace("#", ""), out Color color)
            ? color
            : throw new FormatException($"'{text}' is not a colour.");

        public static string GetImagePath() => PromoFiles.PathOf("Tolvane_Cross_Promo_Image.png");

        public static Sprite? GetPromoSprite() => GetSprite(GetImagePath());

        public static Sprite? GetSprite(string path) =>
            Tolvane.Ostrel.Utils.LoadPNG(path) is { } texture ? Tolvane.Ostrel.Utils.SpriteFromTex2d(texture) : null;
    }
}

namespace MoreAppsPage
{
    /// <summary>The cached descriptor and icons of the more-apps page.</summary>
    public static class Utils
    {
        public const string MORE_APPS_FILENAME = "Tolvane_MoreApps.json";

        public static string GetSettingsFilePath() => PromoFiles.PathOf(MORE_APPS_FILENAME);

        public static bool ConfigFileExists() => File.Exists(GetSettingsFilePath());

        public static string GetImagePath(int index) => PromoFiles.PathOf($"MoreAppIcon_{index}.png");

        public static Sprite? GetSprite(int index) => CrossPromo.Utils.GetSprite(GetImagePath(index));
    }
}
