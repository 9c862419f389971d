namespace Kelvadi.Game.Gameplay;

/// <summary>Throws pickups onto the ground round its object.</summary>
public sealed class LootDropper : Component
{
    private const float DropDelay = 1f;
    private const int Attempts = 10;
    private const float ThrowGravity = 25f;

    /// <summary>The side of the square in which the loot lands.</summary>
    public float radius { get; init; } = 5f;

    public required LootItem[] lootItems { get; init; }

    /// <summary>From where the ground is looked for.</summary>
    public float height { get; init; } = 300f;

    public void DropLoot() => After(DropDelay, () => Array.ForEach(lootItems, DropItem));

    private void DropItem(LootItem loot)
    {
        if (Chance.Range(0, 100) > loot.chance || FindGround() is not { } ground)
            return;

        SceneObject item = Chance.Pick(loot.lootTemplates).Spawn(Object.Position, Quaternion.Identity);
        if (item.Find<Collectible>() is { type: CollectibleType.COINS } coins)
            coins.SetCoinsAmount(Chance.Range(loot.minAmount, loot.maxAmount));

        float lift = (item.Find<CapsuleCollider>()?.Length ?? 0f) / 2f;
        item.Add(new ColliderEnabler());
        item.Add(new ThrowSimulation { targetPos = ground + Vector3.Up * lift, gravity = ThrowGravity, Projectile = item });
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
    }

    /// <summary>Open terrain if it can be found, and at the last attempt whatever is there.</summary>
    private Vector3? FindGround()
    {
        for (int attempt = 1; attempt <= Attempts; attempt++)
        {
            var offset = new Vector2(Chance.Range(-radius, radius), Chance.Range(-radius, radius)) / 2f;
            var ray = new Ray((Object.Position.OnMap + offset).AtHeight(height), Vector3.Down);
            if (World.Physics.Cast(ray, float.PositiveInfinity, Layers.InWorld, out RayHit hit)
                && (hit.Object.Tag == Tags.Terrain || attempt == Attempts))
            {
                return hit.Point;
            }
        }

        return null;
    }

    /// <summary>One throw: any of its templates, with a chance in percent. The amounts are those of coins.</summary>
    public sealed record LootItem(Template[] lootTemplates, int chance, int minAmount = 0, int maxAmount = 0);
}
