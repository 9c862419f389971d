namespace Kelvadi.Game.Gameplay;

/// <summary>Decides by chance whether its pickup is a box of coins for a video, or a potion.</summary>
public sealed class WatchVideoBoxLootDroper : Component
{
    private const int LeastCoins = 5;
    private const int EndOfCoins = 40;

    public int chanceWatchVideo { get; init; } = 70;

    /// <summary>What the two chances leave of a hundred is that of an energy potion.</summary>
    public int chanceHealth { get; init; } = 15;

    protected override void WhenStarted()
    {
        Collectible collectible = Object.Get<Collectible>();
        int roll = Chance.Range(0, 100);
        (collectible.type, collectible.amount) = roll < chanceWatchVideo
            ? (CollectibleType.WATCH_VIDEO, Chance.Range(LeastCoins, EndOfCoins))
            : (roll < chanceWatchVideo + chanceHealth ? CollectibleType.HEALTH_POTION : CollectibleType.MANA_POTION, 1);
    }
}
