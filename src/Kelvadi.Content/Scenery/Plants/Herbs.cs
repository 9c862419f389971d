/*
 * Builds clumps of thin blades, and for reeds adds stems that carry spikes. Grass scatters the
 * blades over a disc and hands them to AddBlade. Reed runs Grass first, on a shorter kind, and
 * then adds its stems, which keep the sway that Grass has set. Farther levels get fewer but wider
 * blades.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>Models tufts of grass and reeds. Blades take the light as the ground does, so that they grow out of it.</summary>
internal static class Herbs
{
    private const int Bulrushes = 3;

    public static void Grass(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        Chance chance = kind.NewChance();
        sculpture.Sway = point => MathF.Pow(point.Y / kind.Height, 2f);
        float width = (0.018f + kind.Height * 0.03f) * nearness.Pick(1f, 1.5f, 2.4f);
        for (int i = 0; i < kind.Count; i++)
        {
            // The square root spreads the roots evenly over the disc instead of crowding them in
            // the middle.
            float fromMiddle = MathF.Sqrt((i + 0.5f) / kind.Count);
            Vector3 outward = Forms.Heading(i * Forms.GoldenAngle);
            Vector3 root = (outward * fromMiddle + Forms.Jitter(chance).Flat * 0.2f) * kind.Width / 2f;
            Vector3 splay = outward * fromMiddle * 0.4f + Forms.Jitter(chance).Flat * 0.25f;
            Vector3 lean = (splay + Vector3.Up) * kind.Height * chance.Range(0.6f, 1f);
            Vector3 across = Forms.Heading(chance.Range(0f, 180f)) * width;
            // Skipping comes after all the random draws, so the blades that remain stand and lean
            // the same at each level.
            if (i % nearness.Pick(1, 2, 4) == 0)
                AddBlade(sculpture, kind, root, lean, across, isBent: nearness == Nearness.Near);
        }
    }

    public static void Reed(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        Grass(sculpture, kind with { Height = kind.Height * 0.85f }, nearness);
        Chance chance = kind.NewChance();
        int sides = nearness == Nearness.Near ? 5 : 3;
        for (int i = 0; i < Bulrushes; i++)
        {
            Vector3 root = Forms.Heading(i * Forms.GoldenAngle) * kind.Width * 0.2f;
            Vector3 head = root * 2f + Vector3.Up * kind.Height * chance.Range(0.75f, 1f);
            // The stem ends 0.22 above the head's centre and the spike 0.14 above it, so 0.08 of
            // the stem shows on top.
            sculpture.Add(Forms.Rod(root, head + Vector3.Up * 0.22f, 0.012f, sides: 3), kind.Light);
            Form spike = Forms.Lathe(sides, new(0f, -0.14f), new(0.04f, -0.1f), new(0.04f, 0.1f), new(0f, 0.14f));
            sculpture.Add(spike.Moved(head), kind.Stem);
        }
    }

    /// <param name="lean">From the root to the tip.</param>
    /// <param name="across">Half the blade's width, as a direction.</param>
    public static void AddBlade(Sculpture sculpture, PlantKind kind, Vector3 root, Vector3 lean, Vector3 across, bool isBent)
    {
        // The knee has risen 55% of the way but moved only 25% sideways, so the blade bends
        // outwards towards its tip.
        Vector3 foot = root + Vector3.Down * 0.04f, knee = root + lean * new Vector3(0.25f, 0.55f, 0.25f);
        Form blade = isBent
            ? new Form([foot, knee - across, root + lean, knee + across], [0, 1, 3, 1, 2, 3])
            : new Form([foot - across, root + lean, foot + across], [0, 1, 2]);
        sculpture.AddLitAs(blade, Paints.Rising(kind.Dark, 0f, kind.Light, kind.Height * 0.9f), _ => Vector3.Up);
    }
}
