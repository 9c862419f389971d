using Kelvadi.Content.Islands;

namespace Kelvadi.Content.Home;

/// <summary>A place that cubs go to. One that names an element is closed until that is built.</summary>
internal sealed record Haunt(Vector2 At, Destination.Section Section = default, HomeItemType? Place = null);

/// <summary>Lays out where the cubs live: their haunts, the feeding point, and the ponds that they go round.</summary>
internal static class Playgrounds
{
    public const string FeedingMarker = "Nursery";

    private const float ZoneRadius = 1.1f;
    private const int PondMask = 2;

    private static readonly Haunt[] Haunts = Data.Read<Haunt[]>("home/haunts");

    public static SceneObject Build(Island island)
    {
        SceneObject spawnPoint = island.Place(new SceneObject("Cradle"), "Playground");
        var creator = new CubesCreator { spawnPoint = spawnPoint, CubTemplate = HomeCub.Template };
        return new SceneObject("Cubs", new CubesManager(), creator, new JoyController())
        {
            Children =
            {
                spawnPoint,
                island.Place(new SceneObject("Feeding point", new Destination { type = Destination.Type.Feed }), FeedingMarker),
                Haunts.Select(haunt => Draft(haunt, island.Ground)),
                island.Record.Ponds.Select(KeepOut),
            },
        };
    }

    private static SceneObject Draft(Haunt haunt, IslandGround ground)
    {
        var draft = new SceneObject(
            "Haunt",
            new Destination { section = haunt.Section, type = haunt.Place is null ? default : Destination.Type.Unreachable },
            new SphereCollider { Radius = ZoneRadius, IsTrigger = true },
            new CubLocationTrigger())
        {
            LocalPosition = ground.Drop(haunt.At),
            Layer = Layers.Zones,
        };
        if (haunt.Place is { } place)
            draft.Add(new DestinationListener { place = place });

        return draft;
    }

    // What a grown animal wades through would close over a cub's head.
    private static SceneObject KeepOut(Pond pond)
    {
        (Vector2 from, Vector2 to, float width) = (pond.Area.Points[0], pond.Area.Points[^1], 1.9f * pond.Area.Radius);
        var size = new Vector3(width, 3f, width + Vector2.Distance(from, to));
        return new SceneObject(pond.Name, new NavArea { Mask = PondMask, Size = size })
        {
            LocalPosition = ((from + to) / 2f).AtHeight(pond.Level),
            LocalRotation = Quaternion.Euler(0f, (to - from).AtHeight(0f).Yaw, 0f),
        };
    }
}
