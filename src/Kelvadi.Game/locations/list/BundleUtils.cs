namespace Kelvadi.Game.Locations;

/// <summary>Makes the scene in a location's file. It throws whatever it likes at a file that it cannot use.</summary>
public delegate SceneDefinition BundleReader(string name, string path);

/// <summary>Finds a location's name in the player's language among the texts of its file, or none. It may throw too.</summary>
public delegate string? BundleTitleReader(string name, string path);

/// <summary>Where locations are kept on this device, which of them are whole, and which have been bought.</summary>
public static class BundleUtils
{
    /// <summary>The version of the folders and addresses.</summary>
    public const int Scheme = 7;

    /// <summary>The resource that is the <see cref="BundleReader"/>.</summary>
    public const string ReaderPath = "Locations/Reader";

    /// <summary>The resource that is the <see cref="BundleTitleReader"/>.</summary>
    public const string TitleReaderPath = "Locations/TitleReader";

    private const string PurchaseKeyPrefix = "bundle_purchased_";

    private static readonly ILog Log = LogManager.GetLogger(nameof(BundleUtils));
    private static readonly string bundlesDir = FileUtils.ToUnix(World.Current.DataFolder + "/Bundles");
    private static readonly string bundlesDirWithVersion = $"{bundlesDir}/v{Scheme}";

    static BundleUtils()
    {
        Log.Info("Bundles path: " + bundlesDir);
        CreateBundlesSubdir();
    }

    public static string GetBundleListPath() => bundlesDirWithVersion + "/list.json";

    public static string GetBundleDir(string name) => $"{bundlesDirWithVersion}/{name}";

    public static string GetBundlePath(string name) => $"{GetBundleDir(name)}/{name}.bundle";

    public static string GetBundleDescriptorPath(string name) => $"{GetBundleDir(name)}/{name}.desc";

    public static string GetBundleIconPath(string name) => $"{GetBundleDir(name)}/{name}.icon";

    public static bool BundleExists(string name) =>
        FileUtils.FileExists(GetBundlePath(name)) && FileUtils.FileExists(GetBundleDescriptorPath(name));

    public static BundleDescriptor? GetBundleDesc(string name) =>
        FileUtils.JsonFileToObject<BundleDescriptor>(GetBundleDescriptorPath(name)) is { IsEmpty: false } found ? found : null;

    /// <returns>Whether the disk took it.</returns>
    public static bool SaveBundleDescriptor(string name, BundleDescriptor descriptor) => CreateDir(GetBundleDir(name))
        && FileUtils.Attempt(() => FileUtils.ObjToJsonFile(descriptor, GetBundleDescriptorPath(name)), "Error saving descriptor");

    public static bool BundleExistsAndValid(string name) =>
        GetBundleDesc(name) is { DownloadedCompletely: true } && BundleExists(name);

    /// <summary>Marks the location as whole if its file matches its descriptor.</summary>
    public static bool TryValidateBundle(string name)
    {
        if (GetBundleDesc(name) is not { } descriptor)
        {
            Log.Err("BudnleUtils: no descriptor found to validate");
            return false;
        }

        string hash = "";
        FileUtils.Attempt(() => hash = FileUtils.GetMD5HashFromFile(GetBundlePath(name)), "Error reading file");
        descriptor.DownloadedCompletely = hash.Equals(descriptor.Md5Hash, StringComparison.OrdinalIgnoreCase);
        return descriptor.DownloadedCompletely && SaveBundleDescriptor(name, descriptor);
    }

    /// <summary>The scene of a valid location, or none when its file cannot be used.</summary>
    public static SceneDefinition? GetBundle(string name)
    {
        if (!BundleExistsAndValid(name))
            return null;

        try
        {
            return World.Current.Resources.Find<BundleReader>(ReaderPath)?.Invoke(name, GetBundlePath(name));
        }
        catch (Exception failure)
        {
            // The file came from outside, so any failure at all is the file's.
            Log.ErrF("Bundle [{0}] is unusable: {1}", name, failure.Message);
            return null;
        }
    }

    /// <summary>
    /// The name to show for a listed location, in the player's language. One that is here and whole is named from its own
    /// texts, the ones it is played with; the list's name stands in until then, and when its texts have none.
    /// </summary>
    public static string GetBundleTitle(BundleItem item)
    {
        string listed = item.TitleIn(World.Current.Texts.Language);
        if (!BundleExistsAndValid(item.name))
            return listed;

        try
        {
            return World.Current.Resources.Find<BundleTitleReader>(TitleReaderPath)?.Invoke(item.name, GetBundlePath(item.name))
                ?? listed;
        }
        catch (Exception failure)
        {
            Log.ErrF("Bundle [{0}] is unusable: {1}", item.name, failure.Message);
            return listed;
        }
    }

    public static void CreateBundlesSubdir() => CreateDir(bundlesDirWithVersion);

    public static bool CreateDir(string path) =>
        FileUtils.Attempt(() => FileUtils.CreateDirIfNotExists(path), "Error creating directory");

    public static void DeleteBundlesSubdir(string sub) =>
        FileUtils.Attempt(() => FileUtils.DeleteDirIfExists($"{bundlesDir}/{sub}"), "Error deleting directory");

    public static void Deletebundle(string name) =>
        FileUtils.Attempt(() => File.Delete(GetBundlePath(name)), "Error deleting file");

    public static void DeleteAllBundleData(string name) => DeleteBundlesSubdir($"v{Scheme}/{name}");

    public static void PurchaseBundle(string name) => RpgDataUtils.SetInt(PurchaseKeyPrefix + name, 1);

    public static bool IsBundlePurchased(string name) => RpgDataUtils.GetInt(PurchaseKeyPrefix + name, 0) == 1;
}
