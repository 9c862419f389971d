/*
 * Loads the logic scene on top of a playable one and starts play when it arrives. WhenEnabled
 * subscribes to Loaded, WhenStarted asks for the scene, and OnSceneLoaded creates the player and
 * then runs ConfigScene. That places the portal, sets up the encyclopedia and starts the spawners,
 * in this order.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>Adds the shared logic scene to a playable one and, once that has loaded, creates the player and starts play.</summary>
public sealed class LogicSceneLoader : Component
{
    private const string PlayerTemplate = "AnimalPlayer";
    private const string Portal = "Portal";

    private static readonly ILog Log = LogManager.GetLogger(nameof(LogicSceneLoader));

    /// <summary>Everything but the player. A step that fails is logged, and the next still runs.</summary>
    public void ConfigScene()
    {
        Attempt(PlacePortal);
        Attempt(SetUpEncyclopedia);
        Attempt(StartSpawners);
    }

    /// <summary>
    /// The handler must be in place before WhenStarted asks for the logic scene, or its Loaded
    /// event could pass unheard.
    /// </summary>
    protected override void WhenEnabled() => World.Scenes.Loaded += OnSceneLoaded;

    protected override void WhenStarted() => World.Scenes.LoadOnTop(CoreConfig.LogicScene);

    protected override void WhenDisabled() => World.Scenes.Loaded -= OnSceneLoaded;

    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Err(failure.Message);
        }
    }

    private static void CreatePlayer()
    {
        if (!LoadingSceneController.IsMultiplayerScene)
        {
            ResourceManager.LoadTemplate<Template>(PlayerTemplate, cache: false)?.Spawn();
            return;
        }

        OnlineService service = MultiplayerUtils.Service;
        // The values are told apart by position, so a change of order here must be matched
        // wherever they are read.
        Value[] data = [service.Nickname, RpgPlayerController.GetPlayerSkinUgly(), RpgPlayerController.GetPlayerLevelUgly()];
        service.Instantiate(GameRules.AvatarTemplate, Vector3.Zero, Quaternion.Identity, data)?.Name = "MyPlayer";
        // LoadingSceneController stopped the queue before the scene change. It resumes only after
        // the avatar has been requested, so that waiting room messages are not handled before
        // then.
        service.IsMessageQueueRunning = true;
    }

    private static void PlacePortal()
    {
        // The marker is tested first: a scene without one gets no portal, and the template is not
        // even looked up.
        if (Utils.FindPositionMarker(Portal) is { } marker && ResourceManager.LoadTemplate<Template>(Portal, cache: true) is { } template)
        {
            SceneObject portal = template.Draft();
            Utils.AssignTransformNoScale(portal, marker);
            portal.Spawn();
        }
    }

    private static void StartSpawners()
    {
        if (World.Scenes.Find<SpawnerManager>() is { } spawners)
            spawners.Activate();
        else
            Log.Err("SpawnerManager not found");
    }

    private static void SetUpEncyclopedia()
    {
        if (World.Scenes.Find<AnimalDatabase>() is not { } database)
        {
            Log.Err("Animal database not found");
            return;
        }

        // Existing overlays keep their place and the database's are added after them. Without a
        // preview camera the database is still initialised.
        if (GeneralActions.Instance?.Camera2Animals is { } preview)
            preview.overlays = [.. preview.overlays, .. database.AnimalPrefs];
        database.Init();
        database.DisableAnimals();
    }

    private void OnSceneLoaded(Scene scene)
    {
        // Without this test, the loading of any other scene would create a further player.
        if (scene.Name != CoreConfig.LogicScene)
            return;

        CreatePlayer();
        ConfigScene();
    }
}
