using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Home;

/// <summary>How a thing at home is made: one still mesh, the pieces that move or grow on it, and what is solid.</summary>
internal sealed record Design(Action<Workshop> Sculpt, params Solid[] Solids)
{
    public Piece[] Pieces { get; init; } = [];

    /// <summary>Drafts of whatever else belongs to it.</summary>
    public Func<IEnumerable<SceneObject>> Extras { get; init; } = () => [];

    public SceneObject Draft(string name, DetailLevel[] levels) => new(name, new MeshView(levels))
    {
        Layer = Layers.Scenery,
        Children = { Solids.Select(solid => solid.Build()), Pieces.Select(piece => piece.Draft()), Extras() },
    };
}

/// <summary>A part of a <see cref="Design"/> with a mesh of its own.</summary>
internal sealed record Piece(DetailLevel[] Levels, Vector3 At)
{
    private const float MovingReach = 70f;

    private static readonly Dictionary<string, PlantKind> Plants = Data.Read<Dictionary<string, PlantKind>>("scenery/plants");

    public Material Material { get; init; } = PlainMaterial.Default;

    public float Scale { get; init; } = 1f;

    public float Heading { get; init; }

    public Func<Component>? Motion { get; init; }

    public static Piece Moving(Action<Workshop> sculpt, Vector3 at, Func<Component> motion) =>
        new([new DetailLevel(Sculpture.Of(it => sculpt(new Workshop(it, Nearness.Near))), MovingReach)], at) { Motion = motion };

    public static Piece Plant(string kind, Vector3 at, float scale) => Plant(Plants[kind], at) with { Scale = scale };

    public static Piece Plant(PlantKind kind, Vector3 at)
    {
        var model = PlantModel.Of(kind);
        return new Piece(model.Levels, at) { Material = model.Material };
    }

    public SceneObject Draft()
    {
        var draft = new SceneObject("Piece", new MeshView(Levels) { Material = Material })
        {
            LocalPosition = At,
            LocalRotation = Quaternion.Euler(0f, Heading, 0f),
            LocalScale = new Vector3(Scale),
        };
        if (Motion is not null)
            draft.Add(Motion());

        return draft;
    }
}
