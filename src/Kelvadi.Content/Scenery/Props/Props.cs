namespace Kelvadi.Content.Scenery;

/// <summary>Drafts of the small things that lie about the islands. Each stands on its origin and faces forward.</summary>
public static class Props
{
    /// <summary>The child of a chest that opens it as its pitch goes from 0 to <see cref="OpenLidPitch"/>.</summary>
    public const string LidName = "Lid";

    public const float OpenLidPitch = -110f;

    private static readonly Mesh ChestBody = Sculpture.Of(Chests.Body);
    private static readonly Mesh ChestLid = Sculpture.Of(Chests.Lid);
    private static readonly Mesh FrostBody = Sculpture.Of(Chests.FrostBody);
    private static readonly Mesh FrostLid = Sculpture.Of(Chests.FrostLid);
    private static readonly Mesh Coins = Sculpture.Of(Pickups.CoinPile);
    private static readonly Mesh RedFlask = Sculpture.Of(Pickups.HealthPotion);
    private static readonly Mesh BlueFlask = Sculpture.Of(Pickups.EnergyPotion);
    private static readonly Mesh Gift = Sculpture.Of(Pickups.GiftBox);
    private static readonly Mesh PortalStones = Sculpture.Of(Portals.Arch);
    private static readonly Mesh PortalVeil = new(Portals.Veil);
    private static readonly Mesh Camera = Sculpture.Of(Tripods.WithCamera);
    private static readonly Mesh Plume = Sculpture.Of(Pickups.Feather);
    private static readonly Mesh FrostStones = Sculpture.Of(Portals.FrostArch);
    private static readonly Mesh FrostVeil = new(Portals.FrostVeil);
    private static readonly Mesh Sign = Sculpture.Of(Signposts.WayBack);
    private static readonly Dictionary<CacheLook, Mesh> Heaps =
        Enum.GetValues<CacheLook>().ToDictionary(look => look, look => Sculpture.Of(sculpture => Caches.Of(sculpture, look)));

    public static IEnumerable<IGenerated> Artwork =>
        [ChestBody, ChestLid, Coins, RedFlask, BlueFlask, Gift, PortalStones, PortalVeil, Camera, Plume];

    public static SceneObject Chest() => new("Chest", new MeshView(ChestBody))
    {
        Children = { new SceneObject(LidName, new MeshView(ChestLid)) { LocalPosition = Chests.Hinge } },
    };

    /// <summary>The winter event's, with the same lid as <see cref="Chest"/>.</summary>
    public static SceneObject FrostChest() => new("Frost chest", new MeshView(FrostBody))
    {
        Children = { new SceneObject(LidName, new MeshView(FrostLid)) { LocalPosition = Chests.Hinge } },
    };

    /// <summary>Only for the winter event, so it is not among the <see cref="Artwork"/> of every scene.</summary>
    public static IEnumerable<IGenerated> FrostArtwork => [FrostBody, FrostLid];

    public static SceneObject CoinPile() => new("Coin pile", new MeshView(Coins));

    public static SceneObject HealthPotion() => new("Health potion", new MeshView(RedFlask));

    public static SceneObject EnergyPotion() => new("Energy potion", new MeshView(BlueFlask));

    public static SceneObject GiftBox() => new("Gift box", new MeshView(Gift));

    /// <summary>Its posts are solid; the way between them is 2.6 m wide and 3.4 m high.</summary>
    public static SceneObject PortalArch() => Arch("Portal arch", PortalStones, PortalVeil);

    /// <summary>The portal's arch, frozen over, with a pale veil.</summary>
    public static SceneObject FrostArch() => Arch("Frost arch", FrostStones, FrostVeil);

    /// <summary>Not among the <see cref="Artwork"/> of every scene, since only some islands have these.</summary>
    public static IEnumerable<IGenerated> ArchArtwork => [FrostStones, FrostVeil];

    public static IEnumerable<IGenerated> SignArtwork => [Sign];

    public static IEnumerable<IGenerated> CacheArtwork(CacheLook look) => [Heaps[look]];

    /// <summary>How far from its middle a heap and its clods cover the ground, where no grass may poke through.</summary>
    public const float CacheFootprint = Caches.Footprint;

    /// <summary>A heap of dug sand, a metre and a half across, sunk halfway into the ground.</summary>
    public static SceneObject Cache(CacheLook look) => new("Heap", new MeshView(Heaps[look]));

    public static SceneObject Signpost() => new("Signpost", new MeshView(Sign), new CapsuleCollider
    {
        Center = Vector3.Up,
        Radius = 0.2f,
        Length = 2f,
    })
    {
        Layer = Layers.Scenery,
    };

    public static SceneObject Tripod() => new("Tripod", new MeshView(Camera));

    /// <summary>It stands on its quill, with its middle at the origin.</summary>
    public static SceneObject Feather() => new("Feather", new MeshView(Plume));

    private static SceneObject Arch(string name, Mesh stones, Mesh veil) => new(name, new MeshView(stones))
    {
        Children =
        {
            new SceneObject("Veil", new MeshView(veil) { Material = new VeilMaterial(), CastsShadow = false }),
            Portals.Posts.Select(post => post.Build()),
        },
    };
}
