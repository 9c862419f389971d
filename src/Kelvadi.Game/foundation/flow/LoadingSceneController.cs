namespace Kelvadi.Game.Foundation;

/// <summary>
/// The only way to change scene. Every change passes through the loading scene, where this component loads the target in
/// the background and holds it back until it is ready and the loading screen has been up long enough to be read.
/// </summary>
public sealed class LoadingSceneController : Component
{
    private static readonly ILog Log = LogManager.GetLogger("Loading Scene");

    private static bool _isInited;

    private float _timePassed;
    private SceneLoad? _async;

    /// <summary>The current scene, or the one being loaded, is the online scene.</summary>
    public static bool IsMultiplayerScene { get; private set; }

    /// <summary>The next load is of a downloaded location.</summary>
    public static bool IsBundle { get; private set; }

    public static string BudnleToLoad { get; private set; } = "";

    public static string CurrentSceneName => World.Scenes.Active.Name;

    /// <summary>Is given what is left to load, from 1 down to 0.</summary>
    public required ProgressBar progressBar { get; init; }

    /// <summary>Counts game time, so whoever changes scene from a pause resumes first.</summary>
    public float minimumLoadTime { get; init; }

    public static void LoadScene(string name)
    {
        LeaveAnyRoom();
        CoreConfig.NextScene = name;
        World.Scenes.Load(CoreConfig.LOADING_SCENE);
    }

    public static void LoadMultiplayerScene()
    {
        IsMultiplayerScene = true;
        CoreConfig.NextScene = CoreConfig.MULTIPLAYER_SCENE;
        MultiplayerUtils.Service.IsMessageQueueRunning = false;
        World.Scenes.Load(CoreConfig.LOADING_SCENE);
    }

    public static void LoadBundle(string bundleName)
    {
        if (BundleManager.Instance?.BundleExistsAndValid(bundleName) != true)
        {
            Log.Err("Trying to load not valid bundle");
            return;
        }

        LeaveAnyRoom();
        (IsBundle, BudnleToLoad) = (true, bundleName);
        World.Scenes.Load(CoreConfig.LOADING_SCENE);
    }

    /// <summary>Gives up a location that cannot be played, for a scene that can.</summary>
    public static void AbandonBundle()
    {
        Log.ErrF("Scene [{0}] can't be loaded", BudnleToLoad);
        LoadScene(CoreConfig.GAME_SCENE);
    }

    public static void RestartCurrent()
    {
        IsBundle = BundleManager.Instance?.BundleLoaded() == true;

        // The room goes on meanwhile, and what it says must wait for the new scene.
        if (IsMultiplayerScene)
            MultiplayerUtils.Service.IsMessageQueueRunning = false;

        CoreConfig.NextScene = CurrentSceneName;
        World.Scenes.Load(CoreConfig.LOADING_SCENE);
    }

    protected override void WhenStarted()
    {
        World.Application.KeepsScreenAwake = true;
        GlobalAudioManager.StopAllSounds();

        string target = ChooseTarget();
        Log.InfoF("[{0}] : nextLevel: {1}", Object.Name, target);

        // Empty from the first frame on, rather than full until the load begins.
        progressBar.SetProgress(1f);

        // In the next frame, once the loading screen is on show: the load leaves no core free to draw it, and describing the
        // target, the first time it is travelled to, holds up the frame in which it starts.
        After(Wait.Frame, () => LoadTarget(target));
    }

    protected override void EveryFrame()
    {
        if (_async is null)
            return;

        _timePassed += Time.Delta;
        bool isReady = _async.Progress >= SceneLoad.ReadyProgress;
        if (isReady && _async.HasFailed && BundleManager.Instance?.BundleLoaded() == true)
        {
            AbandonBundle();
            return;
        }

        // A load that is ready but held back keeps the bar where it was, so that it only ever runs one way.
        if (isReady && _timePassed > minimumLoadTime)
        {
            _async.MayActivate = true;
            progressBar.SetProgress(_async.IsDone ? 0f : 1f - _async.Progress / SceneLoad.ReadyProgress);
        }
        else if (!isReady)
        {
            progressBar.SetProgress(1f - _async.Progress);
        }
    }

    private static void LeaveAnyRoom()
    {
        if (IsMultiplayerScene)
            MultiplayerUtils.Service.LeaveRoom();

        IsMultiplayerScene = false;
    }

    private static string ChooseTarget()
    {
        if (_isInited)
            return CoreConfig.NextScene is { Length: > 0 } next ? next : CoreConfig.INTRO_SCENE;

        _isInited = true;
        return RpgData.IsGameTutorialEnded ? CoreConfig.INTRO_SCENE : CoreConfig.TUTORIAL_SCENE;
    }

    private void LoadTarget(string target)
    {
        if (!IsBundle)
        {
            BundleManager.Instance?.UnloadBundle();
            LoadLevel(target);
            return;
        }

        IsBundle = false;
        World.Guard(this, static loader => loader.LoadBundleLevel(BundleManager.Instance!));
        if (_async is null)
            AbandonBundle();
    }

    private void LoadBundleLevel(BundleManager bundles)
    {
        if (bundles.LoadedBundleName != BudnleToLoad)
        {
            bundles.UnloadBundle();
            bundles.LoadBundle(BudnleToLoad);
        }

        if (bundles.BundleLoaded())
            LoadLevel(CoreConfig.NextScene = BundleManager.BundleSceneName);
    }

    private void LoadLevel(string name)
    {
        QualityController.Apply(RpgData.QualityLevel);
        _async = World.Scenes.LoadInBackground(name);
        if (_async is null)
            Log.ErrF("Scene [{0}] can't be loaded", name);
        else
            _async.MayActivate = false;
    }
}
