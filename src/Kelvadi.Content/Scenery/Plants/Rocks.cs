namespace Kelvadi.Content.Scenery;

/// <summary>Models boulders and pebbles.</summary>
internal static class Rocks
{
    public static void Boulder(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        var radii = new Vector3(kind.Width / 2f, kind.Height * 0.75f, kind.Width * 0.44f);
        Form stone = Forms.Stone(nearness.Pick(2, 1, 0), kind.Seed).Scaled(radii).Moved(0f, kind.Height * 0.3f, 0f);
        sculpture.Add(stone.Without(point => point.Y < -0.25f * kind.Height), StonePaint(kind), nearness.Pick(0.45f, 0.45f, 0.3f));
    }

    public static void Pebbles(Sculpture sculpture, PlantKind kind, Nearness nearness)
    {
        Chance chance = kind.NewChance();
        for (int i = 0; i < nearness.Pick(kind.Count, 1, 1); i++)
        {
            Form pebble = Forms.Stone(0, kind.Seed + i).Scaled(1.5f, 0.9f, 1.1f).Scaled(kind.Height / (1f + 0.45f * i));
            sculpture.Add(
                pebble.Turned(0f, chance.Range(0f, 360f), 0f).Moved(Forms.Heading(i * Forms.GoldenAngle) * kind.Width * 0.3f * MathF.Sqrt(i))
                    .Without(point => point.Y < 0f),
                Paints.Skylit(kind.Dark, kind.Light));
        }
    }

    private static Paint StonePaint(PlantKind kind) =>
        Paints.Rising(kind.Dark, 0f, kind.Light, kind.Height * 0.8f).Mottled(0.07f, kind.Width * 0.2f).Capped(kind.Accent, kind.Width * 0.25f);
}
