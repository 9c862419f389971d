/*
 * Sculpts a twisted trunk, its roots and boughs, and a crown of foliage on a list of lobes. The
 * lobes tie the parts together: boughs grow towards them, Foliage covers them, and the masses for
 * shadow and map are made from them instead of from the solids. Root likewise shapes both the mesh
 * and the collision, which agree only as long as Noise.At answers the same for the same arguments.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>An ancient tree in blossom, four times as tall as any other.</summary>
internal static class GreatTree
{
    private const int Roots = 7;
    private const int Boughs = 7;

    private static readonly PlantKind Kind = new(PlantShape.Tree, 34f, 44f, Color.Hex(0xEC88B0), Color.Hex(0xFFCCDA))
    {
        Accent = Color.Hex(0xFFF2EE) with { A = 0.8f },
    };

    /// <summary>
    /// The outer ring must come first and hold as many lobes as there are boughs, since Sculpt
    /// leads bough i to lobe i.
    /// </summary>
    private static readonly Lobe[] Lobes =
    [
        .. Ring(Boughs, reach: 15.5f, height: 18f, size: 7.2f),
        .. Ring(5, reach: 9f, height: 24.5f, size: 7.6f),
        new(new Vector3(0f, 29f, 0f), new Vector3(8f, 5f, 8f)),
    ];

    /// <summary>
    /// Of each root only the stretch from 0.5 to 0.8 is solid. It starts inside the trunk's capsule
    /// and its tip ends below the ground.
    /// </summary>
    private static readonly Solid[] Solids =
    [
        Solid.Upright(Vector3.Zero, 17f, 2.9f),
        .. Enumerable.Range(0, Roots).Select(i => new Solid(Root(i)(0.5f), Root(i)(0.8f), 0.7f)),
    ];

    public static Landmark Landmark { get; } = new(Landmark.Sculpted(Sculpt), Solids, Room: 22f, Kind.Light)
    {
        // Lowered, so that the shade stays on the tree's own hill.
        Masses = [.. Lobes.Select(lobe => new Mass(lobe.Center with { Y = lobe.Center.Y * 0.4f }, lobe.Radii.X))],
        Material = new FoliageMaterial(Kind),
    };

    private static IEnumerable<Lobe> Ring(int count, float reach, float height, float size) =>
        Enumerable.Range(0, count).Select(i =>
        {
            // The reach also serves as an offset in degrees, so the rings start at 15.5 and 9 and
            // do not line up.
            Vector3 outward = Forms.Heading(i * 360f / count + reach) * reach * (1f + 0.12f * Noise.At(i, count));
            return new Lobe(outward + Vector3.Up * (height + 2.4f * Noise.At(i, 3)), new Vector3(size, size * 0.6f, size));
        });

    private static Func<float, Vector3> Root(int index)
    {
        float heading = index * 360f / Roots + 14f * Noise.At(index, 8);
        return Forms.Curve(
            Forms.Heading(heading) * 0.5f + Vector3.Up * 7f,
            Forms.Heading(heading + 8f) * 2f + Vector3.Up * 0.2f,
            Forms.Heading(heading + 24f) * (8f + 1.5f * Noise.At(index, 2)) + Vector3.Down * 0.6f);
    }

    private static void Sculpt(Sculpture sculpture, Nearness nearness)
    {
        bool isNear = nearness == Nearness.Near;
        Paint bark = Paints.Rising(Color.Hex(0x7A563E), 0f, Color.Hex(0xA47C58), 12f).Mottled(0.12f, 1.2f)
            .Capped(Color.Hex(0x7FAE48), 2f);
        // Near by, every third of 21 sides is drawn in to 0.8, which makes seven even grooves;
        // keep the number a multiple of three. The far trunk has no grooves.
        int sides = isNear ? 21 : 7, rings = isNear ? 12 : 4;
        sculpture.Add(
            Forms.Loft(rings + 1, sides, (ring, side) =>
            {
                float along = (float)ring / rings, ridge = isNear && side % 3 == 0 ? 0.8f : 1f;
                // The trunk twists by 110 degrees while it rises from -1 to 25, and its radius
                // narrows from 3.1 through about 1.9 half-way to 1.1.
                return Forms.Heading(side * 360f / sides - 110f * along) * ridge * (3.1f - 2.9f * along + 0.9f * along * along)
                    + new Vector3(0.8f * MathF.Sin(along * 5f), along * 26f - 1f, 0f);
            }),
            bark);
        for (int i = 0; i < Roots; i++)
            sculpture.Add(Forms.Tube(isNear ? 7 : 3, isNear ? 7 : 4, Root(i), along => 1.35f - 1.05f * along), bark);

        for (int i = 0; i < Boughs; i++)
        {
            // Starting heights take turns at 6.5, 8.1 and 9.7, so that neighbouring boughs leave
            // the trunk at different levels.
            Vector3 to = Lobes[i].Center, from = Vector3.Up * (6.5f + i % 3 * 1.6f);
            Func<float, Vector3> bough = Forms.Curve(from, to.Flat * 0.3f + Vector3.Up * (to.Y - 3f), to);
            sculpture.Add(
                Forms.Tube(isNear ? 7 : 3, isNear ? 7 : 4, bough, along => 1.3f - 0.95f * along).Roughened(0.5f, 4f, i),
                bark);
        }

        var foliage = new Foliage(Kind, Lobes);
        foliage.AddCores(sculpture);
        foliage.AddSprigs(sculpture, isNear ? 1.7f : 2.3f);
    }
}
