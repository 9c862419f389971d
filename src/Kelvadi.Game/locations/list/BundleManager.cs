/*
 * Keeps the list of locations in step with the server, and their icons on disk. The saved list is
 * loaded first, so there is something to show at once, and a download follows. A good answer is
 * filtered, written to disk and then read back by the same loader, so the list in memory comes
 * from the file in both cases. Icons are fetched one after another by a single worker routine that
 * drains a shared queue. The static events tell the windows when to redraw.
 */
namespace Kelvadi.Game.Locations;

/// <summary>Owns the list of locations, the one download and the one loaded location, for the whole run.</summary>
public sealed partial class BundleManager : Component
{
    /// <summary>Seconds of game time for the list or a descriptor.</summary>
    public const float DOWNLOAD_TIMEOUT = 15f;

    private const int MostBundles = 64;

    private static readonly ILog Log = LogManager.GetLogger(nameof(BundleManager));

    /// <summary>
    /// Keys ignore case, matching the way UsableItems rejects repeated names.
    /// </summary>
    private readonly Dictionary<string, BundleItem> _availableBundles = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<BundleItem> _bundles = [];
    private readonly Queue<BundleItem> _imagesToDownload = [];
    private bool _listDownloadInProgress;
    private Routine? _imageDownloadWorker;

    static BundleManager() => Log.IsEnabled = false;

    public static event Action? OnBundleListUpdated;

    public static event Action? OnListDownloadStarted;

    public static event Action? OnListDownloadEnded;

    public static event Action<string>? OnIconDownloaded;

    public static BundleManager? Instance { get => field.IfAlive(); private set; }

    /// <summary>The saved list, which serves as well with no server.</summary>
    public IReadOnlyList<BundleItem> Bundles => _bundles;

    /// <summary>The server has given its list in this run.</summary>
    public bool IsListFresh { get; private set; }

    /// <summary>
    /// The relative addresses begin with a slash, so a trailing one is cut here: "host/" and
    /// "/games/" join as "host/games/".
    /// </summary>
    private static string Server => World.Settings[Settings.Server].TrimEnd('/');

    /// <summary>
    /// Each read opens and decrypts the file again; null means that it is absent or unreadable.
    /// </summary>
    private static BundleList? SavedList => FileUtils.EncryptedJsonFileToObject<BundleList>(BundleUtils.GetBundleListPath());

    public void DownloadBundleList()
    {
        if (!_listDownloadInProgress)
            Run(FetchList());
    }

    protected override void WhenCreated()
    {
        if (!Utils.KeepFirstAcrossScenes(Object, Instance))
            return;

        Instance = this;
        // Removes the folders of earlier schemes: with Scheme at 7, v1 to v6 go and v7 stays.
        for (int scheme = 1; scheme < BundleUtils.Scheme; scheme++)
            BundleUtils.DeleteBundlesSubdir($"v{scheme}");

        LoadSavedList();
        // Only missing icons are requested here; the fresh list later asks for them all again, so
        // that a changed picture can replace its old file.
        DownloadIcons(_bundles.Where(item => !FileUtils.FileExists(BundleUtils.GetBundleIconPath(item.name))));
    }

    protected override void WhenStarted()
    {
        DownloadBundleList();
        Log.Info("List path: " + BundleUtils.GetBundleListPath());
        Log.Info("List url: " + NetworkUtils.GetRelativeBundleListUrl());
    }

    private static Wait AnswerOrTimeout(WebRequest request)
    {
        // The deadline is fixed when the wait is made. The wait ends in the same way for an answer
        // and a timeout, so the caller has to look at IsDone.
        double deadline = Time.Elapsed + DOWNLOAD_TIMEOUT;
        return Wait.Until(() => request.IsDone || Time.Elapsed > deadline);
    }

    private static void Save(BundleList list)
    {
        // With no saved list the comparison with null is false and nothing is deleted. Saved 3 and
        // new 4 clears the whole scheme folder, downloaded locations included; an equal or lower
        // version only overwrites the list.
        if (SavedList?.version < list.version)
        {
            BundleUtils.DeleteBundlesSubdir($"v{BundleUtils.Scheme}");
            BundleUtils.CreateBundlesSubdir();
        }

        FileUtils.Attempt(() => FileUtils.ObjToEncryptedJsonFile(list, BundleUtils.GetBundleListPath()), "Error saving list");
    }

    /// <summary>A list comes from outside, and its names become paths.</summary>
    private static BundleItem[] UsableItems(BundleList? list)
    {
        HashSet<string> names = new(StringComparer.OrdinalIgnoreCase);
        List<BundleItem> usable = [];
        // The limit counts entries before they are checked, so unusable ones among the first 64
        // use up places.
        foreach (BundleItem? item in (list?.bundles ?? []).Take(MostBundles))
        {
            // A name enters the set only if the item is usable. Of "Cave" and "cave" the first is
            // kept, since both could mean one folder on a disk that ignores case.
            if (item is { IsUsable: true } && names.Add(item.name))
                usable.Add(item);
            else
                World.Log.Error($"A location with an unusable or repeated name is skipped. {item}");
        }

        return [.. usable];
    }

    private void LoadSavedList()
    {
        _availableBundles.Clear();
        _bundles.Clear();
        foreach (BundleItem item in UsableItems(SavedList))
        {
            // Save may just have deleted the scheme folder, so each location's own folder is made
            // again here.
            BundleUtils.CreateDir(BundleUtils.GetBundleDir(item.name));
            _availableBundles[item.name] = item;
            _bundles.Add(item);
        }

        OnBundleListUpdated?.Invoke();
    }

    private IEnumerator<Wait> FetchList()
    {
        _listDownloadInProgress = true;
        OnListDownloadStarted?.Invoke();
        WebRequest request = World.Web.Get(NetworkUtils.GetBundleListUrl(Server));
        yield return AnswerOrTimeout(request);

        // Cleared before the event, so that a handler may ask for another download.
        _listDownloadInProgress = false;
        OnListDownloadEnded?.Invoke();
        if (!request.IsDone)
            Log.Info("Download 1 timeout");

        if (request is not { IsDone: true, Error: null })
        {
            World.Log.Info("Bundle download Failed");
            Log.Err("List donwload failed");
            request.Abort();
        }
        else if (FileUtils.FromJson<BundleList>(request.Text) is { bundles: not null } list)
        {
            IsListFresh = true;
            // Filtered before saving, but with the server's version kept, because the next Save
            // compares against it.
            Save(new BundleList { bundles = UsableItems(list), version = list.version });
            LoadSavedList();
            DownloadIcons(_bundles);
        }
        else
        {
            Log.Err("Downloaded json is corrupted");
        }
    }

    private void DownloadIcons(IEnumerable<BundleItem> items)
    {
        // The old worker reads the same queue, so it is stopped before the queue is refilled;
        // otherwise two workers would share the items.
        _imageDownloadWorker?.Stop();
        _imagesToDownload.Clear();
        foreach (BundleItem item in items)
            _imagesToDownload.Enqueue(item);

        _imageDownloadWorker = Run(FetchIcons());
    }

    private IEnumerator<Wait> FetchIcons()
    {
        while (_imagesToDownload.TryDequeue(out BundleItem? item))
        {
            string url = NetworkUtils.GetBundleIconUrl(Server, item.name);
            var download = new RoutineWithData(this, NetworkUtils.DownloadImage(url, BundleUtils.GetBundleIconPath(item.name)));
            Log.InfoF("Loading icon url: {0}", url);
            yield return Wait.Until(() => !download.routine.IsRunning);

            // The result is the last value that the steps yielded: true only when the picture was
            // decoded and written.
            if (download.result is true)
                OnIconDownloaded?.Invoke(item.name);
            else
                Log.Err("Failed to download bundle icon");
        }
    }
}
