namespace Kelvadi.Game.Online;

/// <summary>On the master client, keeps the room stocked with one kind of creature. Bodies count until they are removed.</summary>
public sealed class NetworkAnimalSpawner(string mobName, int count = 1) : SpawnArea
{
    private const float CheckDelay = 3f;

    private static readonly ILog Log = GreenLog();

    private OnlineService _service = null!;

    // The first check comes as soon as the spawner is in control.
    private float _timePassed = CheckDelay;

    /// <summary>The object that every creature of the room is under.</summary>
    public SceneObject? AnimalGroup { get; private set; }

    /// <summary>Not while the scene is loading: the creatures that the room already has would be missing from the count.</summary>
    public bool IsControlling => MultiplayerUtils.IsMultiplayer() && _service is { IsMasterClient: true, IsMessageQueueRunning: true };

    public static SceneObject? FindAnimalGroup()
    {
        SceneObject? group = World.Scenes.FindTagged(Tags.NetworkAnimals);
        if (group is null)
            Log.Err("Group object not found");

        return group;
    }

    public void PerformCheck()
    {
        if (AnimalGroup is null)
            return;

        for (int present = AnimalGroup.Children.Count(creature => creature.Find<Stats>()?.name == mobName); present < count; present++)
            SpawnMob();
    }

    public void SpawnMob()
    {
        if (FindPlace(out Vector3 place))
            _service.InstantiateSceneObject(mobName, place, Quaternion.Identity);
    }

    private static ILog GreenLog()
    {
        ILog log = LogManager.GetLogger("NetworkAnimalSpawner");
        log.Color = Color.Hex(0x00ff00);
        return log;
    }

    protected override void Inject(Container services) => _service = services.Get<OnlineService>();

    protected override void WhenStarted() => AnimalGroup = FindAnimalGroup();

    protected override void EveryFrame()
    {
        if (!IsControlling || (_timePassed += Time.Delta) <= CheckDelay)
            return;

        _timePassed = 0f;
        PerformCheck();
    }
}
