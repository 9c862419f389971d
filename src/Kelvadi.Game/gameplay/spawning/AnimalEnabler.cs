namespace Kelvadi.Game.Gameplay;

/// <summary>Switches creatures off while they are far from the player, so that they cost nothing.</summary>
public sealed class AnimalEnabler : Component
{
    private const float CheckInterval = 0.5f;

    // The gap between the two keeps a creature on the border from flickering.
    private const float OffDistance = 55f;
    private const float OnDistance = 40f;

    private static readonly ILog Log = LogManager.GetLogger("AnimalEnabler");

    private static AnimalEnabler? _instance;

    private readonly Roster<SceneObject> _trackedAnimals = new();

    /// <summary>The scene's culler, which is created if the scene has none.</summary>
    public static AnimalEnabler I => _instance.IfAlive() ?? new SceneObject("AnimalEnabler").Spawn().Add(new AnimalEnabler());

    public void StartTracking(SceneObject creature) => _trackedAnimals.Add(creature);

    public void StopTracking(SceneObject creature) => _trackedAnimals.Remove(creature);

    protected override void WhenCreated()
    {
        if (_instance.IfAlive() is not null)
        {
            Log.ErrF("Copy destroyed, object {0}", Object.Name);
            Remove();
            return;
        }

        _instance = this;
        Run(CheckForEver());
    }

    private IEnumerator<Wait> CheckForEver()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckInterval);
            if (RpgPlayerController.Instance is { } player)
                Check(player.Object.Position);
        }
    }

    private void Check(Vector3 player)
    {
        foreach (SceneObject creature in _trackedAnimals)
        {
            float distance = Vector3.Distance(creature.Position, player);
            if (creature.IsDestroyed)
                StopTracking(creature);
            else if (distance is > OffDistance or < OnDistance)
                creature.IsActive = distance < OnDistance;
        }
    }
}
