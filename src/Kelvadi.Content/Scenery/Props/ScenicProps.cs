namespace Kelvadi.Content.Scenery;

/// <summary>Drafts of the props that islands place where their records say, each on its origin and facing forward.</summary>
public static class ScenicProps
{
    // The gate is in the middle of its fence, with as many stretches on either side.
    private const int StretchesEachSide = 3;
    private const float GateOpenDegrees = 95f;
    private const float GateReach = 8f;

    private static readonly Mesh RaftMesh = Sculpture.Of(Boats.Raft);
    private static readonly Mesh SailboatMesh = Sculpture.Of(Boats.Sailboat);
    private static readonly Mesh RowboatMesh = Sculpture.Of(Boats.Rowboat);
    private static readonly Mesh LogMesh = Sculpture.Of(Cargo.FallenLog);
    private static readonly Mesh CrateMesh = Sculpture.Of(Cargo.Crate);
    private static readonly Mesh BarrelMesh = Sculpture.Of(Cargo.Barrel);
    private static readonly Mesh StretchMesh = Sculpture.Of(Gates.Stretch);
    private static readonly Mesh EndPostMesh = Sculpture.Of(Gates.EndPost);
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

    /// <summary>The radius within which no tree or rock is planted.</summary>
    public static float RoomOf(PropKind kind) => kind switch
    {
        PropKind.Raft or PropKind.Sailboat => 0f,
        PropKind.Gate => Gates.LeafWidth + StretchesEachSide * Gates.Span + 1f,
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
        _ => [StretchMesh, EndPostMesh, LeafMesh],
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
    /// before a visitor is near enough to be swept along.
    /// </summary>
    public static SceneObject Gate()
    {
        var fence = new SceneObject("Fence", new MeshView(), new GroupBatcher()) { Layer = Layers.Scenery };
        foreach (float side in Forms.Sides)
        {
            for (int stretch = 0; stretch < StretchesEachSide; stretch++)
            {
                float x = side * (Gates.LeafWidth + stretch * Gates.Span);
                SceneObject piece = Piece("Stretch", StretchMesh, new Vector3(side < 0f ? x - Gates.Span : x, 0f, 0f), 0f);
                piece.Children.Add(new Solid(new(0.1f, 0.75f, 0f), new(Gates.Span - 0.1f, 0.75f, 0f), 0.45f).Build());
                fence.Children.Add(piece);
            }

            // Each stretch brings its post on the left, so the right side ends in a post, and the left side's hinge needs one.
            float lastPost = side < 0f ? -Gates.LeafWidth : Gates.LeafWidth + StretchesEachSide * Gates.Span;
            fence.Children.Add(Piece("Post", EndPostMesh, Vector3.Right * lastPost, 0f));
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
