/*
 * Assembles a treasure chest as one object: a touch zone, the lid's animator, the opener that
 * drives it, a loot dropper, and a listener that clears away the lure. The lid's graph is built
 * once and shared by the chests, whereas the dropper is made afresh from the loot given to each
 * draft. The model and the lure are separate children, so opening can remove the lure and leave
 * the chest standing.
 */
using Kelvadi.Content.Islands;
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Hunt;

/// <summary>A chest that glitters and shows on the map until a touch makes it throw up its lid and its loot.</summary>
public static class TreasureChest
{
    private const float Reach = 1.3f;
    private const float MarkerSize = 16f;

    private static readonly AnimatorGraph LidGraph = BuildLidGraph();

    public static SceneObject Draft(Loot loot)
    {
        (SceneObject model, SceneObject lure, Animator lid) = ChestParts.Of(Props.Chest(), LidGraph, MarkerSize);
        var zone = new SphereCollider { Radius = Reach, IsTrigger = true };
        return new SceneObject("Treasure", zone, lid, new ChestOpener { animator = lid }, DropperOf(loot), new Unveiling(lure))
        {
            Layer = Layers.Zones,
            Children = { model, lure },
        };
    }

    /// <summary>The coins come in several piles, which together hold about what the loot promises.</summary>
    internal static LootDropper DropperOf(Loot loot)
    {
        const int Piles = 3;
        const int Always = 100;
        // Whole division drops the remainder, so 100 coins make three piles of 33. A quarter of 33
        // is 8, which gives each pile the bounds 25 and 42.
        int pile = loot.Coins / Piles;
        var coins = new LootDropper.LootItem([Pickups.Coins], Always, pile - pile / 4, pile + pile / 4 + 1);
        var potion = new LootDropper.LootItem([Pickups.HealthPotion, Pickups.EnergyPotion], Always);
        return new LootDropper { lootItems = [.. Enumerable.Repeat(coins, Piles), .. Enumerable.Repeat(potion, loot.Potions)] };
    }

    private static AnimatorGraph BuildLidGraph()
    {
        // It rattles, flies open, and settles.
        var swing = new Track(
            ObjectPoser.Channel(ObjectChannel.Pitch),
            (0f, 0f), (0.12f, -12f), (0.24f, 0f), (0.36f, -18f), (0.48f, 0f),
            (0.8f, Props.OpenLidPitch - 12f), (1f, Props.OpenLidPitch));
        AnimatorState shut = new("Shut", Motion.Rest()), open = new("Open", new KeyframedMotion(1.1f, loops: false, swing));
        // No transition leads back from the open state, and its motion does not loop.
        shut.To(open, blend: 0f).On(ChestOpener.OpenTrigger);
        return new AnimatorGraph(shut, open);
    }

    private sealed class Unveiling(SceneObject lure) : Component, IChestListener
    {
        public void OnChestOpened()
        {
            lure.Destroy();
            GlobalAudioManager.PlaySound(AudioClipsKeys.Claim);
        }
    }
}
