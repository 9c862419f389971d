/*
 * Reads the plans of the home elements, makes a site for each, and builds them with the den into
 * one object. The constructor prepares the sites and the den's meshes, Artwork lists what has to
 * be generated for them, and Build makes the scene from the same data. Build also takes the
 * lagoon's water out of the land it is given, so that draft is changed by the call.
 */
using Kelvadi.Content.Animals;
using Kelvadi.Content.Islands;
using static Kelvadi.Game.Family.HomeItemType;

namespace Kelvadi.Content.Home;

/// <summary>The sites of everything that can be built at home, and the den, which is there from the start.</summary>
internal sealed class HomeElements
{
    public const string LagoonPond = "Lagoon";

    private readonly Site[] _sites;
    private readonly Plot _denPlot;
    private readonly DetailLevel[] _den;

    public HomeElements(Island island)
    {
        _sites = [.. Data.Read<ElementPlan[]>("home/elements").Select(plan => new Site(island, plan))];
        _denPlot = Plot.At(island, "Den");
        // The levels are made once and kept, so that the meshes listed in Artwork are the very
        // ones that Build draws.
        _den = Workshop.Levels(Dwellings.Den.Sculpt, _denPlot);
    }

    public IEnumerable<IGenerated> Artwork =>
        [.. AnimalModels.MasterKelv.Artwork, .. _den.Select(level => level.Mesh), .. _sites.SelectMany(site => site.Artwork)];

    /// <param name="land">The island's draft, which gives up the lagoon's water until that is built.</param>
    public SceneObject Build(SceneObject land)
    {
        var home =
            new SceneObject("Elements", new Unveiling()) { Children = { _denPlot.Place(Dwellings.Den.Draft("Den", _den)) } };
        // Adding the sites happens here, as the dictionary is filled. Two plans of one type would
        // make it throw, and so would a type that is looked up below but has no plan, so the data
        // must hold each of those types once.
        var elements = _sites.ToDictionary(site => site.Plan.Type, site => site.AddTo(home));
        // Under the lagoon's model the water shares its visibility, so it appears along with the
        // element. The land must contain a part of this name, or First throws.
        land.Branch().First(part => part.Name == LagoonPond).Reparent(elements[ISLAND_DECOR_LAGUNA].model);
        home.Add(new BuyableObjectsController
        {
            skeleton = elements[ISLAND_DECOR_SKELETON],
            laguna = elements[ISLAND_DECOR_LAGUNA],
            statueOfMasterKelv = elements[ISLAND_STATUE_OF_MASTER_KELV],
            decoration1 = elements[ISLAND_DECORATION_1],
            decoration2 = elements[ISLAND_DECORATION_2],
            decoration3 = elements[ISLAND_DECORATION_3],
            decoration4 = elements[ISLAND_DECORATION_4],
            decoration5 = elements[ISLAND_DECORATION_5],
            magicTree = elements[ISLAND_MAGIC_TREE],
            LockWallToBeach = elements[ISLAND_LOCK_WALL_BEACH],
            LockWallToTheIsland = elements[ISLAND_LOCK_WALL_ISLAND],
            rock = elements[ISLAND_ROCK],
            house2 = elements[ISLAND_HOUSE_2],
            boat = elements[ISLAND_BOAT],
            chickens = elements[ISLAND_CHICKENS],
            trailer = elements[ISLAND_TRAILER],
            goldenFish = elements[ISLAND_GOLDEN_FISH],
            Totem1 = elements[ISLAND_TOTEM_1],
            Totem2 = elements[ISLAND_TOTEM_2],
            Totem3 = elements[ISLAND_TOTEM_3],
            rockIsland = elements[ISLAND_ROCK_ISLAND],
            fishNet = elements[ISLAND_FISH_NET],
            BridgeSecondFloor = elements[ISLAND_BRIDGE_SECOND_FLOOR],
        });
        return home;
    }
}
