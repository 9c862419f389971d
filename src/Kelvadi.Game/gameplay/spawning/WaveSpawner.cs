/*
 * Builds the whole wave in advance as inactive creatures, and activates the first few when the
 * player enters or Spawn is called. Each death counts towards the end of the wave and, while
 * creatures still wait, schedules the next one. Once the deaths reach mobCount the wave is
 * cleared, and a repeatable one is armed again after a pause.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>A zone that sets a number of creatures on the player, a few at a time, until all of them are dead.</summary>
public sealed class WaveSpawner : SpawnArea, ITriggerListener
{
    private const float RetryDelay = 1f;

    private SceneObject[] _pool = [];
    private bool _used;
    /// <summary>
    /// Creatures still waiting in the pool, not those alive. With 10 in the wave, the first to
    /// appear is _pool[9] and the last _pool[0].
    /// </summary>
    private int _currentMobCount;
    private int _mobsDied;

    public required Template mobTemplate { get; init; }

    public int mobCount { get; init; } = 10;

    /// <summary>How many are about at once.</summary>
    public int activeMobs { get; init; } = 3;

    /// <summary>Otherwise the wave is ready again <see cref="resetTime"/> after it was cleared.</summary>
    public bool oneTime { get; init; } = true;

    public float resetTime { get; init; } = 10f;

    public float spawnDelay { get; init; } = 5f;

    public Action? OnWaveStarted { get; set; }

    public Action? OnWaveCleared { get; set; }

    public void Spawn()
    {
        if (_used || _pool is [])
            return;

        // Set before the event, so that a handler which calls Spawn cannot start the wave twice.
        _used = true;
        World.Log.Info("SpawnWave");
        OnWaveStarted?.Invoke();
        for (int i = 0; i < activeMobs; i++)
            SpawnEnemy();
    }

    public void WhenTriggerEntered(Collider other)
    {
        if (RpgUtils.IsPlayer(other.Object))
            Spawn();
    }

    protected override void WhenStarted() => Arm();

    private void Arm()
    {
        StopRoutines();
        (_used, _currentMobCount, _mobsDied) = (false, mobCount, 0);
        _pool = [.. Enumerable.Range(0, mobCount).Select(_ => CreateWaiting())];
    }

    private SceneObject CreateWaiting()
    {
        SceneObject creature = mobTemplate.Draft();
        creature.Get<LiveSystem>().onDied += CheckDeath;
        creature.Get<LiveSystem>().onDied += SpawnEnemyAfterDelay;
        creature.IsActive = false;
        return creature.Spawn();
    }

    private void SpawnEnemy()
    {
        World.Log.Info("SpawnEnemy");
        // Two deaths close together can both schedule a spawn for one last creature, and
        // activeMobs may exceed mobCount; the surplus calls end here.
        if (_currentMobCount == 0)
            return;

        if (!FindPlace(out Vector3 place))
        {
            After(RetryDelay, SpawnEnemy);
            return;
        }

        SceneObject creature = _pool[--_currentMobCount];
        creature.Position = place;
        creature.IsActive = true;
        World.Log.Info("Enemy name: " + creature.Name);
    }

    private void CheckDeath()
    {
        if (++_mobsDied != mobCount)
            return;

        OnWaveCleared?.Invoke();
        if (!oneTime)
            After(resetTime, Arm);
    }

    private void SpawnEnemyAfterDelay()
    {
        if (_currentMobCount > 0)
            After(spawnDelay, SpawnEnemy);
    }
}
