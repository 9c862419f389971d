/*
 * Looks up the advert unit and the links by key in the current world's settings at each read,
 * keeping no copy, so a replaced World.Current counts from the next read.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>The older advert and link constants.</summary>
public static class Config
{
    public const float ADS_DELAY = 3f;

    public static string AdUnitId => World.Current.Settings["InterstitialUnitId"];

    public static string FacebookPage => World.Current.Settings["FacebookPage"];

    public static string TwitterPage => World.Current.Settings["TwitterPage"];

    public static string VkPage => World.Current.Settings["VkPage"];

    public static string MoreAppsUrl => World.Current.Settings["MoreAppsUrl"];

    public static string TestConfigUrl => World.Current.Settings["TestConfigUrl"];
}
