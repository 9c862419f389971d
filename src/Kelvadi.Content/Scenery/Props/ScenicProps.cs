namespace Kelvadi.Content.Scenery;

/// <summary>Drafts of the props that islands place where their records say, each on its origin and facing forward.</summary>
public static class ScenicProps
{
    /// <summary>The stretches of fence on either side of a gate, unless its record says otherwise.</summary>
    public const int GateStretches = 3;

    private const float GateOpenDegrees = 95f;
    private const float GateReach = 8f;

    private static readonly Mesh RaftMesh = Sculpture.Of(Boats.Raft);
    private static readonly Mesh SailboatMesh = Sculpture.Of(Boats.Sailboat);
    private static readonly Mesh RowboatMesh = Sculpture.Of(Boats.Rowboat);
    private static readonly Mesh LogMesh = Sculpture.Of(Cargo.FallenLog);
    private static readonly Mesh CrateMesh = Sculpture.Of(Cargo.Crate);
    private static readonly Mesh BarrelMesh = Sculpture.Of(Cargo.Barrel);
    private static readonly Mesh[] RailMeshes =
        [.. Gates.RailHeights.Select(height => Sculpture.Of(sculpture => Gates.Rail(sculpture, height)))];

    private static readonly Mesh PostMesh = Sculpture.Of(Gates.Post);
    private static readonly Mesh LeafMesh = Sculpture.Of(Gates.Leaf);

    // Where each crate and barrel of a pile stands, and its heading.
    private static readonly (Vector3 At, float Heading)[] Crates =
    [
        (new(0f, 0f, 0f), 8f), (new(0.95f, 0f, 0.1f), -6f), (new(0.45f, Cargo.CrateSize, 0.05f), 21f),
        (new(-0.3f, 0f, 1.05f), 40f), (new(1.9f, 0f, -0.6f), 15f),
    ];

    private static readonly (Vector3 At, float Heading)[] Barrels = [(new(-1f, 0f, -0.2f), 0f), (new(1.3f, 0f, 1.1f), 70f)];

    /// <summary>The height of a raft's deck above the water it floats on.</summary>
    public static float RaftDeck => Boats.RaftDeck;

    /// <summary>The radius within which no tree or rock is planted, before the prop's scale.</summary>
    /// <param name="stretches">Of a gate's fence, on either side.</param>
    public static float RoomOf(PropKind kind, int stretches) => kind switch
    {
        PropKind.Raft or PropKind.Sailboat => 0f,
        PropKind.Gate => Gates.LeafWidth + stretches * Gates.Span + 1f,
        PropKind.FallenLog => 3.5f,
        _ => 2.5f,
    };

    public static IEnumerable<IGenerated> ArtworkOf(PropKind kind) => kind switch
    {
        PropKind.Raft => [RaftMesh],
        PropKind.Sailboat => [SailboatMesh],
        PropKind.Rowboat => [RowboatMesh],
        PropKind.FallenLog => [LogMesh],
        PropKind.CratePile => [CrateMesh, BarrelMesh],
        _ => [.. RailMeshes, PostMesh, LeafMesh],
    };

    /// <summary>Only drawn: nothing ever comes near it.</summary>
    public static SceneObject Sailboat(Vector3 drift) => new(
        "Sailboat", new MeshView(SailboatMesh) { CastsShadow = false }, new SimpleMover { speed = drift })
    {
        Layer = Layers.Scenery,
    };

    /// <summary>Its deck can be stood on; what travels it is left to whoever places it.</summary>
    public static SceneObject Raft() => new("Raft", new MeshView(RaftMesh))
    {
        Layer = Layers.Scenery,
        Children = { new Solid(new(0f, -0.2f, -1.05f), new(0f, -0.2f, 1.05f), 0.35f).Build() },
    };

    // What lies along the ground keeps its solids above the ray that finds the ground's slope.
    public static SceneObject Rowboat() =>
        Lying("Rowboat", RowboatMesh, new Solid(new(0f, 0.55f, -1.1f), new(0f, 0.55f, 1.1f), 0.4f));

    public static SceneObject FallenLog() =>
        Lying("Fallen log", LogMesh, new Solid(new(0f, 0.6f, -2.2f), new(0f, 0.6f, 2.2f), 0.38f));

    public static SceneObject CratePile()
    {
        var pile = new SceneObject("Crate pile", new MeshView(), new GroupBatcher()) { Layer = Layers.Scenery };
        foreach ((Vector3 at, float heading) in Crates)
            pile.Children.Add(Piece("Crate", CrateMesh, at, heading));

        foreach ((Vector3 at, float heading) in Barrels)
            pile.Children.Add(Piece("Barrel", BarrelMesh, at, heading));

        pile.Children.Add(new Solid(new(-1f, 0.5f, 0.2f), new(1.9f, 0.5f, -0.2f), 0.9f).Build());
        return pile;
    }

    /// <summary>
    /// Both leaves swing out to its forward side, away from whoever comes from behind it; from in front, they are open long
    /// before a visitor is near enough to be swept along. Its fence has <paramref name="stretches"/> stretches on either side,
    /// and its posts stand <paramref name="rise"/> metres up or down at each distance to the right, so that it follows the
    /// ground.
    /// </summary>
    public static SceneObject Gate(int stretches, Func<float, float> rise)
    {
        var fence = new SceneObject("Fence", new MeshView(), new GroupBatcher()) { Layer = Layers.Scenery };
        foreach (float side in Forms.Sides)
        {
            Vector3 PostAt(int post)
            {
                float x = side * (Gates.LeafWidth + post * Gates.Span);
                return new Vector3(x, rise(x), 0f);
            }

            for (int post = 0; post <= stretches; post++)
                fence.Children.Add(Piece("Post", PostMesh, PostAt(post), 0f));

            for (int stretch = 0; stretch < stretches; stretch++)
                AddStretch(fence, PostAt(stretch), PostAt(stretch + 1));
        }

        (SceneObject left, SceneObject right) = (Leaf(-1f), Leaf(1f));
        var opener =
            new DoorOpener { leftDoor = left, leftAngle = -GateOpenDegrees, rightDoor = right, rightAngle = GateOpenDegrees };
        return new SceneObject("Gate", new SphereCollider { Radius = GateReach, IsTrigger = true }, opener)
        {
            Layer = Layers.Zones,
            Children = { fence, left, right },
        };
    }

    /// <summary>
    /// Each rail is laid from post to post at its own height above both feet, rather than turned about one of them, so that
    /// on a slope its ends still meet the posts.
    /// </summary>
    private static void AddStretch(SceneObject fence, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        var tilt = Quaternion.Between(Vector3.Right * MathF.Sign(along.X), along);
        for (int rail = 0; rail < RailMeshes.Length; rail++)
        {
            fence.Children.Add(new SceneObject("Rail", new MeshView(RailMeshes[rail]))
            {
                LocalPosition = (from + to) / 2f + Vector3.Up * Gates.RailHeights[rail],
                LocalRotation = tilt,
                LocalScale = new Vector3(along.Length() / Gates.Span, 1f, 1f),
                Layer = Layers.Scenery,
            });
        }

        Vector3 inset = along.Normalized * 0.1f, lift = Vector3.Up * 0.75f;
        fence.Children.Add(new Solid(from + inset + lift, to - inset + lift, 0.45f).Build());
    }

    private static SceneObject Lying(string name, Mesh mesh, Solid solid) =>
        new(name, new MeshView(mesh), new TerrainOriented()) { Layer = Layers.Scenery, Children = { solid.Build() } };

    private static SceneObject Piece(string name, Mesh mesh, Vector3 at, float heading) => new(name, new MeshView(mesh))
    {
        LocalPosition = at,
        LocalRotation = Quaternion.Euler(0f, heading, 0f),
        Layer = Layers.Scenery,
    };

    /// <summary>The left leaf hangs on the left post and reaches right; the right one is turned round to reach left.</summary>
    private static SceneObject Leaf(float side) =>
        new(side < 0f ? "Left leaf" : "Right leaf")
        {
            LocalPosition = new Vector3(side * Gates.LeafWidth, 0f, 0f),
            LocalRotation = Quaternion.Euler(0f, side < 0f ? 0f : 180f, 0f),
            Children =
            {
                new SceneObject("Boards", new MeshView(LeafMesh)) { Layer = Layers.Scenery },
                // Thin, so that a half-open gate already leaves room to pass.
                new Solid(new(0.3f, 0.65f, 0f), new(Gates.LeafWidth - 0.25f, 0.65f, 0f), 0.3f).Build(),
            },
        };
}
