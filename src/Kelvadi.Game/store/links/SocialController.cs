/*
 * Opens the social pages by setting name through the shared LinkOpener, without reporting to
 * analytics. The Twitter button prefers the app's link when its package is installed, while the
 * other two go to the web page.
 */
namespace Kelvadi.Game.Store;

/// <summary>The older buttons to the maker's pages.</summary>
public sealed class SocialController : Component
{
    public void openFbBtn() => OpenSetting("FacebookPage");

    public void openTwBtn() =>
        OpenSetting(checkPackageAppIsPresent(World.Settings["TwitterPackage"]) ? "TwitterAppLink" : "TwitterPage");

    public void openVkBtn() => OpenSetting("VkPage");

    public bool checkPackageAppIsPresent(string package) => AndroidNativeUtils.IsPackageInstalled(package);

    private static void OpenSetting(string name) => ExternalLinkOpener.Links.Open(World.Settings[name]);
}
