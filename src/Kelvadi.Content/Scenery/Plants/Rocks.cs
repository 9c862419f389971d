/*
 * Builds boulders and pebbles from roughened round stones, and ledges from a lathed column with a
 * separate cap. Boulders and pebbles lose their undersides, and the kind's seed goes into the
 * shape of all three.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>Models boulders, ledges and pebbles.</summary>
internal static class Rocks
{
    public static void Boulder(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        var radii = new Vector3(kind.Width / 2f, kind.Height * 0.75f, kind.Width * 0.44f);
        Form stone = Forms.Stone(nearness == Nearness.Near ? 2 : 1, kind.Seed).Scaled(radii).Moved(0f, kind.Height * 0.3f, 0f);
        sculpture.Add(stone.Without(point => point.Y < -0.25f * kind.Height), StonePaint(kind), crispness: 0.6f);
    }

    /// <summary>A column whose top is at its origin, and whose foot is lost in the cliff below.</summary>
    public static void Ledge(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        const int Sides = 6;
        Vector2[] profile = nearness == Nearness.Near
            ? [new(1.6f, -1f), new(1.38f, -0.6f), new(1.22f, -0.56f), new(1.16f, -0.3f), new(1.02f, -0.26f), new(0.9f, 0f)]
            : [new(1.6f, -1f), new(0.9f, 0f)];
        // Outlines are in shares of half the width and of the height. Column and cap pass through
        // the same scaling and seed, so that they fit each other.
        Form Shaped(params Vector2[] outline) =>
            Forms.Lathe(Sides, outline).Scaled(kind.Width / 2f, kind.Height, kind.Width * 0.42f)
                .Roughened(kind.Width * 0.07f, 1.7f, kind.Seed);

        sculpture.Add(Shaped(profile), Paints.Rising(kind.Dark, -kind.Height * 0.8f, kind.Light, 0f), crispness: 0.85f);
        // The column ends open at radius 0.9. The cap starts at 0.96, just outside the wall, and
        // runs over the rim to the axis, which closes the top and hides the seam.
        sculpture.Add(
            Shaped(profile[^1] + new Vector2(0.06f, -0.04f), profile[^1], new(0f, 0.05f)),
            kind.Light.Towards(kind.Accent with { A = 1f }, kind.Accent.A));
    }

    public static void Pebbles(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        Chance chance = kind.NewChance();
        for (int i = 0; i < kind.Count; i++)
        {
            // Each further pebble is smaller: 1, 0.69, then 0.53 of the first one's scale.
            Form pebble = Forms.Stone(0, kind.Seed + i).Scaled(1.5f, 0.9f, 1.1f).Scaled(kind.Height / (1f + 0.45f * i));
            sculpture.Add(
                pebble.Turned(0f, chance.Range(0f, 360f), 0f).Moved(Forms.Seed(i) * kind.Width * 0.3f)
                    .Without(point => point.Y < 0f),
                Paints.Skylit(kind.Dark, kind.Light));
        }
    }

    private static Paint StonePaint(PlantKind kind) =>
        Paints.Rising(kind.Dark, 0f, kind.Light, kind.Height * 0.8f).Mottled(0.07f, kind.Width * 0.2f)
            .Capped(kind.Accent, kind.Width * 0.25f);
}
