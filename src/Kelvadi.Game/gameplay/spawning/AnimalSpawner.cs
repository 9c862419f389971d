namespace Kelvadi.Game.Gameplay;

/// <summary>Fills its rectangle with creatures of one kind, and brings a new one some time after each death.</summary>
public sealed class AnimalSpawner : SpawnArea
{
    public required Template animalTemplate { get; init; }

    public int count { get; init; } = 10;

    public float spawnAfterTime { get; init; } = 5f;

    protected override void WhenStarted()
    {
        for (int i = 0; i < count && !LoadingSceneController.IsMultiplayerScene; i++)
            SpawnOne();
    }

    private void SpawnOne()
    {
        if (!FindPlace(out Vector3 place))
            return;

        SceneObject creature = animalTemplate.Spawn(place, Quaternion.Euler(0f, Chance.Range(0f, 360f), 0f));
        creature.Get<LiveSystem>().onDied += () => After(spawnAfterTime, SpawnOne);
    }
}
