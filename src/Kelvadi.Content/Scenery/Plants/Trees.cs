/*
 * Builds broadleaved trees, bushes and conifers. Broadleaf plans its crown as lobes first, because
 * AddWood aims the trunk and boughs at them before AddCrown covers them with leaves through
 * Foliage. Bush plans its own lobes and has no wood. Conifer goes another way: it stacks notched
 * skirts round a lathed trunk and sets its own sway.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>Models trees and bushes.</summary>
internal static class Trees
{
    /// <summary>Trunks start this far underground, so that they stand firm on a slope.</summary>
    public const float Footing = 0.5f;

    public static void Broadleaf(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        Lobe[] lobes = CrownOf(kind);
        AddWood(sculpture, kind, lobes, nearness);
        AddCrown(sculpture, kind, lobes, nearness, sprigShare: 0.115f);
    }

    public static void Bush(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        Chance chance = kind.NewChance();
        // The first lobe is full size and the others ring it. With its centre 0.6 radii up, its
        // top lies at 1.6 * 0.62 = 0.99 of the height, and Foliage leaves out what is below
        // ground.
        Lobe[] lobes = [.. Enumerable.Range(0, kind.Count).Select(i =>
        {
            (float size, float reach) = i == 0 ? (1f, 0f) : (chance.Range(0.6f, 0.8f), kind.Width * 0.28f);
            Vector3 radii = new Vector3(kind.Width * 0.34f, kind.Height * 0.62f, kind.Width * 0.34f) * size;
            return new Lobe(Forms.Heading(i * Forms.GoldenAngle) * reach + Vector3.Up * radii.Y * 0.6f, radii);
        })];
        AddCrown(sculpture, kind, lobes, nearness, sprigShare: 0.16f);
    }

    public static void Conifer(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        float crownBase = kind.Height * (1f - kind.Crown), radius = kind.SolidRadius;
        sculpture.Sway = point => Scalar.Fraction(crownBase, kind.Height, point.Y);
        sculpture.Add(
            Forms.Lathe(
                nearness.Pick(7, 5, 3), new(radius * 1.5f, -Footing), new(radius, 0.6f), new(radius * 0.6f, crownBase + 1.5f)),
            Bark(kind));

        int tiers = nearness.Pick(kind.Count, kind.Count - 1, 3), sides = nearness.Pick(18, 10, 5);
        for (int tier = 0; tier < tiers; tier++)
        {
            float share = (float)tier / tiers, twist = tier * 23f;
            float hem = float.Lerp(crownBase, kind.Height, share * 0.88f), reach = kind.Width / 2f * (1f - 0.85f * share);
            // A skirt is taller than the step between hems, so it overlaps the next even when
            // tiers are few: 6 tiers stand 0.15 of the crown apart and are 0.30 tall, and 3 stand
            // 0.29 apart and are 0.49 tall.
            float rise = (kind.Height - crownBase) * (0.12f + 1.1f / tiers);
            Vector2[] profile = nearness == Nearness.Near
                ? [new(0f, 0.3f), new(1f, 0f), new(0.5f, 0.42f), new(0f, 1f)]
                : [new(0f, 0.2f), new(1f, 0f), new(0f, 1f)];
            Form skirt = Forms.Loft(profile.Length, sides, (ring, side) =>
            {
                // Every second corner of the hem is pulled in and lifted, which gives it teeth.
                // They alternate all the way round only with an even number of sides, and Far has
                // 5.
                float notch = ring == 1 && side % 2 == 1 && nearness != Nearness.Far ? 0.22f : 0f;
                return Forms.Heading(twist + side * 360f / sides) * (profile[ring].X - notch) * reach
                    + Vector3.Up * (hem + (profile[ring].Y + notch * 0.5f) * rise);
            });
            sculpture.AddLitAs(
                skirt,
                (point, _) => kind.Dark.Towards(kind.Light, 0.7f * point.Flat.Length() / reach + 0.45f * share - 0.1f)
                    .Towards(kind.Accent with { A = 1f }, kind.Accent.A * Scalar.Fraction(hem, hem + rise * 0.4f, point.Y)),
                point => point.Flat.Normalized + Vector3.Up * 0.8f);
        }
    }

    public static Paint Bark(PlantKind kind) =>
        Paints.Rising(kind.Stem * 1.05f, 1f, kind.Stem * 0.72f, kind.Height * 0.55f).Mottled(0.14f, kind.SolidRadius * 1.2f);

    /// <summary>One lobe on top, and the rest in a ring below it.</summary>
    private static Lobe[] CrownOf(PlantKind kind)
    {
        Chance chance = kind.NewChance();
        float depth = kind.Height * kind.Crown, crownBase = kind.Height - depth;
        var radii = new Vector3(kind.Width * 0.33f, depth * 0.38f, kind.Width * 0.33f);
        // AddWood relies on this order: lobe 0 tops the trunk, and the odd lobes, which are lifted
        // less, get boughs. The count must be at least 1, as Enumerable.Range throws on a negative
        // one.
        return
        [
            new Lobe(Vector3.Up * (kind.Height - radii.Y) + Forms.Jitter(chance).Flat * kind.Width * 0.05f, radii),
            .. Enumerable.Range(1, kind.Count - 1).Select(i =>
            {
                Vector3 size = radii * chance.Range(0.62f, 0.85f);
                Vector3 outward = Forms.Heading(i * 360f / (kind.Count - 1) + chance.Range(-15f, 15f));
                float lift = depth * (i % 2 == 0 ? chance.Range(0.1f, 0.22f) : chance.Range(0f, 0.06f));
                // The lobe's outer edge touches half the width, and its underside lies lift above
                // the crown's base.
                return new Lobe(outward * (kind.Width / 2f - size.X) + Vector3.Up * (crownBase + size.Y + lift), size);
            }),
        ];
    }

    /// <param name="sprigShare">The radius of a sprig seen close by, as a share of the plant's width.</param>
    private static void AddCrown(Sculpture sculpture, PlantKind kind, Lobe[] lobes, Nearness nearness, float sprigShare)
    {
        var foliage = new Foliage(kind, lobes);
        if (nearness == Nearness.Near)
            foliage.AddCores(sculpture);

        // Foliage fits the number of sprigs to their area, so a radius 1.6 times as large needs
        // well under half as many.
        foliage.AddSprigs(sculpture, kind.Width * sprigShare * (nearness == Nearness.Near ? 1f : 1.6f));
    }

    private static void AddWood(Sculpture sculpture, PlantKind kind, Lobe[] lobes, Nearness nearness)
    {
        float radius = kind.SolidRadius;
        Vector3 top = lobes[0].Center;
        Func<float, Vector3> trunk = Forms.Curve(Vector3.Down * Footing, new Vector3(radius * 1.2f, top.Y / 2f, 0f), top);

        // The rings crowd towards the foot, where the trunk flares.
        bool isNear = nearness == Nearness.Near;
        sculpture.Add(
            Forms.Tube(
                isNear ? 6 : 1,
                isNear ? 8 : 4,
                along => trunk(along * (0.3f + 0.7f * along)),
                along => radius * (1f - 0.6f * along + (isNear ? 1.1f : 0.3f) * MathF.Pow(1f - along, 5f))),
            Bark(kind));

        // This is a share of the trunk's curve, not a height. With height 10 and crown 0.55, the
        // top lobe's centre is at 7.91, so fork is 0.7 * 4.5 / 7.91 = 0.40 and the first bough
        // leaves at 0.44.
        float fork = 0.7f * kind.Height * (1f - kind.Crown) / top.Y;
        for (int i = 1; i < lobes.Length && isNear; i += 2)
        {
            Vector3 from = trunk(fork + 0.04f * i), to = lobes[i].Center;
            // Going 65% of the way sideways but only 35% upwards makes a bough leave outwards and
            // then turn up.
            Vector3 bend = from.Towards(to, 0.65f) with { Y = float.Lerp(from.Y, to.Y, 0.35f) };
            sculpture.Add(Forms.Tube(3, 5, Forms.Curve(from, bend, to), along => radius * (0.55f - 0.35f * along)), Bark(kind));
        }
    }
}
