namespace Kelvadi.Game.Locations;

public sealed partial class BundleManager
{
    private SceneDefinition? _loadedBundle;

    /// <summary>The scene of the loaded location, or the empty text.</summary>
    public static string BundleSceneName => Instance?._loadedBundle?.Name ?? "";

    public string LoadedBundleName { get; private set; } = "";

    public bool BundleLoaded() => _loadedBundle is not null;

    /// <summary>Makes a location's scene one that can be loaded. It never takes the place of one of the game's own.</summary>
    public void LoadBundle(string name)
    {
        if (BundleUtils.GetBundle(name) is not { } scene || World.Scenes.Names.Contains(scene.Name))
        {
            Log.Err($"Can't load bundle [{name}]");
            return;
        }

        World.Scenes.Define(scene);
        (_loadedBundle, LoadedBundleName) = (scene, name);
        Log.Info($"Bundle Manager: bundle: [{name}] , scene: [{BundleSceneName}]");
    }

    public void UnloadBundle()
    {
        if (_loadedBundle is null)
            return;

        Log.Info($"Unloading [{LoadedBundleName}] bundle");
        World.Scenes.Undefine(_loadedBundle.Name);
        (_loadedBundle, LoadedBundleName) = (null, "");
    }

    protected override void WhenEnabled() => World.Scenes.Loaded += LeaveIfUnbuilt;

    protected override void WhenDisabled() => World.Scenes.Loaded -= LeaveIfUnbuilt;

    /// <summary>A scene whose building failed opens empty, with no player and no way out.</summary>
    private static void LeaveIfUnbuilt(Scene scene)
    {
        if (scene.Name == BundleSceneName && scene.Roots is [])
            LoadingSceneController.AbandonBundle();
    }
}
