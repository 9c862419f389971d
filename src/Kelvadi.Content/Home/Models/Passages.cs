/*
 * Builds two barriers, a palisade and a rockfall, and a bridge that can be walked over. The
 * drawing methods only add shapes to a Workshop; what bodies and navigation meet comes from the
 * Solids and from the scene objects that Extras creates. Looks and collision are therefore
 * separate, and the bridge keeps them in step through the three constants. Both barriers end with
 * the same Padlock.
 */
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Home;

/// <summary>Models what stands between the parts of the island: the two walls and the bridge.</summary>
internal static class Passages
{
    private const float HalfSpan = 5.6f;
    private const float HalfDeck = 1.7f;
    private const float DeckTop = 0.06f;

    /// <summary>
    /// Extras is a function, so each call makes a new barrier object instead of handing out a
    /// shared one.
    /// </summary>
    public static Design Palisade { get; } = new(Stakes) { Extras = () => [Barrier(0.8f)] };

    public static Design Rockfall { get; } = new(Boulders) { Extras = () => [Barrier(2.6f)] };

    /// <summary>
    /// The two Solids run along the edges of the deck and leave the way between them open.
    /// </summary>
    public static Design Bridge { get; } = new(
        Planks,
        new Solid(new(-HalfDeck, 0.5f, -HalfSpan), new(-HalfDeck, 0.5f, HalfSpan), 0.15f),
        new Solid(new(HalfDeck, 0.5f, -HalfSpan), new(HalfDeck, 0.5f, HalfSpan), 0.15f))
    {
        Extras = () =>
        [
            // It counts as terrain, so that a cub put down on it stays on it.
            new("Deck", new BoxCollider { Size = new Vector3(2f * HalfDeck, 0.4f, 2f * HalfSpan + 1f), IsWalkway = true })
            {
                // The box is 0.4 thick and centred on this position, so its top lies at DeckTop,
                // level with the drawn planks. A change of thickness must change the 0.2 to half
                // of it.
                LocalPosition = Vector3.Up * (DeckTop - 0.2f),
                Layer = Layers.TerrainLayer,
            },
            new("Upper floor", new NavArea { Mask = CubController.BRIDGE_NAVIGATION_MASK, Size = new Vector3(20f, 2f, 28f) })
            {
                // Along Forward the area runs from -25 to 3, so it reaches far beyond one end of
                // the bridge but stops short of the other.
                LocalPosition = Vector3.Forward * -11f,
            },
        ],
    };

    /// <summary>
    /// The box reaches from -1 to 7 in height and 7 to either side, past the outermost stakes at
    /// 5.5 and boulders at 5.1.
    /// </summary>
    private static SceneObject Barrier(float depth) =>
        new("Barrier", new BoxCollider { Center = Vector3.Up * 3f, Size = new Vector3(14f, 8f, depth) })
        {
            Layer = Layers.Scenery,
        };

    private static void Stakes(Workshop shop)
    {
        for (int i = -11; i <= 11; i++)
        {
            float height = 3.1f + 0.35f * Noise.At(i * 1.7f);
            Workshop stake = shop.At(new(i * 0.5f, 0f, 0f), roll: 3f * Noise.At(i * 2.3f + 9f));
            // The remainder keeps the sign of i, so the shade factor runs from 0.86 (i = -11) to
            // 1.14 (i = 11). Stakes 0.56 thick stand 0.5 apart and leave no gaps.
            stake.Spin(Hues.Wood * (1f + 0.07f * (i % 3)), new(0.28f, -0.6f), new(0.26f, height));
            stake.Spin(Hues.PaleWood, new(0.26f, height), new(0f, height + 0.5f));
        }

        // The boards cross at 20 degrees either way; the 0.06 between their depths keeps their
        // faces from lying in one plane.
        foreach (float side in Forms.Sides)
            shop.At(new(0f, 1.6f, 0.32f + 0.03f * side), roll: 20f * side).Box(Hues.PaleWood, default, new(5.4f, 0.4f, 0.1f));

        Padlock(shop.At(new(0f, 1.5f, 0.5f)));
    }

    private static void Boulders(Workshop shop)
    {
        for (int i = -3; i <= 3; i++)
            shop.Stone(new(i * 1.7f, 0.6f, 0.2f * (i % 2)), new(1.25f, 1.25f, 1.2f), 10 + i);
        // Shifted by half a step, each upper stone rests over the gap between two lower ones.
        for (int i = -2; i <= 3; i++)
            shop.Stone(new(i * 1.7f - 0.85f, 2.2f, -0.2f), new(1.15f, 1f + 0.15f * (i % 2), 1f), 20 + i);

        shop.Limb(Hues.DarkWood, new(-4f, 0f, 1.5f), new(0f, 1.6f, 1.7f), new(3.4f, 3f, 0.8f), 0.3f, 0.14f);
        shop.On(3.1f, 1.6f, scale: 0.6f).Toadstool(Hues.Red);
        Padlock(shop.At(new(0f, 1.2f, 1.75f)));
    }

    private static void Padlock(Workshop shop)
    {
        shop.Box(Hues.Gold, default, new(0.85f, 0.7f, 0.26f));
        shop.Limb(Hues.Stone, new(-0.27f, 0.3f, 0f), new(0f, 1.35f, 0f), new(0.27f, 0.3f, 0f), 0.07f, 0.07f);
        // The keyhole's front lies at 0.145, just proud of the body's 0.13; any deeper and it
        // would vanish inside.
        shop.Box(Hues.Soot, new(0f, -0.03f, 0.12f), new(0.11f, 0.28f, 0.05f));
    }

    private static void Planks(Workshop shop)
    {
        for (int i = -11; i <= 11; i++)
            shop.Box(Hues.Plank(i), new(0f, DeckTop - 0.06f, i * 0.5f), new(2f * HalfDeck + 0.2f, 0.12f, 0.46f));

        foreach (float side in Forms.Sides)
        {
            float x = HalfDeck * side;
            shop.Limb(Hues.DarkWood, new(x, -3.2f, -4.2f), new(x, 2.7f, 0f), new(x, -3.2f, 4.2f), 0.2f, 0.2f);
            shop.Box(Hues.DarkWood, new(x, -0.16f, 0f), new(0.24f, 0.26f, 2f * HalfSpan));
            shop.Limb(Hues.Red, new(x, 0.85f, -HalfSpan), new(x, 1.6f, 0f), new(x, 0.85f, HalfSpan), 0.08f, 0.08f);
            // Posts sink with the square of their distance from the middle to follow the falling
            // rail: the tops are at 1.225 for post 0 and 1.045 for posts 3 and -3.
            for (int post = -3; post <= 3; post++)
                shop.Box(Hues.Red, new(x, 0.6f - 0.02f * post * post, post * 1.4f), new(0.13f, 1.25f, 0.13f));

            foreach (float end in Forms.Sides)
            {
                shop.Box(Hues.Red, new(x, 1.2f, HalfSpan * end), new(0.28f, 3.2f, 0.28f));
                shop.At(new(x, 2.8f, HalfSpan * end), scale: 1.3f).Lantern();
            }

            shop.Bunting(new(x, 2.7f, -HalfSpan), new(x, 2.7f, HalfSpan));
        }
    }
}
