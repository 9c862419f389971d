namespace AnimalMotion;

/// <summary>A zone that hurts the animals that enter it. One that an animal carries hurts once for each attack.</summary>
public sealed class MakeDamage : Component, ITriggerListener
{
    public float damageMultiplier { get; init; } = 1f;

    public void WhenTriggerEntered(Collider other)
    {
        Animal? attacker = Object.Root.Find<Animal>();
        if (attacker is { IsAttacking: false })
            return;

        float amount = damageMultiplier * (attacker?.attackStrength ?? 1f);
        other.Object.Root.Find<Animal>()?.getDamaged(new(other.Bounds.Center, Object.Get<Collider>().Bounds.Center, amount));
        attacker?.IsAttacking = false;
    }
}
