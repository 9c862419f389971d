/*
 * Gives the game one static place to report to, so a caller needs no instance and no null check.
 * The constants are category texts for the first argument of Trackevent, and its two overloads
 * take either a count or a label as the third. The methods below have empty bodies, so calling
 * them in any order changes nothing.
 */
namespace Kelvadi.Game.Store;

/// <summary>
/// One operation for each thing worth counting. All of them end in <c>Trackevent</c>, which does nothing, so no event leaves
/// the device; a service could be attached there without touching any caller.
/// </summary>
public static partial class AnalyticsController
{
    /// <summary>
    /// The reported text differs from the constant's name here, so search for both when tracing a
    /// category.
    /// </summary>
    public const string LOCATION = "Destination";
    public const string TOLVANE_SPECIAL_DEBUD = "Tolvane_special_debug";
    public const string PLAYER = "Player";
    public const string ADS = "Ads";
    public const string ENGAGEMENT = "Engagement";
    public const string LANGUAGE = "Language";
    public const string TABS = "Tabs";
    public const string CUSTOMIZE_HERO = "Customize_hero";
    public const string DESERT = "Desert";
    public const string CUBS = "Cubs";
    public const string HOME_ELEMENTS = "Home_elements";
    public const string QUEST = "Quest";
    public const string SOCIAL = "Social";
    public const string SHOP = "Shop";
    public const string SPECIAL = "Special";
    public const string SKILS = "Skils";
    public const string WHEEL_OF_FORTUNE = "Wheel_of_fortune";
    public const string TUTORIAL = "Tutorial";
    public const string CROSSPROMO = "Crosspromo";
    public const string GAME_PERFOMANCE = "Game_perfomance";
    public const string STARTER_BUNDLE = "Starter_bundle";
    public const string SPECIAL_OFFER = "Special_offer";
    public const string CUB_NAMES = "Cub_names";
    public const string SKINS = "Skins";

    /// <summary>
    /// A call with two arguments lands here and counts 1; a string as the third argument picks the
    /// other overload.
    /// </summary>
    public static void Trackevent(string category, string action, int count = 1) { }

    public static void Trackevent(string category, string action, string label) { }

    public static void Connect() { }

    public static void SetUserLevel(int level) { }

    public static void SaveCubName(string name) { }

    public static void PurchaseSkins(int skinId) { }

    public static void PurchaseSkinsCub(int skinId) { }

    public static void OpenCubSkins() { }
}
