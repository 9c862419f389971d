/*
 * Runs one download at a time, in two stages: a routine fetches and saves the bundle's descriptor,
 * then a DownloadController streams the bundle itself on another thread. That thread only sets the
 * progress and completion fields, which EveryFrame reads, or dispatches a failure to the main
 * thread. Cancelling, completing, failing and destruction all go through EndDownload, which clears
 * the shared state and hands back the callbacks, so that they can be told once.
 */
namespace Kelvadi.Game.Locations;

public sealed partial class BundleManager
{
    private MainThreadDispatcher _dispatcher = null!;
    private BundleDonwloadCallbacks? _actions;
    private string _currentBundle = "";
    private WebRequest? _descriptorRequest;
    private Routine? _descriptorRoutine;
    private DownloadController? _downloadController;

    // The transfer sets these two from its own thread.
    private volatile float _downloadProgress;
    private volatile bool _downloadCompleted;

    public static event Action<string>? OnBundleDownloaded;

    public bool BundleCanBeDownloaded(string name) => _availableBundles.ContainsKey(name);

    public bool BundleExistsAndValid(string name) => BundleUtils.BundleExistsAndValid(name);

    /// <summary>Cancels any download that runs. Exactly one of the three last callbacks ends the new one.</summary>
    public void DownloadBundle(string name, BundleDonwloadCallbacks actions)
    {
        if (!BundleCanBeDownloaded(name))
        {
            Log.Info("This bundle can't be downloaded");
            return;
        }

        if (!actions.Valid())
        {
            Log.Err("One of actions is null");
            return;
        }

        // Refused calls have returned by now, so they neither disturb a running download nor hear
        // from any callback.
        CancelDownload();
        (_actions, _currentBundle, _downloadProgress) = (actions, name, 0f);
        _descriptorRoutine = Run(FetchDescriptor(actions));
    }

    public void CancelDownload() => InvokeAction(EndDownload()?.OnDownloadCancelled);

    protected override void Inject(Container services) => _dispatcher = services.Get<MainThreadDispatcher>();

    protected override void EveryFrame()
    {
        InvokeAction(_actions?.OnUpdateProgress, _downloadProgress);
        // Unscaled time lets a transfer fail after more than 60 seconds without a byte even while
        // the game is paused.
        _downloadController?.CountSilence(Time.UnscaledDelta);
        if (_downloadCompleted)
            CompleteDownload();
    }

    /// <summary>
    /// The returned callbacks are dropped, so destruction stops the work without reporting a
    /// cancellation.
    /// </summary>
    protected override void WhenDestroyed() => EndDownload();

    private static void InvokeAction(Action? action) => action?.Invoke();

    private static void InvokeAction<T>(Action<T>? action, T argument) => action?.Invoke(argument);

    private IEnumerator<Wait> FetchDescriptor(BundleDonwloadCallbacks actions)
    {
        WebRequest request = _descriptorRequest = World.Web.Get(NetworkUtils.GetBundleDescUrl(Server, _currentBundle));
        yield return AnswerOrTimeout(request);

        if (request is not { IsDone: true, Error: null })
        {
            Log.Err("Descriptor download failed ");
            Fail(actions);
        }
        else if (FileUtils.FromJson<BundleDescriptor>(request.Text) is not { IsEmpty: false } descriptor)
        {
            Log.Err("Descriptor downloaded but is corrupted");
            Fail(actions);
        }
        else if (BundleUtils.SaveBundleDescriptor(_currentBundle, new BundleDescriptor { Md5Hash = descriptor.Md5Hash }))
        {
            // Reached only once the descriptor, reduced to its hash, has been saved.
            DownloadBundleFile(actions);
        }
        else
        {
            Fail(actions);
        }
    }

    private void DownloadBundleFile(BundleDonwloadCallbacks actions) => _downloadController = new DownloadController(
        NetworkUtils.GetBundleUrl(Server, _currentBundle),
        BundleUtils.GetBundlePath(_currentBundle),
        onOk: () => _downloadCompleted = true,
        onError: () => _dispatcher.Dispatch(() => Fail(actions)),
        onProgress: progress => _downloadProgress = progress);

    private void CompleteDownload()
    {
        Log.Info("Download COMPLETED CALLBACK");
        // Ends the download before any handler runs, so that a handler may start another without
        // having its state wiped here. _currentBundle survives this call and still names the file
        // to validate.
        BundleDonwloadCallbacks? actions = EndDownload();
        bool isValid = BundleUtils.TryValidateBundle(_currentBundle);
        if (isValid)
            OnBundleDownloaded?.Invoke(_currentBundle);

        InvokeAction(isValid ? actions?.OnDownloadFinished : actions?.OnDownloadFailed);
    }

    /// <summary>A failure may arrive after its download was cancelled, and then concerns nobody.</summary>
    private void Fail(BundleDonwloadCallbacks actions)
    {
        // The callbacks object identifies its download, compared by reference.
        if (_actions == actions)
            InvokeAction(EndDownload()?.OnDownloadFailed);
    }

    /// <returns>The callbacks of the download that ran, if one did.</returns>
    private BundleDonwloadCallbacks? EndDownload()
    {
        _descriptorRoutine?.Stop();
        _descriptorRequest?.Abort();
        // Must come before the completion flag is cleared: once this returns, the old transfer
        // calls no handler, so it cannot set the flag again and make the next download look
        // finished.
        _downloadController?.CancelDownload();
        (BundleDonwloadCallbacks? ended, _actions) = (_actions, null);
        (_descriptorRoutine, _descriptorRequest, _downloadController, _downloadCompleted) = (null, null, null, false);
        return ended;
    }
}
