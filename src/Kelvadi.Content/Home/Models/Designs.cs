/*
 * Connects the home's element types to the models built in the sibling classes. Each arm reads a
 * static property that is initialised once, so repeated calls for a type return the same Design
 * instance.
 */
namespace Kelvadi.Content.Home;

/// <summary>Which model stands for which element.</summary>
internal static class Designs
{
    /// <summary>
    /// The numbered decorations are spread over several classes: 1 to 3 are in Garden, 4 in Beach
    /// and 5 in Grove. A type without an arm throws ArgumentOutOfRangeException, so a new element
    /// needs its arm here before it is asked for. Dwellings.Den has no arm, so it is reached by its
    /// property instead.
    /// </summary>
    public static Design Of(HomeItemType type) => type switch
    {
        HomeItemType.ISLAND_DECORATION_1 => Garden.Toys,
        HomeItemType.ISLAND_DECORATION_2 => Garden.Swing,
        HomeItemType.ISLAND_DECORATION_3 => Garden.Campfire,
        HomeItemType.ISLAND_DECOR_LAGUNA => Garden.Lagoon,
        HomeItemType.ISLAND_HOUSE_2 => Dwellings.Cottage,
        HomeItemType.ISLAND_CHICKENS => Dwellings.HenHouse,
        HomeItemType.ISLAND_TRAILER => Dwellings.Caravan,
        HomeItemType.ISLAND_STATUE_OF_MASTER_KELV => Monuments.Statue,
        HomeItemType.ISLAND_TOTEM_1 => Monuments.BearTotem,
        HomeItemType.ISLAND_TOTEM_2 => Monuments.GullTotem,
        HomeItemType.ISLAND_TOTEM_3 => Monuments.FangTotem,
        HomeItemType.ISLAND_LOCK_WALL_BEACH => Passages.Palisade,
        HomeItemType.ISLAND_LOCK_WALL_ISLAND => Passages.Rockfall,
        HomeItemType.ISLAND_BRIDGE_SECOND_FLOOR => Passages.Bridge,
        HomeItemType.ISLAND_DECORATION_4 => Beach.Sandcastle,
        HomeItemType.ISLAND_DECOR_SKELETON => Beach.Whale,
        HomeItemType.ISLAND_ROCK => Beach.CrystalRock,
        HomeItemType.ISLAND_BOAT => Offshore.Boat,
        HomeItemType.ISLAND_FISH_NET => Offshore.Jetty,
        HomeItemType.ISLAND_ROCK_ISLAND => Offshore.Islet,
        HomeItemType.ISLAND_DECORATION_5 => Grove.FairyRing,
        HomeItemType.ISLAND_GOLDEN_FISH => Grove.GoldenFish,
        HomeItemType.ISLAND_MAGIC_TREE => Grove.MagicTree,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
