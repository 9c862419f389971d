/*
 * Checks the generated islands for what would spoil play: markers in water or on slopes, places
 * that can't be reached or left, plants growing through cache heaps, floats in the shallows. Some
 * tests ask an island's ground directly or build it and read its instance fields; the reachability
 * tests lay a Survey over it and flood out from PlayerStart. The last two cover generation itself,
 * whose result must not depend on the order of its jobs and which must refuse a record with an
 * unknown name.
 */
using Kelvadi.Content;
using Kelvadi.Content.Islands;
using Kelvadi.Content.Scenery;

namespace Kelvadi.Game.Tests.Islands;

public sealed class IslandTests
{
    /// <summary>Only the bridge, once it is built, leads there.</summary>
    private const string Terrace = "Terrace";

    public static TheoryData<string> All => [.. Data.PathsIn("islands").Select(path => Path.GetFileName(path))];

    private static IslandRecord Cove => Data.Read<IslandRecord>("islands/cove");

    [Theory, MemberData(nameof(All))]
    public void Every_marker_is_on_dry_and_gentle_ground(string name)
    {
        Island island = Island.Named(name);

        // Depth is negative above water, so a marker must stand at least 0.1 above it: -0.3 passes
        // and -0.05 fails. The offenders are listed rather than counted, so that a failure shows
        // them.
        Assert.Empty(island.Record.Markers
            .Where(marker => island.Ground.DepthAt(marker.Value.At) > -0.1f || island.Ground.SlopeAt(marker.Value.At) > 15f)
            .ToList());
    }

    [Theory, InlineData("cove"), InlineData("hunting"), InlineData("home")]
    public void Every_marker_can_be_reached_and_no_place_traps_an_animal(string name)
    {
        Island island = Island.Named(name);
        var survey = new Survey(island);
        Vector2 start = island.Record.Markers["PlayerStart"].At;

        HashSet<Vector2> reached = survey.ReachedFrom(start);

        // Survey answers in whole metres and the lookup is exact, so a marker at a fractional
        // position would count as unreached even on open ground.
        Assert.Empty(island.Record.Markers.Where(marker => marker.Key != Terrace && !reached.Contains(marker.Value.At)).ToList());
        // A place that can be reached but has no way back to the start is a trap, such as a pit
        // too deep to climb out of.
        Assert.Empty(reached.Except(survey.Reaching(start)).ToList());
    }

    [Theory]
    [InlineData("ISLAND_LOCK_WALL_BEACH", "BeachPlayground", "GrovePlayground")]
    [InlineData("ISLAND_LOCK_WALL_ISLAND", "GrovePlayground", "BeachPlayground")]
    public void A_wall_closes_off_its_own_section_of_the_home_island(string wall, string closed, string open)
    {
        Island home = Island.Named("home");
        Dictionary<string, Marker> markers = home.Record.Markers;
        var survey = new Survey(home);

        // Closes 9 by 9 cells around the wall's marker. This must come before the flood, which
        // reads the blocked cells as it goes.
        survey.Block(markers[wall].At, reach: 4);
        HashSet<Vector2> reached = survey.ReachedFrom(markers["PlayerStart"].At);

        Assert.DoesNotContain(markers[closed].At, reached);
        Assert.Contains(markers[open].At, reached);
    }

    [Fact]
    public void No_grass_or_flower_grows_through_the_heap_of_a_buried_cache()
    {
        Island hunting = Island.Named("hunting");
        Vector2[] heaps = [.. hunting.Record.Caches.Keys.Select(cache => hunting.Record.Markers[cache].At)];
        IEnumerable<Vector2> undergrowth = hunting.Build().FindAllInBranch<InstanceField>()
            .Where(field => field.Object.Layer == Layers.Details)
            .SelectMany(field => field.Instances.Value)
            .Select(copy => copy.Position.OnMap);

        Assert.Empty(undergrowth.Where(copy => heaps.Any(heap => Vector2.Distance(copy, heap) < Props.CacheFootprint)).ToList());
    }

    [Theory, InlineData("hunting", 240), InlineData("home", 50), InlineData("cove", 0)]
    public void Floats_show_where_the_fence_runs_out_at_sea_and_none_lies_in_the_shallows(string name, int fewest)
    {
        Island island = Island.Named(name);
        Vector2[] floats = [.. island.Build().FindAllInBranch<InstanceField>()
            .Where(field => field.Object.Name == "Floats")
            .SelectMany(field => field.Instances.Value)
            .Select(copy => copy.Position.OnMap)];

        // For the cove the fewest is 0, so there only the depth check can fail.
        Assert.InRange(floats.Length, fewest, int.MaxValue);
        Assert.Empty(floats.Where(point => island.Ground.DepthAt(point) < 0.6f).ToList());
    }

    [Fact]
    public void An_island_comes_out_the_same_in_whatever_order_it_is_generated()
    {
        (Island first, Island second) = (new(Cove), new(Cove));
        static IEnumerable<Instance> Plants(Island island) =>
            island.Build().FindAllInBranch<InstanceField>().SelectMany(field => field.Instances.Value);

        // The first island is built without this step. The second has its jobs run in parallel
        // from the reversed list, so a job that leans on an earlier one can show up as a
        // difference.
        Parallel.ForEach(second.Groundwork().Concat(second.Artwork()).Reverse(), job => job.Generate());

        Assert.Equal(Plants(first), Plants(second));
        Assert.Equal(first.Map.Texture.Picture.Pixels, second.Map.Texture.Picture.Pixels);
    }

    [Theory, InlineData("Triffid", "Cove"), InlineData("Oak", "Moon")]
    public void A_record_that_names_an_unknown_plant_or_region_is_refused(string plant, string region)
    {
        IslandRecord record = Cove with { Scatter = [new ScatterRule(plant) { In = [region] }] };

        Assert.Throws<InvalidDataException>(() => new Island(record));
    }
}
