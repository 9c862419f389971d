/*
 * Builds palms and ferns out of arching fronds. Palm sweeps a leaning trunk, hangs coconuts near
 * its top when seen close by and then rings the top with fronds, while Fern sets its fronds
 * straight on the ground. Both end in AddFrond, which adds one frond as loose triangles. Each sets
 * sculpture.Sway before adding the parts it governs, so the order of these steps matters.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>Models palms and ferns.</summary>
internal static class Fronds
{
    private const int Coconuts = 3;

    public static void Palm(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        Chance chance = kind.NewChance();
        var top = new Vector3(kind.Height * chance.Range(0.14f, 0.26f), kind.Height * 0.9f, 0f);
        Func<float, Vector3> trunk = Forms.Curve(Vector3.Down * Trees.Footing, new Vector3(0f, top.Y * 0.45f, 0f), top);
        int rings = nearness.Pick(22, 4, 2);
        // Close by, every other ring is thicker; elsewhere a constant 0.5 keeps the average girth
        // without the bands.
        float Collar(float along) => nearness == Nearness.Near ? MathF.Round(along * rings) % 2f : 0.5f;
        float Girth(float along) => kind.SolidRadius * (1.2f - 0.65f * MathF.Sqrt(along) + 0.28f * Collar(along));
        sculpture.Sway = point => 0.3f * MathF.Pow(point.Y / top.Y, 2f);
        sculpture.Add(
            Forms.Tube(rings, nearness.Pick(6, 5, 3), trunk, Girth),
            Paints.Rising(kind.Stem, 0f, kind.Stem * 1.15f, top.Y),
            crispness: nearness == Nearness.Near ? 0.8f : 0f);
        for (int i = 0; i < Coconuts && nearness == Nearness.Near; i++)
        {
            sculpture.Add(
                Forms.Ball(0).Scaled(0.19f).Moved(top + Forms.Heading(i * 120f) * 0.24f + Vector3.Down * 0.2f),
                kind.Stem * 0.6f);
        }

        // Starts at 0.3, which the trunk's sway reaches at its top, so that fronds and trunk move
        // together where they join.
        sculpture.Sway = point => 0.3f + 1.4f * Vector3.Distance(point, top) / kind.Width;
        int count = nearness.Pick(kind.Count, kind.Count, kind.Count * 2 / 3);
        for (int i = 0; i < count; i++)
            AddFrond(sculpture, kind, top, i, count, kind.Width * chance.Range(0.48f, 0.58f), 0.85f, nearness.Pick(9, 4, 2));
    }

    public static void Fern(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        Chance chance = kind.NewChance();
        int leaflets = nearness == Nearness.Near ? 6 : 2;
        sculpture.Sway = point => 2f * point.Length() / kind.Width;
        for (int i = 0; i < kind.Count; i++)
        {
            float length = kind.Width * chance.Range(0.45f, 0.6f);
            // Doubling the count keeps youth above one half, so these fronds don't droop like a
            // palm's last ones: of 6, the last has 1 - 5/12 = 0.58 here and 1/6 on a palm.
            AddFrond(sculpture, kind, Vector3.Zero, i, kind.Count * 2, length, 2.2f * kind.Height / kind.Width, leaflets);
        }
    }

    /// <summary>An arching rib with leaflets on both sides. Each further frond of a plant rises less steeply.</summary>
    private static void AddFrond(
        Sculpture sculpture, PlantKind kind, Vector3 root, int index, int count, float length, float rise, int leaflets)
    {
        float youth = 1f - (float)index / count;
        Vector3 outward = Forms.Heading(index * Forms.GoldenAngle), left = Vector3.Cross(outward, Vector3.Up);
        Func<float, Vector3> rib = Forms.Curve(
            root,
            root + (outward * (0.65f - 0.3f * youth) + Vector3.Up * rise * (0.15f + 0.7f * youth)) * length,
            root + (outward * (0.95f - 0.1f * youth * youth) + Vector3.Up * rise * (0.95f * youth - 0.55f)) * length);

        List<Vector3> points = [];
        for (int leaflet = 0; leaflet < leaflets; leaflet++)
        {
            (float from, float to) = ((float)leaflet / leaflets, (leaflet + 1f) / leaflets);
            // The sine makes leaflets longest near the middle of the rib and shorter towards both
            // ends.
            float width = length * 0.2f * MathF.Sin(MathF.PI * (0.12f + 0.8f * (from + to) / 2f));
            foreach (float side in Forms.Sides)
            {
                Vector3 spread = (left * side + Vector3.Down * 0.45f) * width;
                Vector3 heel = rib(float.Lerp(from, to, 0.45f)) + spread * 0.85f;
                // The 1.15 reaches past the leaflet's own stretch, so tips sweep forward, and the
                // last one passes the rib's end.
                Vector3 tip = rib(float.Lerp(from, to, 1.15f)) + spread;
                // Both sides list their corners in the same order and so wind opposite ways, which
                // the palm's two-sided material allows.
                points.AddRange(leaflets > 2 ? [rib(from), heel, tip, rib(from), tip, rib(to)] : [rib(from), tip, rib(to)]);
            }
        }

        sculpture.AddLitAs(
            new Form([.. points], [.. Enumerable.Range(0, points.Count)]),
            (point, _) => kind.Dark.Towards(kind.Light, 0.7f * Vector3.Distance(point, root) / length + 0.4f * youth - 0.05f),
            point => Vector3.Up + (point - root).Flat / length * 0.7f);
    }
}
