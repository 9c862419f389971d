/*
 * Builds small collectable objects by adding painted forms to the caller's Sculpture. The two
 * potions differ only in colours and belly profile, which they hand to Flask for the neck, cork
 * and glint; the other models are built directly. Gold is also the metal of the plain chest in
 * Chests, so changing it alters that too. Nothing here is changed between calls.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>Models the things that an animal picks up by walking into them.</summary>
internal static class Pickups
{
    private static readonly Color Glass = Color.Hex(0xDDF4F6);
    private static readonly Color Cork = Color.Hex(0xB88650);

    public static Paint Gold { get; } = Paints.Skylit(Color.Hex(0xF0A020), Color.Hex(0xFFE060));

    public static void CoinPile(Sculpture sculpture)
    {
        const float Thickness = 0.04f;
        Form coin = Forms.Lathe(10, new(0f, 0f), new(0.12f, 0f), new(0.12f, Thickness), new(0f, Thickness));
        var chance = new Chance(1);
        foreach ((int stack, int coins) in ((int[])[7, 4, 3, 1, 1]).Index())
        {
            // Sets the stacks on a spiral: the tallest, stack 0, stands in the middle, and the
            // distance grows with the square root of the index, to 0.4 for stack 4.
            Vector3 foot = Forms.Heading(150f + stack * Forms.GoldenAngle) * 0.2f * MathF.Sqrt(stack);
            for (int i = 0; i < coins; i++)
            {
                // A coin has ten sides of 36 degrees, so a turn of 18 puts its corners over the
                // flats of the one below. The height rises by exactly one thickness, which leaves
                // no gaps.
                sculpture.Add(
                    coin.Turned(0f, i * 18f, 0f).Moved(foot + Forms.Jitter(chance).Flat * 0.02f + Vector3.Up * i * Thickness),
                    Gold,
                    crispness: 1f);
            }
        }

        // One coin leans at the front. Tilted by 62 degrees, its rim drops about 0.106 below its
        // centre, so the lift of 0.11 just keeps it above the ground.
        sculpture.Add(coin.Turned(62f, 0f, 0f).Moved(0f, 0.11f, 0.17f), Gold, crispness: 1f);
    }

    public static void HealthPotion(Sculpture sculpture) => Flask(
        sculpture, Color.Hex(0xC81E3C), Color.Hex(0xFF6470),
        new(0f, 0f), new(0.12f, 0.01f), new(0.2f, 0.09f), new(0.22f, 0.19f), new(0.19f, 0.29f), new(0.14f, 0.35f));

    public static void EnergyPotion(Sculpture sculpture) => Flask(
        sculpture, Color.Hex(0x1C6CDC), Color.Hex(0x58D0FF),
        new(0f, 0f), new(0.18f, 0f), new(0.21f, 0.05f), new(0.17f, 0.18f), new(0.11f, 0.32f));

    public static void GiftBox(Sculpture sculpture)
    {
        (Color paper, float top) = (Color.Hex(0xEC5468), 0.5f);
        sculpture.Add(Forms.Box(0.48f, 0.42f, 0.48f, 0.015f).Moved(0f, 0.21f, 0f), paper * 0.92f, crispness: 1f);
        sculpture.Add(Forms.Box(0.55f, 0.12f, 0.55f, 0.02f).Moved(0f, top - 0.06f, 0f), paper, crispness: 1f);
        foreach (float heading in (float[])[0f, 90f])
        {
            // The ribbon is a slab through the whole box, 0.01 proud at each end, and the second
            // heading makes the cross. The lid is wider, so it needs a longer slab of its own.
            sculpture.Add(Forms.Box(0.1f, 0.4f, 0.5f, 0.004f).Moved(0f, 0.2f, 0f).Turned(0f, heading, 0f), Gold, crispness: 1f);
            sculpture.Add(
                Forms.Box(0.1f, 0.14f, 0.57f, 0.02f).Moved(0f, top - 0.06f, 0f).Turned(0f, heading, 0f),
                Gold,
                crispness: 1f);
        }

        // The path starts and ends at the origin and reaches 0.22 along X. Turning it there keeps
        // both loops tied at one point, which the ball below covers. Scaling Z flattens the round
        // tube into ribbon.
        Form loop = Forms.Tube(
            10,
            5,
            along => new Vector3(0.11f - 0.11f * Scalar.Cos(along * 360f), 0.055f * Scalar.Sin(along * 360f), 0f),
            _ => 0.022f);
        foreach (float heading in (float[])[0f, 180f])
            sculpture.Add(loop.Scaled(1f, 1f, 2.2f).Turned(0f, heading, 32f).Moved(0f, top + 0.03f, 0f), Gold);

        sculpture.Add(Forms.Ball(0).Scaled(0.06f).Moved(0f, top + 0.03f, 0f), Gold);
    }

    /// <summary>A long, curled feather of pink and cream, like those that a vain ostrich would miss.</summary>
    public static void Feather(Sculpture sculpture)
    {
        (Color quill, Color pink, Color tip) = (Color.Hex(0xF4E8D0), Color.Hex(0xF08CB0), Color.Hex(0xFFF2F6));
        sculpture.Add(Forms.Rod(new Vector3(0f, -0.3f, 0f), new Vector3(0f, 0.32f, 0.05f), 0.012f), quill, crispness: 1f);
        // The paint's limits roughly match the vane's lower and upper ends, so it runs through the
        // full range from pink to cream. Below it the quill stays bare.
        sculpture.Add(
            Forms.Bead.Scaled(0.09f, 0.27f, 0.02f).Turned(8f, 0f, 0f).Moved(0f, 0.06f, 0.025f),
            Paints.Rising(pink, -0.2f, tip, 0.32f));
    }

    /// <param name="belly">The profile of the part that the drink fills.</param>
    private static void Flask(Sculpture sculpture, Color dark, Color light, params Vector2[] belly)
    {
        const int Sides = 12;
        // Neck, cork and glint are measured from the last points of the belly, so the profile must
        // run from bottom to top as radius and height, with at least two points. For the health
        // potion, whose belly ends at 0.35, the neck starts at 0.41.
        float neck = belly[^1].Y + 0.06f;
        sculpture.Add(Forms.Lathe(Sides, belly), Paints.Rising(dark, 0f, light, belly[^1].Y));
        sculpture.Add(
            Forms.Lathe(
                Sides, belly[^1], new(0.065f, neck), new(0.06f, neck + 0.08f), new(0.09f, neck + 0.11f), new(0f, neck + 0.12f)),
            Glass);
        // The cork starts 0.02 below the top of the glass, so its open underside is hidden within
        // the lip.
        sculpture.Add(
            Forms.Lathe(8, new(0.05f, neck + 0.1f), new(0.065f, neck + 0.19f), new(0f, neck + 0.2f)),
            Cork,
            crispness: 0.5f);
        // Placed just outside the belly's last point but one, where its radius is known.
        Form glint = Forms.Bead.Scaled(0.025f, 0.055f, 0.012f).Turned(-22f, 0f, 0f)
            .Moved(0f, belly[^2].Y - 0.02f, belly[^2].X + 0.005f);
        // Turning after the move swings the glint around the flask's axis, so it stays at the same
        // distance from the glass.
        sculpture.AddBright(glint.Turned(0f, 30f, 0f), Color.White);
    }
}
