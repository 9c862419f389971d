using Kelvadi.Content.Islands;
using Kelvadi.Content.Scenery;
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Hunt;

/// <summary>
/// A heap of sand that glitters and shows on the map as a paw print. Holding the action beside it digs up its loot, and the
/// heap is gone for the rest of the visit, like an opened chest.
/// </summary>
public static class BuriedCache
{
    public const string DigTerm = "DigKey";

    /// <summary>Long enough to feel like work, short enough that nobody nearby has to be fought off meanwhile.</summary>
    public const float DigSeconds = 2f;

    private const float Reach = 1.8f;
    private const float MarkerSize = 13f;

    public static SceneObject Draft(Cache cache)
    {
        SceneObject heap = Props.Cache(cache.Look);
        SceneObject lure = Effects.Sparkle.Draft();
        lure.LocalPosition = Vector3.Up * 0.45f;
        lure.Add(new MapMarker { markerSprite = Icons.Paw, markerSize = MarkerSize });

        var dig = new ActionTrigger { takesTime = true, timeRequired = DigSeconds, actionName = DigTerm };
        var zone = new SceneObject("Dig zone", new SphereCollider { Radius = Reach }, dig) { Layer = Layers.Zones };
        LootDropper loot = TreasureChest.DropperOf(cache.Loot);
        dig.triggerAction = () =>
        {
            GlobalAudioManager.PlaySound(AudioClipsKeys.Claim);
            Effects.Dust.Spawn(heap.Position, Quaternion.Identity);
            heap.Destroy();
            lure.Destroy();
            zone.Destroy();
            loot.DropLoot();
        };
        return new SceneObject("Cache", loot) { Children = { heap, lure, zone } };
    }
}
