/*
 * Builds the fairy ring, the fish fountain and the magic tree from fixed geometry, moving pieces
 * and sparkling extras. Builder methods draw the fixed parts, while pieces add the crowned fish,
 * the circling shoal and the generated tree crown. The magic tree is made in two halves, a
 * PlantKind for the plant and Roots for its base, joined by a shared stem colour. The extras come
 * from lambdas, so each call drafts new sparkles.
 */
using Kelvadi.Content.Scenery;
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Home;

/// <summary>Models the wonders of the grove.</summary>
internal static class Grove
{
    /// <summary>
    /// Must stay above MagicTree, whose initialiser reads it; static fields are set in textual
    /// order. Roots takes its Stem colour too, so a change here recolours trunk and roots together.
    /// </summary>
    private static readonly PlantKind Wishing =
        new(PlantShape.Tree, Height: 11.5f, Width: 11f, Color.Hex(0x7A58D8), Color.Hex(0xA8E4FF))
        {
            Stem = Color.Hex(0xE8DCEC),
            Accent = Color.Hex(0xFFF0A0) with { A = 0.7f },
            Count = 8,
            Seed = 3,
        };

    public static Design FairyRing { get; } = new(Toadstools, Solid.Upright(new(0f, 0f, -2.2f), 3f, 0.8f));

    public static Design GoldenFish { get; } = new(Fountain, Solid.Upright(default, 2f, 1.1f))
    {
        Pieces =
        [
            Piece.Moving(CrownedFish, new(0f, 2.3f, 0f), () => new Rocking(new Vector3(0f, 18f, 7f), 3.4f, bob: 0.14f))
                with { Material = new PlainMaterial { Color = new Color(1.65f, 1.4f, 1f) } },
            Piece.Moving(Shoal, default, () => new SimpleRotator { rotation = new Vector3(0f, 24f, 0f) }),
        ],
        Extras = () => [Sparkles(1.6f, 1.6f)],
    };

    public static Design MagicTree { get; } = new(Roots, Solid.Upright(default, 5f, 1.4f))
    {
        Pieces = [Piece.Plant(Wishing, default)],
        Extras = () => [Sparkles(0.5f, 4f)],
    };

    /// <summary>
    /// Height lifts the effect above the model's origin, and scale is the same on all three axes.
    /// </summary>
    private static SceneObject Sparkles(float height, float scale)
    {
        SceneObject sparkles = Effects.Sparkle.Draft();
        (sparkles.LocalPosition, sparkles.LocalScale) = (Vector3.Up * height, new Vector3(scale));
        return sparkles;
    }

    private static void Toadstools(Workshop shop)
    {
        // Placed at the foot of the FairyRing solid, so both share z = -2.2.
        Workshop home = shop.On(0f, -2.2f);
        home.At(default, scale: 3.1f).Toadstool(Hues.Red);
        home.At(new(0f, 0.1f, 0.68f), pitch: -8f, scale: 0.55f).Door(Hues.Teal);
        home.At(new(0f, 1.45f, 0.56f)).Porthole(Hues.Wood, 0.16f);
        Color[] caps = [Hues.Violet, Hues.Orange, Hues.Teal, Hues.Pink];
        foreach ((int i, Workshop place) in shop.Ring(8, 2.4f, from: 220f, sweep: 320f))
            place.At(default, pitch: 8f, scale: 0.5f + 0.09f * (i - 3.5f) * (i - 3.5f)).Toadstool(caps[i % caps.Length]);
    }

    private static void Fountain(Workshop shop)
    {
        shop.Spin(
            Hues.White, new(1f, -0.6f), new(0.8f, 0.15f), new(0.35f, 0.4f), new(0.4f, 0.7f), new(1.15f, 1.1f), new(1.05f, 1.15f));
        Form jet = Forms.Lathe(16, new(1.1f, 1.1f), new(0.25f, 1.14f), new(0.16f, 1.6f), new(0f, 1.85f));
        shop.Glow(jet, Hues.Water.Towards(Hues.White, 0.3f));
        // Eighteen strands of 20 degrees close the circle.
        for (int strand = 0; strand < 18; strand++)
        {
            Workshop side = shop.At(default, strand * 20f);
            // Starts at the bowl's rim, radius 1.05 and height 1.16, and lands at radius 1.5,
            // where the foam is placed.
            Func<float, Vector3> fall = Forms.Curve(new(0f, 1.16f, 1.05f), new(0f, 1.15f, 1.45f), new(0f, 0f, 1.5f));
            side.Ball(Hues.White, new(0f, 0f, 1.5f), new Vector3(0.28f, 0.08f + 0.05f * (strand % 2), 0.14f));
            // Every third strand has foam but no water, which leaves gaps in the curtain. The
            // other two differ in how much white they take, 0.25 and 0.5.
            if (strand % 3 != 0)
            {
                Form sheet = Forms.Sheet(5, 2, (row, edge) => fall(row / 4f) + Vector3.Right * (0.4f * edge - 0.2f));
                side.Cloth(sheet, Hues.Water.Towards(Hues.White, 0.25f * (strand % 3)));
            }
        }
    }

    private static void CrownedFish(Workshop shop)
    {
        Workshop fish = shop.At(default, 75f, -25f, scale: 2f);
        fish.Fish(Hues.Gold);
        // Spikes are placed through the fish's workshop, so they share its tilt and double size.
        // The first At turns about the crown's centre, the second steps out to its edge and tips
        // the spike.
        for (int point = 0; point < 5; point++)
            fish.At(new(0f, 0.18f, 0.24f), point * 72f).At(new(0f, 0f, 0.05f), pitch: 15f)
                .Spin(Hues.White, new(0.035f, 0f), new(0f, 0.17f));
    }

    private static void Shoal(Workshop shop)
    {
        for (int i = 0; i < 3; i++)
            shop.At(default, i * 120f).At(new(-2.6f, 0f, 0f), scale: 0.7f).Fish(Hues.Orange);
    }

    private static void Roots(Workshop shop)
    {
        shop.Spin(Wishing.Stem, new(1.6f, -0.3f), new(1.15f, 0.6f), new(0.9f, 2f), new(0.4f, 4.2f));
        // Leans back by 12 degrees to lie against the narrowing trunk.
        shop.At(new(0f, 0.1f, 1.2f), pitch: -12f, scale: 0.85f).Door(Hues.Violet);
        shop.At(new(0f, 2.2f, 0.86f), pitch: -12f).Porthole(Hues.Violet, 0.24f);
        foreach ((int i, Workshop place) in shop.Ring(7, 2.8f, from: 26f))
        {
            // Local -2.1 on a ring of radius 2.8 is 0.7 from the centre, inside the trunk, so the
            // root's thick end is hidden. The thin end dips below the ground.
            place.Limb(Wishing.Stem, new(0f, 1f, -2.1f), new(0f, 0.2f, -1.2f), new(0f, -0.1f, 0f), 0.4f, 0.1f);
            place.At(new(0.7f, 0f, 0f), scale: 0.45f).Toadstool(i % 2 == 0 ? Hues.Teal : Hues.Pink);
            // Fruits hang at 3.6, 4.0 or 4.4, each on a thread that rises 3 into the crown.
            Vector3 fruit = new(0f, 3.6f + 0.4f * (i % 3), 0.3f);
            place.Rod(Hues.White, fruit, fruit + Vector3.Up * 3f, 0.015f);
            place.Glow(Forms.Ball(1).Scaled(0.24f).Moved(fruit), i % 2 == 0 ? Hues.Lamplight : Hues.Pink);
        }
    }
}
