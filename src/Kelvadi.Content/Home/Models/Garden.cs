/*
 * Builds the toys, swing, campfire and lagoon, splitting each into a fixed part and moving pieces.
 * The design's builder draws what stands still. Each moving piece has its own builder around a
 * local origin, which the design places where the motion should pivot, and a factory that makes
 * the motion component. Supports and pivots therefore have to agree across two methods, as with
 * the seesaw's block, the pinwheel's stick and the swing's bar.
 */
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Home;

/// <summary>Models what is built on the lawn for the cubs' sake.</summary>
internal static class Garden
{
    /// <summary>
    /// Sets the arbour's bar and the seat's pivot together. The garland's heights and the rope
    /// length are separate numbers and do not follow it.
    /// </summary>
    private const float SwingHeight = 3f;

    public static Design Toys { get; } = new(
        ToyCorner,
        new Solid(new(-1.5f, 0.3f, -0.9f), new(1.5f, 0.3f, -0.9f), 0.35f),
        Solid.Upright(new(1.5f, 0f, 0.8f), 1f, 0.5f))
    {
        Pieces =
        [
            Piece.Moving(Seesaw, new(0f, 0.62f, -0.9f), () => new Rocking(new Vector3(0f, 0f, 13f), 3f)),
            Piece.Moving(BeachBall, new(-1.2f, 0.5f, 1f), () => new Rocking(new Vector3(14f, 0f, 22f), 2.3f)),
            Piece.Moving(Pinwheel, new(-2f, 2f, -1.6f), () => new SimpleRotator { rotation = new Vector3(0f, 0f, 150f) }),
        ],
    };

    /// <summary>
    /// One upright solid per side, which leaves the space under the bar, where the seat swings,
    /// without one.
    /// </summary>
    public static Design Swing { get; } =
        new(Arbour, [.. Forms.Sides.Select(side => Solid.Upright(new(1.7f * side, 0f, 0f), 3f, 0.45f))])
        {
            Pieces = [Piece.Moving(Seat, new(0f, SwingHeight, 0f), () => new Rocking(new Vector3(15f, 0f, 0f), 3.1f))],
        };

    /// <summary>
    /// The second solid stands for the tent, which Camp places at the same z = -2.6.
    /// </summary>
    public static Design Campfire { get; } =
        new(Camp, Solid.Upright(default, 1f, 0.85f), Solid.Upright(new(0f, 0f, -2.6f), 2.4f, 1.1f))
        {
            Pieces = [Piece.Moving(Flames, new(0f, 0.2f, 0f), () => new Rocking(new Vector3(5f, 50f, 6f), 0.7f, bob: 0.04f))],
        };

    public static Design Lagoon { get; } = new(LagoonBanks, Solid.Upright(new(0f, 0f, -6f), 3f, 2f))
    {
        Pieces =
        [
            Piece.Moving(Ducks, default, () => new SimpleRotator { rotation = new Vector3(0f, 11f, 0f) }),
            Piece.Plant("DatePalm", new(3.2f, 0f, -6.6f), 0.85f),
        ],
    };

    private static void ToyCorner(Workshop shop)
    {
        shop.Box(Hues.Teal, new(0f, 0.2f, -0.9f), new(0.4f, 0.95f, 0.6f));
        shop.Rod(Hues.PaleWood, new(-2f, -0.2f, -1.68f), new(-2f, 2f, -1.68f), 0.05f);
        (Vector3 At, float Turn)[] blocks =
            [(new(1.2f, 0.25f, 0.9f), 8f), (new(1.8f, 0.25f, 0.75f), -14f), (new(1.5f, 0.8f, 0.82f), 25f)];
        // The third block is 0.55 higher than the other two, one block size, so it rests on them.
        foreach ((int i, (Vector3 at, float turn)) in blocks.Index())
        {
            Workshop block = shop.At(at, turn);
            block.Box(Hues.Cheerful(i * 2), default, new(0.55f));
            block.Ball(Hues.White, new(0f, -0.07f, 0.27f), new Vector3(0.12f, 0.09f, 0.02f));
            for (int toe = -1; toe <= 1; toe++)
                block.Ball(Hues.White, new(toe * 0.115f, 0.11f - 0.035f * toe * toe, 0.27f), new Vector3(0.045f, 0.055f, 0.02f));
        }

        shop.At(new(1.5f, 1.07f, 0.82f)).Spin(Hues.Gold, new(0.3f, 0f), new(0f, 0.5f));
    }

    private static void Seesaw(Workshop shop)
    {
        shop.Box(Hues.Gold, default, new(3.6f, 0.1f, 0.42f));
        foreach (float side in Forms.Sides)
        {
            Color color = side < 0f ? Hues.Red : Hues.Blue;
            shop.Ball(color, new(1.5f * side, 0.08f, 0f), new Vector3(0.3f, 0.1f, 0.24f));
            shop.Limb(
                color, new(1.1f * side, 0f, -0.17f), new(1.1f * side, 0.8f, 0f), new(1.1f * side, 0f, 0.17f), 0.035f, 0.035f);
        }
    }

    private static void BeachBall(Workshop shop) => shop.At(default, pitch: 35f).Striped(
        gore => gore % 2 == 0 ? Hues.White : Hues.Cheerful(gore - 1),
        6,
        [.. Enumerable.Range(0, 9).Select(i => new Vector2(Scalar.Sin(i * 22.5f), -Scalar.Cos(i * 22.5f)) * 0.5f)]);

    private static void Pinwheel(Workshop shop)
    {
        for (int vane = 0; vane < 5; vane++)
            shop.At(default, roll: vane * 72f)
                .Cloth(Forms.Fan([default, new(0f, 0.55f, 0f), new(0.3f, 0.25f, 0.1f)]), Hues.Cheerful(vane));
    }

    private static void Arbour(Workshop shop)
    {
        shop.Rod(Hues.White, new(-2f, SwingHeight, 0f), new(2f, SwingHeight, 0f), 0.1f);
        foreach (float side in Forms.Sides)
        {
            foreach (float end in Forms.Sides)
            {
                // The two posts of a side start 1.8 apart in z and meet at the bar.
                shop.Rod(Hues.White, new(1.8f * side, -0.3f, 0.9f * end), new(1.65f * side, SwingHeight + 0.1f, 0f), 0.09f);
                // With sides of -1 and 1 this gives 0, 2, 4 and 6, so each post gets its own
                // number.
                shop.On(1.9f * side, end).Posy((int)(side + 2f * end + 3f));
            }
        }

        // The square root makes the garland climb steeply at the ends and flatten at the top, 3.25
        // high in the middle.
        Func<float, Vector3> garland = along =>
            new Vector3(-1.85f * Scalar.Cos(along * 180f), 1.5f + 1.75f * MathF.Sqrt(Scalar.Sin(along * 180f)), 0.1f);
        // Leaves out both ends. At i = 14 the sine of 180 degrees can round to just below zero,
        // and its root would be NaN.
        for (int i = 1; i < 14; i++)
        {
            Vector3 at = garland(i / 14f);
            shop.Ball(Hues.Leaf * (1f + 0.12f * (i % 3)), at, 0.3f + 0.04f * (i % 2));
            shop.Flower(i % 3 == 0 ? Hues.White : Hues.Pink, at + new Vector3(0f, 0.12f * (i % 2), 0.34f), 0.2f);
        }
    }

    /// <summary>
    /// Drawn hanging down from the origin, which the piece puts at bar height. The ropes start at 0
    /// and the plank is 2.3 below, about 0.7 above the ground.
    /// </summary>
    private static void Seat(Workshop shop)
    {
        shop.Box(Hues.Wood, new(0f, -2.3f, 0f), new(1.7f, 0.09f, 0.6f));
        shop.Box(Hues.Wood, new(0f, -1.95f, -0.3f), new(1.7f, 0.3f, 0.06f));
        foreach (float side in Forms.Sides)
        {
            shop.Ball(side < 0f ? Hues.Pink : Hues.Teal, new(0.4f * side, -2.19f, 0f), new Vector3(0.36f, 0.12f, 0.27f));
            foreach (float end in Forms.Sides)
                shop.Rod(Hues.Rope, new(0.8f * side, 0f, 0f), new(0.8f * side, -2.3f, 0.28f * end), 0.025f);
        }
    }

    private static void Camp(Workshop shop)
    {
        foreach ((int i, Workshop place) in shop.Ring(9, 0.75f))
        {
            place.Stone(new(0f, 0.1f, 0f), new(0.25f, 0.2f, 0.2f), i);
            // Every second place gets a log, five in all. Negative z points to the middle of the
            // ring, so the logs lean together to within 0.05 of the centre.
            if (i % 2 == 0)
                place.Rod(Hues.DarkWood, new(0f, 0.05f, -0.25f), new(0f, 0.55f, -0.7f), 0.07f);
        }

        foreach (float side in Forms.Sides)
        {
            shop.On(2f * side, 0.3f, 12f * side).Rod(Hues.Wood, new(0f, 0.2f, -0.8f), new(0f, 0.2f, 0.8f), 0.27f);
            // Measured from the ground at the pole's spot; the rod continues 0.3 below it.
            Vector3 top = shop.Ground(2.8f * side, -0.9f) + Vector3.Up * 2.2f;
            shop.Rod(Hues.DarkWood, top + Vector3.Down * 2.5f, top, 0.06f);
            shop.At(top).Lantern();
            shop.Bunting(top, new(0f, 2.7f, -2.6f));
        }

        Workshop tent = shop.On(0f, -2.6f);
        tent.Striped(gore => gore % 2 == 0 ? Hues.White : Hues.Teal, 10, new(1.35f, -0.2f), new(0.06f, 2.6f));
        // The dark doorway lies just outside the cone: at height 1.5 the tent's radius is about
        // 0.57 and the cloth is at 0.6. A new tent profile needs new points here, or the doorway
        // sinks in.
        tent.Cloth(Forms.Fan([new(-0.5f, 0f, 1.22f), new(0f, 1.5f, 0.6f), new(0.5f, 0f, 1.22f)]), Hues.Soot);
        for (int pole = 0; pole < 3; pole++)
            tent.At(default, pole * 120f).Rod(Hues.DarkWood, new(0f, 2.4f, 0.08f), new(0f, 3.1f, -0.25f), 0.035f);
    }

    private static void Flames(Workshop shop)
    {
        Form tongue = Forms.Lathe(6, new(0f, 0f), new(0.26f, 0.2f), new(0.16f, 0.55f), new(0f, 1f));
        shop.Glow(tongue.Scaled(1.25f), Hues.Orange);
        // Four smaller tongues stand around the large one, growing from 0.62 to 0.86 so that they
        // differ in height.
        for (int i = 0; i < 4; i++)
            shop.At(Forms.Heading(i * 90f) * 0.2f, i * 90f, pitch: 10f)
                .Glow(tongue.Scaled(0.62f + 0.08f * i), i % 2 == 0 ? Hues.Gold : Hues.Red);
    }

    private static void LagoonBanks(Workshop shop)
    {
        shop.Stone(new(0f, 0.7f, -6.4f), new(2f, 2.1f, 1.6f), 3);
        shop.Stone(new(-2.1f, 0.3f, -5.9f), new(1.3f, 1.2f, 1.2f), 4);
        shop.Stone(new(1.8f, 0.2f, -5.6f), new(1f, 0.9f, 1f), 5);
        // Runs from the top of the rock, out over its edge and down to just below the water line.
        Func<float, Vector3> spring = Forms.Curve(new(0f, 2.5f, -5.9f), new(0f, 2.7f, -4.2f), new(0f, -0.1f, -4.1f));
        for (int strand = 0; strand < 4; strand++)
        {
            shop.Cloth(
                Forms.Sheet(
                    7, 2, (row, side) => spring(row / 6f) + Vector3.Right * ((strand + side - 2) * (0.16f + row * 0.02f))),
                Hues.Water.Towards(Hues.White, strand % 2 == 0 ? 0.65f : 0.25f));
            shop.Ball(Hues.White, new(strand * 0.36f - 0.54f, 0.02f, -4f), new Vector3(0.32f, 0.16f, 0.32f));
        }

        for (int i = 0; i < 16; i++)
        {
            // Sixteen spots on an ellipse of 5.7 by 8.2, turned by 10 degrees.
            Vector3 edge = Forms.Heading(i * 22.5f + 10f) * new Vector3(5.7f, 0f, 8.2f);
            if (i % 3 == 1)
                shop.On(edge.X, edge.Z, scale: 1.5f).Posy(i);
            else if (edge.Z < 6.5f)
                shop.Stone(shop.Ground(edge.X, edge.Z), new Vector3(0.6f, 0.35f, 0.5f) * (0.7f + 0.2f * (i % 4)), i);
        }

        for (int i = 2; i < 9; i++)
        {
            Workshop pad = shop.At(Forms.Seed(i * 2) * 0.85f + new Vector3(0f, 0.03f, 1f));
            pad.Spin(Hues.Leaf, new(0.45f, 0f), new(0f, 0.01f));
            pad.Flower(i % 2 == 0 ? Hues.Pink : Hues.White, new(0f, 0.16f, 0f), 0.22f);
        }
    }

    private static void Ducks(Workshop shop)
    {
        for (int i = 0; i < 4; i++)
        {
            // Turning first and then stepping out puts each duck on a circle of radius 2.6, facing
            // along it. Duck 0 is the large white one, and the others trail it at 22 degrees each.
            Workshop duck = shop.At(default, -i * 22f).At(new(-2.6f, 0.04f, 0f), scale: i == 0 ? 1.5f : 0.8f);
            Color down = i == 0 ? Hues.White : Hues.Gold;
            duck.Ball(down, default, new Vector3(0.2f, 0.17f, 0.3f));
            duck.Ball(down, new(0f, 0.26f, 0.2f), 0.135f);
            duck.Ball(Hues.Orange, new(0f, 0.23f, 0.35f), new Vector3(0.07f, 0.035f, 0.09f));
            foreach (float side in Forms.Sides)
                duck.Ball(Hues.Soot, new(0.085f * side, 0.3f, 0.28f), 0.025f);
        }
    }
}
