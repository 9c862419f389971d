namespace Kelvadi.Content.Scenery;

public enum LandmarkKind
{
    GreatTree,
    StoneArch,
    StandingStones,
    GiantBones,
    Wreck,
    Lighthouse,
    FarIsles,
}

/// <summary>A ball that stands for part of a landmark in its shadow and on the map.</summary>
public readonly record struct Mass(Vector3 Center, float Radius);

/// <summary>Something large and singular that can be seen from afar.</summary>
/// <param name="Room">The radius within which no tree or rock is scattered.</param>
public sealed record Landmark(DetailLevel[] Levels, Solid[] Solids, float Room, Color MapColor)
{
    private const float NearReach = 55f;

    /// <summary>By default they follow the solids.</summary>
    public Mass[] Masses { get; init; } = [.. Solids.SelectMany(MassesOf)];

    public Material Material { get; init; } = PlainMaterial.Default;

    /// <summary>The part that gives its own light, and so shows by night.</summary>
    public Mesh? Lamp { get; init; }

    /// <summary>A glow round the lamp, which always faces the player, and where its middle is.</summary>
    public (Mesh Mesh, Vector3 At)? Halo { get; init; }

    public SceneObject Build(string name)
    {
        var draft = new SceneObject(name, new MeshView(Levels) { Material = Material })
        {
            Layer = Layers.Scenery,
            Children = { Solids.Select(solid => solid.Build()) },
        };
        if (Lamp is not null)
            draft.Add(new MeshView(Lamp) { Material = new PlainMaterial { IsLit = false } });

        if (Halo is var (halo, at))
        {
            var glow = new PlainMaterial { IsLit = false, IsTwoSided = true, Blending = Blending.Translucent };
            var view = new MeshView(halo) { Material = glow, CastsShadow = false };
            draft.Children.Add(new SceneObject("Halo", view, new LookAtPlayer()) { LocalPosition = at });
        }

        return draft;
    }

    internal static DetailLevel[] Sculpted(Action<Sculpture, Nearness> sculpt) =>
        [new(Sculpture.Of(it => sculpt(it, Nearness.Near)), NearReach), new(Sculpture.Of(it => sculpt(it, Nearness.Far)))];

    /// <summary>A chain of capsules along a line that takes the share of its length.</summary>
    internal static IEnumerable<Solid> Along(int links, Func<float, Vector3> line, Func<float, float> radius) =>
        Enumerable.Range(0, links)
            .Select(i => new Solid(line((float)i / links), line((i + 1f) / links), radius((i + 0.5f) / links)));

    private static IEnumerable<Mass> MassesOf(Solid solid)
    {
        int count = (int)(Vector3.Distance(solid.From, solid.To) / solid.Radius) + 1;
        return Enumerable.Range(0, count)
            .Select(i => new Mass(solid.From.Towards(solid.To, (i + 0.5f) / count), solid.Radius * 1.25f));
    }
}

/// <summary>The landmarks that an island may name.</summary>
public static class Landmarks
{
    public static Landmark Of(LandmarkKind kind) => kind switch
    {
        LandmarkKind.GreatTree => GreatTree.Landmark,
        LandmarkKind.StoneArch => StoneArch.Landmark,
        LandmarkKind.StandingStones => StandingStones.Landmark,
        LandmarkKind.GiantBones => GiantBones.Landmark,
        LandmarkKind.Wreck => Wreck.Landmark,
        LandmarkKind.Lighthouse => Lighthouse.Landmark,
        LandmarkKind.FarIsles => FarIsles.Landmark,
        _ => throw new InvalidDataException($"There is no landmark {kind}."),
    };
}
