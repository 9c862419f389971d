namespace Kelvadi.Content.Story;

/// <summary>A fallen snowman is only snow, with nothing on it to eat or to carry off.</summary>
internal sealed class SnowBody : Component
{
    private MobAi _mind = null!;

    // After the creature's own hooks, which lay out the body for a meal when it dies.
    protected override void WhenStarted()
    {
        _mind = Object.Get<MobAi>();
        _mind.LS.onDied += Melt;
    }

    protected override void WhenDestroyed()
    {
        if (_mind is not null)
            _mind.LS.onDied -= Melt;
    }

    private void Melt()
    {
        _mind.IsCanGrabInMouth = false;
        if (Object.FindInBranch<EatMobColliderController>() is { } meal)
            meal.Object.Destroy();
    }
}
