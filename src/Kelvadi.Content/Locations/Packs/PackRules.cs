/*
 * Refuses an island pack or a tune that could not be played, even if each value is fine alone; the
 * first rule broken ends the work with an InvalidDataException. The two Check methods go by the
 * data, so they need no finished land. Surveyed needs the ground itself, and it looks up both
 * markers without testing that they exist, so the island's Check has to come first.
 */
using System.Text.RegularExpressions;
using Kelvadi.Content.Islands;
using Kelvadi.Content.Scenes;
using Kelvadi.Content.Sounds;
using Kelvadi.Content.Sounds.Synthesis;

namespace Kelvadi.Content.Locations;

/// <summary>What a pack must keep to beyond the limits of single values: its totals, and the sense of its shapes.</summary>
internal static partial class PackRules
{
    private const int MostCreatures = 160;
    private const int MostLargePlants = 12_000;
    private const float MostDensity = 1200f;
    private const float LongestTune = 120f;
    private const float Overhang = 64f;
    private const float LeastSpan = 0.5f;
    private const float Lowest = -100f;
    private const float Highest = 150f;

    /// <summary>
    /// A bar holds 1 to 32 steps with single spaces between: a dash, a dot, or a digit from 1 to 7
    /// with up to two marks after it. "1 3' - 5,," passes; "8", an empty bar and a double space
    /// fail. The \z also refuses a final line break, which $ would let through.
    /// </summary>
    [GeneratedRegex(@"^([-.]|[1-7][',]{0,2})( ([-.]|[1-7][',]{0,2})){0,31}\z")]
    private static partial Regex Bar { get; }

    public static void Check(IslandRecord island, string name)
    {
        Require(island.Markers.ContainsKey(PlayableScene.StartMarker), "The player needs a marker to start on.");
        Require(island.Markers.ContainsKey(PlayableScene.PortalMarker), "The portal needs a marker.");
        Require((island.Quests?.Location ?? name) == name, "The quests' location must be the pack's own name.");
        Require(island.Quests is not { Bounties.Length: < 3 }, "A quest list needs three bounties.");
        Require(island.Scatter.Sum(rule => rule.Density) <= MostDensity, "The plants are too dense.");
        Require(
            island.Herds.Sum(herd => herd.Count) + island.Waves.Sum(wave => wave.AtOnce) <= MostCreatures,
            "There are too many creatures.");
        Require(island.Boundary is [] || IsCurve(island.Boundary, isClosed: true), "The boundary has no shape.");
        Require(island.SwimBarrier is [] || IsCurve(island.SwimBarrier, isClosed: false), "The swim barrier has no shape.");

        Area?[] areas =
        [
            .. island.Shapes.Select(shape => shape.Area), .. island.Ponds.Select(pond => pond.Area), .. island.Streams,
            .. island.Regions.Select(region => region.Area), .. island.Paths, .. island.Scatter.Select(rule => rule.Within),
        ];
        foreach (Area area in areas.OfType<Area>())
        {
            // An area without a radius is an outline, which has to close; one with a radius is a
            // line, for which even a single point will do.
            Require(IsCurve(area.Points, isClosed: area.Radius == 0f), "An area has too few points, or repeats one.");
            Rect extent = area.Extent();
            // The farthest that the area gets from the origin on each axis, to either side. With a
            // Size of 400 the limit is 200 + 64 = 264, so an area that starts at -270 is refused.
            Vector2 reach = Vector2.Max(-extent.Min, extent.Max);
            Require(MathF.Max(reach.X, reach.Y) <= island.Size / 2f + Overhang, "An area reaches far beyond the island.");
        }
    }

    public static void Check(Tune tune)
    {
        Require(tune.Chords is not [] && tune.Chords.Length * tune.SecondsPerBar <= LongestTune, "The tune's length is wrong.");
        foreach (Part part in tune.Parts)
        {
            Require(SoundBank.Instruments.ContainsKey(part.Instrument), $"There is no instrument '{part.Instrument}'.");
            Require(part.Bars is not [] && part.Bars.All(Bar.IsMatch), $"The bars of the {part.Instrument} cannot be played.");
        }
    }

    /// <summary>Checks what shows only once the land has been made. It is slow, so it belongs behind the loading bar.</summary>
    public static Island Surveyed(Island island)
    {
        Rect extent = island.Ground.Extent;
        for (float y = extent.Min.Y; y <= extent.Max.Y; y++)
        {
            for (float x = extent.Min.X; x <= extent.Max.X; x++)
                Require(island.Ground.HeightAt(new Vector2(x, y)) is > Lowest and < Highest, "The ground is too high or low.");
        }

        foreach (string marker in (string[])[PlayableScene.StartMarker, PlayableScene.PortalMarker])
            Require(island.Ground.DepthAt(island.Record.Markers[marker].At) < 0f, $"'{marker}' is under water.");

        Require(island.LargePlantCount <= MostLargePlants, "There are too many trees, bushes and rocks.");
        return island;
    }

    public static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidDataException(fault);
    }

    /// <summary>
    /// The length is tested first, as the slice from 1 would throw on an empty array. A closed
    /// curve also measures the span from its last point back to its first, so an outline that
    /// repeats its first point at the end fails.
    /// </summary>
    private static bool IsCurve(Vector2[] points, bool isClosed) =>
        points.Length >= (isClosed ? 3 : 1)
        && points.Zip(isClosed ? [.. points[1..], points[0]] : points[1..], Vector2.Distance).All(span => span >= LeastSpan);
}
