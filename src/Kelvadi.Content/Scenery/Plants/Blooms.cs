/*
 * Turns a plant kind's sizes, colours and count into small models inside a given sculpture.
 * Flowers and Spires first call AddStalks, which sets the sway, draws stems when near and returns
 * the points where the heads belong. The other models place their own shapes, mostly along a
 * golden-angle spiral. Sway is state on the sculpture and stays set for later additions, so it has
 * to be assigned before the shapes it should move.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>Models the small bright things: flowers, mushrooms, water lilies and starfish.</summary>
internal static class Blooms
{
    private static readonly Color Pollen = Color.Hex(0xFFC83C);

    /// <summary>Open, round flowers.</summary>
    public static void Flowers(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        float radius = kind.Height * 0.2f;
        foreach (Vector3 head in AddStalks(sculpture, kind, nearness))
        {
            // Tips the flower about 42 degrees away from the middle of the plant.
            var tilt = Quaternion.Between(Vector3.Up, Vector3.Up + head.Flat.Normalized * 0.9f);
            Form petals = nearness == Nearness.Near ? Petals(5, 0.3f) : Disc(4);
            sculpture.AddBright(petals.Scaled(radius).Turned(tilt).Moved(head), kind.Accent);
            // The lift of 0.5 comes before the scaling, so the flower's centre floats 0.15 of the
            // radius above the petals' base.
            if (nearness == Nearness.Near)
                sculpture.AddBright(Disc(5).Moved(0f, 0.5f, 0f).Scaled(radius * 0.3f).Turned(tilt).Moved(head), kind.Stem);
        }
    }

    /// <summary>Tall, tapering flowers.</summary>
    public static void Spires(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        int whorls = nearness == Nearness.Near ? 5 : 1;
        float length = kind.Height * 0.5f;
        // Stalks are grown from a shortened copy of the kind, which leaves the upper part of the
        // plant to the bells.
        foreach (Vector3 head in AddStalks(sculpture, kind with { Height = kind.Height * 0.55f }, nearness))
        {
            for (int whorl = 0; whorl < whorls; whorl++)
            {
                float share = (float)whorl / whorls;
                // Bells shrink towards the top. With five whorls each is 0.28 of the length tall,
                // and with one it fills the whole length, so the distant spire stays about as
                // tall.
                Form bell = Forms.Lathe(
                    nearness == Nearness.Near ? 4 : 3,
                    new(length * 0.17f * (1f - 0.55f * share), 0f),
                    new(0f, length * (0.1f + 0.9f / whorls)));
                // The blend runs over the whole spire and the normals lean out from its axis, so
                // separate bells are shaded as one shape.
                sculpture.AddLitAs(
                    bell.Turned(0f, whorl * 45f, 0f).Moved(head + Vector3.Up * length * share * 0.8f),
                    Paints.Rising(kind.Accent * 0.9f, head.Y, kind.Accent.Towards(Color.White, 0.45f), head.Y + length),
                    point => Vector3.Up + (point - head).Flat.Normalized * 0.5f);
            }
        }
    }

    public static void Mushrooms(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        const int Sides = 8;
        for (int i = 0; i < kind.Count; i++)
        {
            // Sizes run 1, 0.78, 0.56, 0.34, 0.12 of the height, and stay above zero for up to
            // five mushrooms.
            float size = kind.Height * (1f - 0.22f * i);
            // Stalk, cap and flecks share this placement, which keeps them together when a
            // mushroom is tilted.
            Form Placed(Form form) => form.Scaled(size).Turned(i * 9f, i * Forms.GoldenAngle, 0f)
                .Moved(Forms.Seed(i) * kind.Width * 0.4f);
            sculpture.Add(Placed(Forms.Lathe(Sides / 2 + 1, new(0.19f, -0.1f), new(0.12f, 0.7f))), kind.Stem);
            sculpture.Add(
                Placed(Forms.Lathe(Sides, new(0f, 0.66f), new(0.55f, 0.6f), new(0.4f, 0.88f), new(0f, 1f))),
                Paints.Skylit(kind.Dark, kind.Light));
            for (int spot = 0; spot < 5; spot++)
            {
                // Tilting a disc raised by 0.6 and then lifting it by 0.41 puts it on a sphere
                // that roughly follows the cap, with its top at 1.01, just over the cap's 1.
                Form fleck = Disc(5).Scaled(0.07f).Moved(0f, 0.6f, 0f).Turned(18f + 6f * spot, spot * Forms.GoldenAngle, 0f);
                sculpture.Add(Placed(fleck.Moved(0f, 0.41f, 0f)), kind.Stem);
            }
        }
    }

    public static void LilyPads(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        const int Sides = 9;
        Chance chance = kind.NewChance();
        sculpture.Sway = _ => 1f;
        for (int i = 0; i < kind.Count; i++)
        {
            // Row 0 is the rim and row 1 collapses to the centre. The rim covers 330 degrees,
            // which leaves a 30 degree notch.
            Form pad = Forms.Sheet(2, Sides + 1, (row, side) => Forms.Heading(side * 330f / Sides) * (1 - row));
            // Each pad lies 0.004 above the last, so overlapping pads don't share a plane.
            Vector3 place = Forms.Seed(i) * kind.Width * 0.28f + Vector3.Up * (0.03f + 0.004f * i);
            sculpture.Add(
                pad.Scaled(kind.Width * chance.Range(0.13f, 0.22f)).Turned(0f, chance.Range(0f, 360f), 0f).Moved(place),
                kind.Dark.Towards(kind.Light, chance.Fraction()));
        }

        for (int ring = 0; ring < 2; ring++)
        {
            // The second ring is turned by half a petal's step to fill the gaps, and its steeper
            // cup makes it stand about twice as high as the first.
            Form petals = Petals(6, 0.5f + ring).Scaled(kind.Height / (1f + 0.5f * ring)).Turned(0f, ring * 30f, 0f)
                .Moved(0f, 0.05f, 0f);
            sculpture.AddLitAs(petals, Paints.Rising(Pollen, 0.03f, kind.Accent, 0.09f), _ => Vector3.Up);
        }
    }

    public static void Starfish(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        // Even points reach out to 0.5 of the width and odd ones to 0.2, giving five arms. Index
        // 10 repeats index 0 to close the fan.
        Vector3 Tip(int index) => Forms.Heading(index * 36f) * kind.Width * (index % 2 == 0 ? 0.5f : 0.2f) + Vector3.Up * 0.03f;
        Form star = Forms.Fan([Vector3.Up * kind.Height, .. Enumerable.Range(0, 11).Select(Tip)]);
        sculpture.Add(star, Paints.Rising(kind.Dark, 0f, kind.Light, kind.Height), crispness: 0.5f);
    }

    /// <summary>
    /// The first rim point serves as the hub, so a disc of five sides needs only three triangles.
    /// </summary>
    private static Form Disc(int sides) =>
        Forms.Fan([.. Enumerable.Range(0, sides).Select(side => Forms.Heading(side * 360f / sides))]);

    /// <param name="cup">How high the tips stand, as a share of the radius.</param>
    private static Form Petals(int count, float cup)
    {
        float step = 360f / count;
        Vector3 Rim(float heading, float reach) => (Forms.Heading(heading) + Vector3.Up * cup) * reach;
        // Each petal spans 0.84 of its step, so with five petals about 60 of every 72 degrees are
        // filled.
        Vector3[] Petal(int i) => [Rim((i - 0.42f) * step, 0.8f), Rim(i * step, 1.05f), Rim((i + 0.42f) * step, 0.8f)];
        // Point 0 is the shared centre and petal i owns points 3i + 1 to 3i + 3, which its two
        // triangles join to it.
        return new Form(
            [Vector3.Zero, .. Enumerable.Range(0, count).SelectMany(Petal)],
            [.. Enumerable.Range(0, count).SelectMany(i => (int[])[0, 3 * i + 1, 3 * i + 2, 0, 3 * i + 2, 3 * i + 3])]);
    }

    /// <returns>Where the stalks end.</returns>
    private static List<Vector3> AddStalks(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        Chance chance = kind.NewChance();
        // Sway is 0 at the ground and grows with height; it also holds for the heads that the
        // callers add later.
        sculpture.Sway = point => point.Y / kind.Height;
        List<Vector3> heads = [];
        for (int i = 0; i < kind.Count; i++)
        {
            Vector3 outward = Forms.Heading(i * Forms.GoldenAngle), across = Vector3.Cross(outward, Vector3.Up);
            // The square root spreads the roots evenly over the area, and the 0.3 keeps the first
            // one off the centre.
            Vector3 root = outward * kind.Width * 0.4f * MathF.Sqrt((i + 0.3f) / kind.Count);
            // The random length is drawn before the nearness check, so the heads stay in the same
            // places at either level of detail.
            Vector3 lean = (outward * 0.15f + Vector3.Up) * kind.Height * chance.Range(0.65f, 1f);
            heads.Add(root + lean);
            if (nearness != Nearness.Near)
                continue;

            // The strip is widened along a diagonal, so it isn't edge-on when seen from straight
            // outside or straight across.
            Vector3 thickness = (across + outward) * 0.008f, head = root + lean;
            sculpture.AddBright(Forms.Fan([root - thickness, head - thickness, head + thickness, root + thickness]), kind.Dark);
            Herbs.AddBlade(
                sculpture, kind, root, (across * 0.6f + Vector3.Up) * kind.Height * 0.6f, outward * 0.035f, isBent: true);
        }

        return heads;
    }
}
