/*
 * Checks two sources of income: a treasure chest and the perks that pay for elapsed time. The
 * chest is touched by moving the player, and its pickups are collected by standing on them; the
 * perks are paid by moving the game's clock forward and letting the manager run.
 */
using Kelvadi.Content.Hunt;
using Kelvadi.Content.Islands;

namespace Kelvadi.Game.Tests.Gameplay;

public sealed class LootTests : GameTest
{
    [Fact]
    public void A_chest_touched_twice_throws_its_loot_once_and_each_pickup_pays_what_it_shows() => Run(game =>
    {
        game.StartInPaddock();
        SceneObject chest = TreasureChest.Draft(new Loot(Coins: 60, Potions: 2));
        chest.Position = Vector3.Forward * 10f;
        chest.Spawn();
        for (int touch = 0; touch < 2; touch++)
        {
            game.PutPlayerAt(new Vector2(0f, 8.5f));
            game.PutPlayerAt(Vector2.Zero);
        }

        game.Seconds(3f);
        List<Collectible> loot = [.. game.World.Scenes.FindAll<Collectible>()];
        int shown = GameRun.CoinsShownOn(loot);
        // Two potions and three lots of coins, however often the chest was touched.
        Assert.Equal(5, loot.Count);
        // A quarter either way of the 60 coins.
        Assert.InRange(shown, 45, 75);

        loot.ForEach(item => game.PutPlayerAt(item.Object.Position.OnMap));
        Assert.Equal((shown, 2), (RpgData.CoinsAmount, RpgData.HealthPotionAmount + RpgData.ManaPotionAmount));
        Assert.All(loot, item => Assert.True(item.IsDestroyed));
    });

    [Fact]
    public void Perks_pay_for_time_away_and_a_full_larder_or_a_broken_perk_loses_nothing() => Run(game =>
    {
        RpgData.MeatCount = RpgData.MeatCountMax;
        // The perk with zero seconds has no valid rate; it must pay nothing and not keep its
        // neighbours from paying.
        new SceneObject(
            "Perks",
            new PerksManager(),
            new PerkController { Id = "broken", SecondsPerPerk = 0, Type = PerkController.PerkType.COINS },
            new PerkController { Id = "coins", SecondsPerPerk = 60, Type = PerkController.PerkType.COINS },
            new PerkController { Id = "meat", SecondsPerPerk = 60, Type = PerkController.PerkType.MEAT }).Spawn();
        game.Frames();
        game.Clock.Now += TimeSpan.FromSeconds(645);
        game.Seconds(11f);
        // 645 s hold ten whole minutes, and the seconds played since do not complete another.
        Assert.Equal(10, RpgData.CoinsAmount);

        RpgData.MeatCount = 0;
        game.Seconds(10f);
        // Meat was owed all along: 645 + 11 + 10 = 666 s make eleven minutes, paid now that there
        // is room. Coins were already paid, and no full minute has passed since then.
        Assert.Equal((10, 11), (RpgData.CoinsAmount, RpgData.MeatCount));
    });
}
