using System.Collections.Concurrent;
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Islands;

/// <summary>Builds an island from its record. Whatever is slow to make is made once, when first needed, and then kept.</summary>
/// <example>
/// <code>new SceneDefinition(name, () => [island.Build()]) { Groundwork = island.Groundwork, Artwork = island.Artwork }</code>
/// </example>
public sealed class Island
{
    private static readonly ConcurrentDictionary<string, Island> BuiltIn = [];

    private readonly Planting _planting;
    private readonly GroundPainting _painting;
    private readonly GroundMeshes _groundMeshes;
    private readonly Waters _waters;
    private readonly PlantField[] _plants;
    private readonly PropPlacing _props;

    /// <exception cref="InvalidDataException">The record has no usable size, or names something unknown.</exception>
    public Island(IslandRecord record)
    {
        Record = record;
        Ground = new IslandGround(record);
        _planting = new Planting(Ground);
        _painting = new GroundPainting(Ground, _planting);
        _groundMeshes = new GroundMeshes(Ground);
        _waters = new Waters(Ground);
        _plants = [.. _planting.Kinds.Keys.Select(name => new PlantField(name, _planting, Ground, _painting))];
        _props = new PropPlacing(Ground, record.Props);
        Map = new IslandMap(Ground, _painting, _planting);
    }

    public IslandRecord Record { get; }

    public IslandGround Ground { get; }

    public IslandMap Map { get; }

    /// <summary>The island's own light by day.</summary>
    public Lighting Daylight => Lighting.Day with { SkyColor = Record.Sky.Overhead, FogColor = Record.Sky.Fog };

    internal int LargePlantCount => _planting.Large.Value.Sum(spots => spots.Count());

    /// <summary>One of the islands in <c>data/islands</c>.</summary>
    public static Island Named(string name) =>
        BuiltIn.GetOrAdd(name, static name => new Island(Data.Read<IslandRecord>($"islands/{name}")));

    /// <summary>Where a marker stands on the ground.</summary>
    public Vector3 PositionOf(string marker) => Ground.Drop(Record.Markers[marker].At);

    public Quaternion RotationOf(string marker) => Quaternion.Euler(0f, Record.Markers[marker].Heading, 0f);

    /// <summary>Stands a draft on a marker.</summary>
    public SceneObject Place(SceneObject draft, string marker)
    {
        (draft.LocalPosition, draft.LocalRotation) = (PositionOf(marker), RotationOf(marker));
        return draft;
    }

    /// <summary>Stands a camera's draft at a viewpoint.</summary>
    public SceneObject Aim(SceneObject camera, string viewpoint)
    {
        Vector3 Lifted(Vector3 point) =>
            point + Vector3.Up * MathF.Max(Ground.HeightAt(point.OnMap), Ground.WaterLevelAt(point.OnMap));

        Outlook outlook = Record.Viewpoints[viewpoint];
        camera.LocalPosition = Lifted(outlook.From);
        camera.Face(Lifted(outlook.To));
        return camera;
    }

    public IEnumerable<IGenerated> Groundwork() => [.. Ground.Work, _planting.Large];

    /// <summary>In an order that keeps every core busy: what others wait for comes early.</summary>
    public IEnumerable<IGenerated> Artwork() =>
    [
        _groundMeshes.Preparation,
        .. _waters.Meshes,
        FoliageMaterial.Sprig,
        .. _plants.SelectMany(field => field.Meshes),
        .. Record.Landmarks.SelectMany(placed => placed.Landmark.Levels).Select(level => level.Mesh),
        .. _props.Artwork,
        .. _painting.Work,
        Map.Texture,
        .. _plants.Select(field => field.Copies),
        .. _groundMeshes.Chunks.SelectMany(levels => levels).Select(level => level.Mesh),
    ];

    /// <summary>A draft of the land, its waters, plants, landmarks, props and boundary, and its <see cref="Atmosphere"/>.</summary>
    public SceneObject Build()
    {
        var atmosphere = new Atmosphere { Lighting = Daylight, FogStart = Record.Sky.FogStart, FogEnd = Record.Sky.FogEnd };
        var material = new GroundMaterial(_painting.Texture, Record.Size);
        return new SceneObject("Island", atmosphere, new IslandLink(this))
        {
            Children =
            {
                new SceneObject("Terrain", new TerrainCollider(Ground.Heights))
                {
                    LocalPosition = Ground.Extent.Min.AtHeight(0f),
                    Layer = Layers.TerrainLayer,
                    Tag = Tags.Terrain,
                },
                Group("Ground", _groundMeshes.Chunks.Select(levels => BuildChunk(levels, material))),
                Group("Waters", _waters.Build()),
                Group("Plants", _plants.Select(field => field.Build())),
                Group("Obstacles", Obstacles.OfPlants(_planting)),
                Group("Landmarks", Record.Landmarks.Select(BuildLandmark)),
                Group("Boundary", Obstacles.Boundary(Ground)),
                _props.Build(),
            },
        };
    }

    private static SceneObject Group(string name, IEnumerable<SceneObject> members) => new(name) { Children = { members } };

    private static SceneObject BuildChunk(DetailLevel[] levels, Material material) =>
        new("Chunk", new MeshView(levels) { Material = material, CastsShadow = false }) { Layer = Layers.TerrainLayer };

    private SceneObject BuildLandmark(PlacedLandmark placed)
    {
        SceneObject draft = placed.Landmark.Build(placed.Kind.ToString());
        (draft.LocalPosition, draft.LocalRotation) = (Ground.Drop(placed.At), placed.Rotation);
        draft.LocalScale = new Vector3(placed.Scale);
        return draft;
    }
}
