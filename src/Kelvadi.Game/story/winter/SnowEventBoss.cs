namespace Kelvadi.Game.Story;

/// <summary>Tells the winter event of its boss's death, which is stored at once and so outlives the visit.</summary>
public sealed class SnowEventBoss : Component
{
    private MobAi _ai = null!;

    protected override void WhenStarted()
    {
        _ai = Object.Get<MobAi>();
        _ai.LS.onDied += OnDied;
    }

    protected override void WhenDestroyed()
    {
        if (_ai is not null)
            _ai.LS.onDied -= OnDied;
    }

    private void OnDied() => SnowmanBossController.I?.RegisterMobDead(Object);
}
