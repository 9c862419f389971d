/*
 * Builds the list of apps in up to three passes. WhenStarted adds the apps set in the scene; with
 * a cached descriptor it then draws that one, and updateUI asks the server afterwards, while
 * without a cache the server is asked at once. A downloaded descriptor replaces the cached one
 * only if its version is higher, and is then saved and drawn. Icons are cached by their position
 * in the list, which decides when they must be fetched again.
 */
using System.Text.Json.Nodes;
using Files = MoreAppsPage.Utils;

namespace Kelvadi.Game.Store;

/// <summary>Fills the more-apps page: from the scene, then from the cache, then from the server.</summary>
public sealed class MoreAppsHandler : Component
{
    private const string KEY_VERSION = "Version";
    private const string KEY_APPLIST = "AppsList";

    private static readonly ILog Log = LogManager.GetLogger("MoreApps");
    /// <summary>
    /// Shared by all instances, so a page built again later from the cache does not repeat the
    /// check. Without a cache file WhenStarted checks regardless.
    /// </summary>
    private static bool _updatesChecked;

    /// <summary>
    /// Null while there is no readable cache; any downloaded version is then accepted.
    /// </summary>
    private MoreAppsDescriptor? _currentDesc;

    public bool logOn { get; init; }

    public required SceneObject _moreAppsBtn { get; init; }

    public required MoreAppsScrollController Apps { get; init; }

    private static string configFileUrl => GameConfig.MoreAppsUrl;

    public static Action getBtnAction(string id) => () => ExternalLinkOpener.Links.OpenStorePage(id);

    /// <summary>A malformed descriptor is reported, and gives none.</summary>
    public static MoreAppsDescriptor? parseResponse(string json)
    {
        try
        {
            JsonNode? root = JsonNode.Parse(json);
            // A missing list throws and is reported as a parse error, while a missing version
            // counts as 0.
            JsonArray apps = root?[KEY_APPLIST + AppItem.KEY_ANDROID]?.AsArray() ?? throw new FormatException("No list.");
            return new MoreAppsDescriptor((int?)root[KEY_VERSION] ?? 0, [.. apps.Select(AppItem.parseItem)]);
        }
        catch (Exception failure) when (AppItem.IsMalformed(failure))
        {
            Log.Err("Json parse error");
            return null;
        }
    }

    public void loadStaticItems()
    {
        // A scene without an ItemLoader simply adds no rows, and the button stays hidden until
        // there are some.
        foreach (ItemLoader.ItemElement app in Object.Find<ItemLoader>()?.AndroidApps ?? [])
            Apps.AddItem(new MoreAppsEntry(app.AppIcon, app.AppName, getBtnAction(app.AppId)));
        _moreAppsBtn.IsActive = Apps.ItemCount > 0;
    }

    public void loadConfig() => _currentDesc = parseResponse(File.ReadAllText(Files.GetSettingsFilePath()));

    public IEnumerator<Wait> checkForUpdates()
    {
        _updatesChecked = true;
        WebRequest request = World.Web.Get(configFileUrl);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is null)
            updateMoreAppsPage(request.Text);
        else
            Log.Err("WWW error: " + request.Error);
    }

    public void updateMoreAppsPage(string json)
    {
        if (parseResponse(json) is not { } downloaded)
        {
            Log.Err("Error parsing downloaded descriptor file");
            return;
        }

        // An equal version is dropped as well: with version 3 cached, 3 is ignored and 4 is taken.
        // Comparing with null gives false, so a first descriptor passes.
        if (downloaded.Version <= _currentDesc?.Version)
        {
            Note("Downloaded version is not new.");
            return;
        }

        // Has to be read before _currentDesc is overwritten below.
        bool isReplacement = _currentDesc is not null;
        if (!isReplacement)
            Note("First time file load");
        // Deletes icons beyond the end of the new list: going from 5 apps to 3 removes those at 2
        // + 1 = 3 and at 4. Without an earlier descriptor the loop does not run.
        for (int surplus = downloaded.AppsCount; surplus < _currentDesc?.AppsCount; surplus++)
            File.Delete(Files.GetImagePath(surplus));

        File.WriteAllText(Files.GetSettingsFilePath(), json);
        _currentDesc = downloaded;
        Run(updateUI(isReplacement));
    }

    public IEnumerator<Wait> updateUI(bool forceReplace)
    {
        if (_currentDesc is null)
            Log.Err("Desciptor is NULL");

        bool isCleared = false;
        foreach ((int index, AppItem app) in (_currentDesc?.Items ?? []).Index())
        {
            // After a replacement, the file at a position may belong to a different app, so its
            // mere existence is not enough.
            if (forceReplace || !File.Exists(Files.GetImagePath(index)))
            {
                Routine download = downloadImage(index, app);
                yield return Wait.Until(() => !download.IsRunning);
            }

            if (Files.GetSprite(index) is not { } icon)
            {
                Log.Err("Failded to load image");
                continue;
            }

            // The old rows stay until the first icon has loaded. If none loads, the page keeps
            // what it had.
            if (!isCleared)
                Apps.ClearList();
            isCleared = true;
            Apps.AddItem(new MoreAppsEntry(icon, app.AppTitle, getBtnAction(app.Id)));
        }

        _moreAppsBtn.IsActive = Apps.ItemCount > 0;
        // Follows a drawing from the cache. A forced redraw comes from a check itself and must not
        // start another.
        if (!forceReplace && !_updatesChecked)
            Run(checkForUpdates());
    }

    protected override void WhenStarted()
    {
        loadStaticItems();
        if (Files.ConfigFileExists())
            loadConfig();
        // A cache file that could not be parsed also goes through updateUI: it draws no rows, but
        // still leads on to the check.
        Run(Files.ConfigFileExists() ? updateUI(forceReplace: false) : checkForUpdates());
        Note("Data path: " + Files.GetSettingsFilePath());
    }

    // The old file goes first, or a failed download would leave another app's icon in its place.
    private Routine downloadImage(int index, AppItem app)
    {
        File.Delete(Files.GetImagePath(index));
        return Run(PromoFiles.Download(app.IconUrl, Files.GetImagePath(index), error =>
        {
            if (error is not null)
                Log.Err("WWW error: " + error);
        }));
    }

    private void Note(string line)
    {
        if (logOn)
            Log.Info(line);
    }

    /// <summary>One version of the list of apps.</summary>
    public sealed record MoreAppsDescriptor(int Version, IReadOnlyList<AppItem> Items)
    {
        public int AppsCount => Items.Count;
    }
}
