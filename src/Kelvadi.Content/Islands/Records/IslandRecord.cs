using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Islands;

/// <summary>
/// All that makes an island, as kept in <c>data/islands</c>. Places are map points (X east, Y north) in metres from its
/// middle, and the sea lies at height 0. What lives on the island is declared in further parts of this record.
/// </summary>
public sealed partial record IslandRecord
{
    public int Seed { get; init; }

    /// <summary>The side of the square that holds the island and its shallows: 128, 256 or 512 metres.</summary>
    public required int Size { get; init; }

    /// <summary>The corners of the invisible fence; by default it runs just inside the square.</summary>
    public Vector2[] Boundary { get; init; } = [];

    /// <summary>The corners of a line across the sea that is closed until the swimming level.</summary>
    public Vector2[] SwimBarrier { get; init; } = [];

    /// <summary>Applied in order to the bare sea bed.</summary>
    public required LandShape[] Shapes { get; init; }

    public Pond[] Ponds { get; init; } = [];

    /// <summary>Courses of running water, from their source down. They are only seen: nobody swims in them.</summary>
    public Area[] Streams { get; init; } = [];

    public Palette Palette { get; init; } = new();

    public Sky Sky { get; init; } = new();

    /// <summary>Later regions lie over earlier ones, and the first covers whatever the others leave.</summary>
    public required Region[] Regions { get; init; }

    public Area[] Paths { get; init; } = [];

    /// <summary>Kinds of plant that add to, or replace, the common ones of <c>data/scenery/plants</c>.</summary>
    public Dictionary<string, PlantKind> Plants { get; init; } = [];

    public ScatterRule[] Scatter { get; init; } = [];

    public PlacedLandmark[] Landmarks { get; init; } = [];

    /// <summary>The small things that lie about or move, placed once the scene has begun.</summary>
    public PlacedProp[] Props { get; init; } = [];

    public Dictionary<string, Marker> Markers { get; init; } = [];

    public Dictionary<string, Outlook> Viewpoints { get; init; } = [];
}

/// <summary>A spot on the ground, kept free of trunks and rocks for <paramref name="Room"/> metres around.</summary>
public sealed record Marker(Vector2 At, float Heading = 0f, float Room = 3f);

/// <summary>A chosen view. The heights of both points count from the ground or water beneath them.</summary>
public sealed record Outlook(Vector3 From, Vector3 To);

/// <summary>A landmark that stands on the ground.</summary>
public sealed record PlacedLandmark(LandmarkKind Kind, Vector2 At, float Heading = 0f, float Scale = 1f)
{
    internal Landmark Landmark => Landmarks.Of(Kind);

    internal Quaternion Rotation => Quaternion.Euler(0f, Heading, 0f);

    /// <summary>On the map, with heights that count from the landmark's foot.</summary>
    internal IEnumerable<Mass> Masses =>
        Landmark.Masses.Select(mass => new Mass(At.AtHeight(0f) + Rotation * mass.Center * Scale, mass.Radius * Scale));
}

/// <summary>Fresh water, which digs its own basin and levels a bank <paramref name="Bank"/> metres wide around it.</summary>
public sealed record Pond(string Name, Area Area, float Level, float Depth = 1.2f, float Bank = 10f);

/// <summary>A named stretch of land whose ground drifts between two colours.</summary>
/// <param name="Blend">The width in metres over which it fades into what lies under it.</param>
/// <param name="Ripples">From 0 for turf to 1 for wind-blown sand or snow.</param>
public sealed record Region(string Name, Color Dark, Color Light, Area? Area = null, float Blend = 12f, float Ripples = 0f)
{
    /// <summary>The colour of its cliffs, if not that of the palette.</summary>
    public Color? Rock { get; init; }

    /// <summary>The term of the name that the player sees.</summary>
    public string Term => $"Region/{Name}";
}
