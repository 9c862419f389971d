/*
 * Turns the placed props into one spawner object: Build gives each record a spawn item, its
 * position worked out at once and its object left to a template callback. Surface decides the
 * height, on water or ground, for both the item and a raft's far end. A gate's callback also asks
 * the ground for heights along its fence.
 */
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Islands;

/// <summary>Puts an island's props where its record says, as the scene begins.</summary>
internal sealed class PropPlacing(IslandGround ground, PlacedProp[] props)
{
    public IEnumerable<IGenerated> Artwork => props.Select(prop => prop.Kind).Distinct().SelectMany(ScenicProps.ArtworkOf);

    public SceneObject Build() => new("Props", new TemplateSpawner { items = [.. props.Select(Item)] });

    private static bool Floats(PropKind kind) => kind is PropKind.Raft or PropKind.Sailboat;

    private static SceneObject RaftWay(PlacedProp prop, Vector3 from, Vector3 to)
    {
        var heading = Quaternion.Euler(0f, prop.Heading, 0f);
        // The far end hangs under an object turned by the heading, so the way on the map is turned
        // back first: at heading 180, 10 m east becomes 10 m along negative local X.
        var farEnd = new SceneObject("Far end")
        {
            LocalPosition = heading.Inverted * (to - from),
            LocalRotation = Quaternion.Euler(0f, prop.Turn, 0f),
        };
        // Each end keeps its own pose, so they are two records alike.
        PlatformMoverLocationDetails End() => new() { waitTime = prop.Rest, timeToNextTargetTime = prop.Seconds };
        SceneObject raft = ScenicProps.Raft();
        raft.Add(new PlatformMover
        {
            targetTransform = farEnd,
            details = new MoverDetails { isWaitFirstTime = true, start = End(), target = End() },
        });
        return new SceneObject("Raft way") { Children = { raft, farEnd } };
    }

    private TemplateSpawner.SpawnItem Item(PlacedProp prop)
    {
        Vector3 at = Surface(prop.Kind, prop.At);
        // A kind without an arm of its own becomes a gate, so a new kind needs one here. A raft
        // without To has its own spot as the far end.
        var template = new Template(() => prop.Kind switch
        {
            PropKind.Raft => RaftWay(prop, at, Surface(prop.Kind, prop.To ?? prop.At)),
            PropKind.Sailboat => ScenicProps.Sailboat(prop.Drift.AtHeight(0f)),
            PropKind.Rowboat => ScenicProps.Rowboat(),
            PropKind.FallenLog => ScenicProps.FallenLog(),
            PropKind.CratePile => ScenicProps.CratePile(),
            _ => ScenicProps.Gate(prop.Stretches, x => RiseAlong(prop, at, x)),
        });
        return new TemplateSpawner.SpawnItem(template, at, new Vector3(0f, prop.Heading, 0f), new Vector3(prop.Scale));
    }

    /// <summary>How far the ground lies above a prop's foot at a distance to its right, in the prop's own metres.</summary>
    private float RiseAlong(PlacedProp prop, Vector3 foot, float x)
    {
        Vector3 right = Quaternion.Euler(0f, prop.Heading, 0f) * Vector3.Right;
        // With scale 2, an x of 3 looks 6 m to the right, and ground 1 m above the foot there
        // gives 0.5.
        return (ground.HeightAt(foot.OnMap + right.OnMap * x * prop.Scale) - foot.Y) / prop.Scale;
    }

    /// <summary>
    /// Taking the higher of the two keeps a floating prop on top where the ground rises above the
    /// water.
    /// </summary>
    private Vector3 Surface(PropKind kind, Vector2 point) =>
        Floats(kind) ? point.AtHeight(MathF.Max(ground.HeightAt(point), ground.WaterLevelAt(point))) : ground.Drop(point);
}
