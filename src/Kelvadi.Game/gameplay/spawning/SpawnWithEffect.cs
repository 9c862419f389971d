namespace Kelvadi.Game.Gameplay;

/// <summary>Lets a creature arrive in an effect, and wakes its mind a moment later.</summary>
public sealed class SpawnWithEffect : Component
{
    private const float EffectLifetime = 5f;

    public required Template effectTemplate { get; init; }

    public float enableAfterSec { get; init; } = 1f;

    protected override void WhenStarted() =>
        effectTemplate.Spawn(Object.Position, Quaternion.Identity).DestroyAfter(EffectLifetime);

    // The wait begins anew after culling, which would otherwise leave the creature asleep for good.
    protected override void WhenEnabled() => After(enableAfterSec, Wake);

    private void Wake()
    {
        Object.Get<AnimalBehaviorTest>().IsEnabled = true;
        Object.Get<MobAi>().IsEnabled = true;
        Remove();
    }
}
