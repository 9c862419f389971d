/*
 * Builds a small scene of ground, sea and boulders around the origin. HeightAt shapes the ground,
 * gives the sea its depth and sets the boulders' heights, so a change there moves them all
 * together. Disc lays out the corners of all three meshes.
 */
namespace Kelvadi.Tools.Gallery;

/// <summary>A plain islet in a sea, with boulders on it: a set for showing light, water and effects.</summary>
internal static class Sandbank
{
    private static readonly Mesh Ground = new(() => Disc(rings: 40, ring => ring, point => new Vertex(
        point.AtHeight(HeightAt(point)),
        new Vector3(Drop(point, Vector2.UnitX), 1f, Drop(point, Vector2.UnitY)).Normalized,
        Color.Hex(0xEBD49A).Towards(Color.Hex(0x7DB548), Scalar.SmoothFraction(0.7f, 1.1f, HeightAt(point))).Packed)));

    /// <summary>
    /// Rings lie one unit apart up to 40, then spread fast: the last is at about 788, as 20 to the
    /// power 2.2 is about 728. The texture coordinate carries the water's depth, negative over
    /// land.
    /// </summary>
    private static readonly Mesh Sea = new(() => Disc(rings: 60, ring => ring + MathF.Pow(Math.Max(ring - 40, 0), 2.2f), point =>
        new Vertex(point.AtHeight(0f), Vector3.Up, Color.White.Packed, new Vector2(-HeightAt(point), 0f))));

    /// <summary>
    /// The distance from the centre serves as an angle in degrees, so ten steps of 18 run from the
    /// top pole to the bottom one.
    /// </summary>
    private static readonly Mesh Ball = new(() => Disc(rings: 10, ring => ring * 18f, point =>
    {
        Vector3 normal = (point.Normalized * Scalar.Sin(point.Length())).AtHeight(Scalar.Cos(point.Length()));
        return new Vertex(normal, normal, Color.White.Packed);
    }));

    /// <summary>
    /// Without the noise the shore lies about 17.9 units out, where the squared length reaches 320.
    /// </summary>
    public static float HeightAt(Vector2 point) =>
        MathF.Max(1.6f - point.LengthSquared() / 200f + 0.5f * Noise.At(point / 7f) * MathF.Min(point.Length() / 10f, 1f), -6f);

    public static SceneObject Build(Atmosphere atmosphere) => new("Sandbank", atmosphere)
    {
        Children =
        {
            new SceneObject("Ground", new MeshView(Ground)),
            new SceneObject("Sea", new MeshView(Sea) { Material = new WaterMaterial() }),
            new SceneObject("Boulders", new InstanceField(new Generated<Instance[]>(Boulders), new DetailLevel(Ball))),
        },
    };

    private static float Drop(Vector2 point, Vector2 step) => HeightAt(point) - HeightAt(point + step);

    private static Instance[] Boulders()
    {
        // The fixed seed keeps the layout; one more draw per boulder would shift the later ones.
        var chance = new Chance(3);
        return [.. Enumerable.Range(0, 14).Select(_ =>
        {
            Vector2 point = (Quaternion.Euler(0f, chance.Range(0f, 360f), 0f) * Vector3.Forward).OnMap * chance.Range(8f, 19f);
            return new Instance(
                point.AtHeight(HeightAt(point)), chance.Range(0.4f, 1.4f), Quaternion.Identity, Color.Hex(0xB8AC9C).Packed);
        })];
    }

    private static MeshData Disc(int rings, Func<int, float> radiusOf, Func<Vector2, Vertex> vertexAt)
    {
        const int Sectors = 64;
        var disc = new MeshBuilder();
        for (int ring = 0; ring <= rings; ring++)
        {
            for (int sector = 0; sector <= Sectors; sector++)
            {
                float yaw = 360f * sector / Sectors;
                int corner = disc.Add(vertexAt(new Vector2(Scalar.Sin(yaw), Scalar.Cos(yaw)) * radiusOf(ring)));
                // A ring has 65 corners, the last on top of the first, so quads need no wrapping:
                // corner 66 joins 65, 1 and 0.
                if (ring > 0 && sector > 0)
                    disc.Quad(corner - 1, corner, corner - Sectors - 1, corner - Sectors - 2);
            }
        }

        return disc.Build();
    }
}
