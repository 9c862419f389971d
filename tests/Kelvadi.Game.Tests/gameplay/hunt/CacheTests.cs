/*
 * Digs up one cache of the hunting island with real key holds and follows its loot into the
 * player's purse. The same heap is approached, left, half dug, fully dug and finally revisited, so
 * each step relies on the state that the one before it left behind.
 */
using Kelvadi.Content.Islands;

namespace Kelvadi.Game.Tests.Gameplay;

public sealed class CacheTests : GameTest
{
    [Fact]
    public void A_cache_is_dug_up_by_a_full_hold_once_and_its_loot_pays_what_it_shows() => Run(game =>
    {
        game.StartIn();
        Island island = Island.Named("hunting");
        Loot loot = island.Record.Caches["MeadowCache"].Loot;
        Vector3 heap = island.PositionOf("MeadowCache");
        ActionTrigger zone = game.World.Scenes.FindAll<ActionTrigger>().Single(zone => Vector3.Distance(zone.Object.Position, heap) < 0.1f);
        // The island has pickups of its own, which are subtracted later so that just the cache's
        // loot is counted.
        List<Collectible> lying = [.. game.World.Scenes.FindAll<Collectible>()];
        game.PutPlayerAt(heap.OnMap + new Vector2(0f, -6f));
        game.WalkUntil(heap, () => game.Sees("Action"));
        Assert.Equal("Dig", game.Widget<Button>("Action").FindWidget<Label>()!.Text);

        // Walking away puts the button away, and coming back brings it again.
        game.WalkTo(heap + new Vector3(0f, 0f, -6f));
        Assert.False(game.Sees("Action"));
        game.WalkUntil(heap, () => game.Sees("Action"));

        game.Hold(Key.E, 1.5f);
        game.Seconds(0.5f);
        // A hold of 1.5 s is too short: the heap stays, the button stays and nothing is thrown.
        Assert.Equal((true, true, 0), (game.Sees("Action"), !zone.IsDestroyed, game.World.Scenes.FindAll<Collectible>().Except(lying).Count()));

        game.KeyDown(Key.E);
        game.WaitUntil(() => ActionButton.Instance!.bar.Object.LocalScale.X == 1f, seconds: 2.1f);
        Assert.True(!zone.IsDestroyed);
        game.Frames();
        // E is still down here, so the button and bar vanish because the heap is gone, not because
        // the key was released.
        Assert.Equal((false, false, false), (!zone.IsDestroyed, game.Sees("Action"), game.Sees("ActionBar")));
        game.KeyUp(Key.E);

        game.Seconds(3f);
        List<Collectible> pickups = [.. game.World.Scenes.FindAll<Collectible>().Except(lying)];
        int shown = GameRun.CoinsShownOn(pickups);
        Assert.Equal(3 + loot.Potions, pickups.Count);
        // Coins may vary by a quarter either way in whole numbers: 50 would allow 37 to 62.
        Assert.InRange(shown, loot.Coins * 3 / 4, loot.Coins * 5 / 4);
        pickups.ForEach(item => game.PutPlayerAt(item.Object.Position.OnMap));
        Assert.Equal((shown, loot.Potions), (RpgData.CoinsAmount, RpgData.HealthPotionAmount + RpgData.ManaPotionAmount));

        // The heap is gone for the visit: nothing is left to dig there.
        game.PutPlayerAt(heap.OnMap);
        Assert.False(game.Sees("Action"));
    });
}
