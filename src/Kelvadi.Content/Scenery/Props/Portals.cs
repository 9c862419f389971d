namespace Kelvadi.Content.Scenery;

/// <summary>The shimmer in a portal. A vertex's <c>Uv</c> is its place: (0, 0) in the middle, and 1 away at the rim.</summary>
internal sealed class VeilMaterial : Material
{
    public VeilMaterial() => (Blending, IsTwoSided) = (Blending.Translucent, true);

    public override string Shader => "veil";
}

/// <summary>Models a round-headed arch of mossy blocks, set with gems, and its frozen twin hung with icicles.</summary>
internal static class Portals
{
    /// <summary>From the middle of one post to the middle of the other.</summary>
    public const float Span = 2f * Radius;

    private const float Radius = 1.65f;
    private const float PostRadius = 0.4f;
    private const float Spring = 2.1f;
    private const int Courses = 3;
    private const int ArchStones = 7;

    private static readonly Color Gem = Color.Hex(0x62F0E8);
    private static readonly Paint Stone =
        Paints.Rising(Color.Hex(0xA8A29E), 0f, Color.Hex(0xE2D8C6), 3f).Mottled(0.09f, 0.6f).Capped(Color.Hex(0x8DB64E), 0.5f);

    // Pale enough to stand out against warm sand and green turf from across the island.
    private static readonly Color FrostGem = Color.Hex(0xB8F0FF);
    private static readonly Color Ice = Color.Hex(0xCFEFFF);
    private static readonly Paint FrostStone =
        Paints.Rising(Color.Hex(0x5E9CE6), 0f, Color.Hex(0xD4ECFF), 3.5f).Mottled(0.07f, 0.6f).Capped(Color.Hex(0xFFFFFF), 0.4f);
    private static readonly Paint Snow = Paints.Skylit(Color.Hex(0xC4D8EE), Color.Hex(0xFFFFFF));

    public static Solid[] Posts { get; } =
        [.. Forms.Sides.Select(side => new Solid(Vector3.Right * side * Radius, new Vector3(side * Radius, Spring, 0f), PostRadius))];

    public static void Arch(Sculpture sculpture) => Arch(sculpture, Stone, Gem);

    /// <summary>Snow along its crown and in drifts at its feet, and icicles along the underside of the arch.</summary>
    public static void FrostArch(Sculpture sculpture)
    {
        Arch(sculpture, FrostStone, FrostGem);
        Form crown = Forms.Tube(16, 6, along => OnArc(along * 170f - 85f, Radius + 0.4f), along => 0.05f + 0.12f * Scalar.Sin(along * 180f));
        sculpture.Add(crown.Scaled(1f, 1f, 2.6f).Roughened(0.03f, 0.3f, 6), Snow);
        foreach (Solid post in Posts)
            sculpture.Add(Forms.Ball(1).Roughened(0.12f, 0.4f, 8).Scaled(0.95f, 0.32f, 0.8f).Moved(post.From), Snow);

        for (int i = 0; i < 2 * ArchStones; i++)
        {
            float length = 0.3f + 0.3f * MathF.Abs(Noise.At(i * 0.7f, 3));
            Form icicle = Forms.Lathe(5, new(0f, 0.05f), new(0.09f, 0f), new(0f, -length));
            float angle = (i + 0.5f) * 180f / (2 * ArchStones) - 90f;
            sculpture.AddBright(icicle.Moved(OnArc(angle, Radius - 0.36f)), Ice);
        }
    }

    /// <summary>A point in the plane of the arch, at an angle from its top.</summary>
    private static Vector3 OnArc(float angle, float radius) =>
        new Vector3(Scalar.Sin(angle), Scalar.Cos(angle), 0f) * radius + Vector3.Up * Spring;

    private static void Arch(Sculpture sculpture, Paint stone, Color gem)
    {
        foreach (Solid post in Posts)
        {
            AddBlock(Forms.Box(1.05f, 0.8f, 1.15f, 0.1f).Moved(post.From));
            for (int course = 0; course < Courses; course++)
            {
                Form block = Forms.Box(0.72f, 0.6f, 0.8f, 0.07f).Turned(0f, 7f * Noise.At(course + post.From.X), 0f);
                AddBlock(block.Moved(post.From + Vector3.Up * (0.68f + 0.57f * course)));
            }
        }

        Form wedge = Forms.Box(0.76f, 0.7f, 0.8f, 0.07f).Warped(point => point with { X = point.X * (1f + point.Y / Radius) });
        for (int i = 0; i < ArchStones; i++)
        {
            float size = i == ArchStones / 2 ? 1.25f : 1f;
            Form OnArch(Form form) => form.Scaled(1f, size, size).Moved(0f, Radius, 0f)
                .Turned(0f, 0f, (i + 0.5f) * 180f / ArchStones - 90f).Moved(0f, Spring, 0f);
            AddBlock(OnArch(wedge));
            foreach (float side in i % 2 == 1 ? Forms.Sides : [])
                sculpture.AddBright(OnArch(Forms.Bead.Scaled(0.14f * size, 0.19f, 0.08f).Moved(0f, 0f, 0.4f * side)), gem);
        }

        void AddBlock(Form block) => sculpture.Add(block.Roughened(0.035f, 0.5f, 2), stone, crispness: 0.8f);
    }

    public static MeshData Veil() => Veil(Gem);

    public static MeshData FrostVeil() => Veil(FrostGem);

    private static MeshData Veil(Color gem)
    {
        const int Steps = 10;
        var middle = new Vector2(0f, 1.7f);
        Vector2[] rim =
        [
            new(-Radius, -0.2f),
            .. Enumerable.Range(0, Steps + 1)
                .Select(i => Forms.Heading(i * 180f / Steps - 90f).OnMap * Radius + new Vector2(0f, Spring)),
            new(Radius, -0.2f),
        ];
        Vertex VertexAt(Vector2 point) => new(new Vector3(point, 0f), Vector3.Forward, gem.Packed, (point - middle) / Radius);
        return new MeshData([.. rim.Select(VertexAt)], Forms.Fan([.. rim.Select(point => new Vector3(point, 0f))]).Triangles);
    }
}
