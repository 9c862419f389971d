/*
 * Opens outside pages through the LinkOpener service, with addresses and ids read from the
 * settings by name. The three social links report to analytics first; the two sibling apps go to
 * their store pages without a report.
 */
namespace Kelvadi.Game.Store;

/// <summary>Opens the maker's pages, and the store pages of the sibling apps.</summary>
public static class ExternalLinkOpener
{
    public static LinkOpener Links => World.Current.Services.Get<LinkOpener>();

    private static Settings Settings => World.Current.Settings;

    public static void OpenFacebook()
    {
        AnalyticsController.Fb();
        // Takes the link into the app when its package is installed, and the web page when it is
        // not.
        Links.Open(
            Settings[AndroidNativeUtils.IsPackageInstalled(Settings["FacebookPackage"]) ? "FacebookAppLink" : "FacebookPage"]);
    }

    public static void OpenVK()
    {
        AnalyticsController.Vk();
        Links.Open(Settings["VkPage"]);
    }

    public static void OpenTwitter()
    {
        AnalyticsController.Tw();
        Links.Open(Settings["TwitterPage"]);
    }

    public static void OpenKelvadi() => Links.OpenStorePage(Settings["KelvadiSiblingId"]);

    public static void OpenDurvik() => Links.OpenStorePage(Settings["DurvikSiblingId"]);
}

/// <summary>Asks the device about its apps.</summary>
public static class AndroidNativeUtils
{
    /// <summary>
    /// An exact match of the full package name.
    /// </summary>
    public static bool IsPackageInstalled(string package) => InstalledPackages.All.Contains(package);
}
