using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Islands;

public sealed partial record IslandRecord
{
    public Herd[] Herds { get; init; } = [];

    public Wave[] Waves { get; init; } = [];

    /// <summary>By the marker that each stands on.</summary>
    public Dictionary<string, Loot> Chests { get; init; } = [];

    /// <summary>Where a potion or a gift lies in the open.</summary>
    public Vector2[] LootBoxes { get; init; } = [];

    /// <summary>Loot buried under a heap of sand, by the marker that each lies under. It is dug up by holding the action.</summary>
    public Dictionary<string, Cache> Caches { get; init; } = [];

    /// <summary>The marker of the arch that leads to the winter island for seasoned hunters.</summary>
    public string? WinterGate { get; init; }

    /// <summary>The marker of the signpost that offers the way back to the hunting island.</summary>
    public string? WayBack { get; init; }

    /// <summary>The names of the ponds that can be drunk from.</summary>
    public string[] DrinkingPonds { get; init; } = [];

    public QuestList? Quests { get; init; }

    /// <summary>Where the characters of the story chain stand, and what its quests bring to the island.</summary>
    public StoryPlaces? Story { get; init; }
}

/// <summary>Creatures of one kind that live in a rectangle centred on <paramref name="At"/>.</summary>
public sealed record Herd(string Creature, int Count, Vector2 At, Vector2 Size, float RespawnSeconds = 5f);

/// <summary>An ambush that springs when the player comes within <paramref name="Radius"/> of a marker.</summary>
/// <param name="RearmSeconds">Without it, the wave comes once in a visit.</param>
public sealed record Wave(
    string Creature, int Count, int AtOnce, string Marker, float Radius, Loot Loot, float? RearmSeconds = null);

/// <summary>What a chest or a beaten wave throws out.</summary>
public sealed record Loot(int Coins, int Potions = 0);

/// <summary>What a buried cache holds, and what shows above it.</summary>
public sealed record Cache(Loot Loot, CacheLook Look = CacheLook.Mound);

/// <summary>An island's quests, in the order in which they are offered.</summary>
/// <param name="Location">Names the island in the stored keys, so it must never change.</param>
public sealed record QuestList(string Location, Bounty[] Bounties);

/// <summary>A quest for so many kills of one kind of creature.</summary>
public sealed record Bounty(string Creature, int Count, int Xp, int Coins);

/// <summary>What the story chain puts on an island. Every key names a character or a quest of <c>data/story</c>.</summary>
/// <param name="Characters">The marker that each character stands on.</param>
/// <param name="Pickups">Things strewn about for a collect quest.</param>
/// <param name="Lairs">A creature of one quest's own, and the place that calls it out.</param>
public sealed record StoryPlaces(
    Dictionary<string, string> Characters, Dictionary<string, Strewn> Pickups, Dictionary<string, Lair> Lairs);

public sealed record Strewn(string Item, Vector2[] At);

/// <summary>A creature that comes out when the player walks onto its marker, and ends its quest when it dies.</summary>
/// <param name="Item">What its death counts as.</param>
public sealed record Lair(string Marker, string Creature, string Item, int Health, int Attack, float Scale);
