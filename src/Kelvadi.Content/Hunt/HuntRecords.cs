namespace Kelvadi.Content.Islands;

public sealed partial record IslandRecord
{
    public Herd[] Herds { get; init; } = [];

    public Wave[] Waves { get; init; } = [];

    /// <summary>By the marker that each stands on.</summary>
    public Dictionary<string, Loot> Chests { get; init; } = [];

    /// <summary>Where a potion or a gift lies in the open.</summary>
    public Vector2[] LootBoxes { get; init; } = [];

    /// <summary>The names of the ponds that can be drunk from.</summary>
    public string[] DrinkingPonds { get; init; } = [];

    public QuestList? Quests { get; init; }
}

/// <summary>Creatures of one kind that live in a rectangle centred on <paramref name="At"/>.</summary>
public sealed record Herd(string Creature, int Count, Vector2 At, Vector2 Size, float RespawnSeconds = 5f);

/// <summary>An ambush that springs when the player comes within <paramref name="Radius"/> of a marker.</summary>
/// <param name="RearmSeconds">Without it, the wave comes once in a visit.</param>
public sealed record Wave(
    string Creature, int Count, int AtOnce, string Marker, float Radius, Loot Loot, float? RearmSeconds = null);

/// <summary>What a chest or a beaten wave throws out.</summary>
public sealed record Loot(int Coins, int Potions = 0);

/// <summary>An island's quests, in the order in which they are offered.</summary>
/// <param name="Location">Names the island in the stored keys, so it must never change.</param>
public sealed record QuestList(string Location, Bounty[] Bounties);

/// <summary>A quest for so many kills of one kind of creature.</summary>
public sealed record Bounty(string Creature, int Count, int Xp, int Coins);
