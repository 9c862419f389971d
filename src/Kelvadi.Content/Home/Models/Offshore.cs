/*
 * Builds three sea props as Design objects: a moored boat, a jetty hung with a net, and a sandy
 * islet with a palm. Each Design pairs a Solid with a method that draws fixed shapes into a
 * Workshop, while whatever moves or grows is listed apart as a Piece. The drawing methods share no
 * state and work in the model's own coordinates, so shapes touch only because their numbers agree;
 * move one and its neighbours must follow.
 */
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Home;

/// <summary>Models what lies out in the sea, with the water's surface at height 0.</summary>
internal static class Offshore
{
    public static Design Boat { get; } = new(Mooring, new Solid(new(-1.8f, 0.2f, 0f), new(1.8f, 0.2f, 0f), 1.1f))
    {
        // The sloop is a moving piece while Mooring's post and rope stay still, so a wider rocking
        // would pull the bow visibly away from the rope.
        Pieces = [Piece.Moving(Sloop, default, () => new Rocking(new Vector3(3f, 2f, 1.5f), 4.2f, bob: 0.04f))],
    };

    public static Design Jetty { get; } = new(NetRack, new Solid(new(-1.6f, 0.4f, 0f), new(1.6f, 0.4f, 0f), 1.4f));

    public static Design Islet { get; } = new(Skerry, Solid.Upright(default, 4f, 3.4f))
    {
        Pieces = [Piece.Plant("Palm", new(-1f, 2f, -0.6f), 0.62f)],
    };

    private static void Mooring(Workshop shop)
    {
        shop.Rod(Hues.DarkWood, new(3.4f, -1.5f, 2.2f), new(3.4f, 1f, 2.2f), 0.14f);
        // The rope ends just inside the bow: Strake carries the rim point (1, 0.65) to x = 2.8 and
        // height 0.65 + 0.3 = 0.95.
        shop.Limb(Hues.Rope, new(3.4f, 0.8f, 2.2f), new(3.1f, 0f, 1f), new(2.7f, 0.95f, 0f), 0.03f, 0.03f);
    }

    private static void Sloop(Workshop shop)
    {
        // Turns (radius, height) points into a bowl, then bends it into a hull: 2.8 times as long,
        // raised at both ends, with a width factor of 0.8 at the bow (X = 1) and 1.5 at the stern
        // (X = -1). The bend depends on the point alone, so strakes that share a profile point
        // still meet.
        Form Strake(params Vector2[] profile) => Forms.Lathe(18, profile).Warped(point => new Vector3(
            point.X * 2.8f, point.Y + 0.3f * point.X * point.X, point.Z * (1.15f - 0.35f * point.X * MathF.Abs(point.X))));
        shop.Add(Strake(new(0.5f, -0.5f), new(0.85f, 0f), new(0.96f, 0.4f)), Hues.Red);
        shop.Add(Strake(new(0.96f, 0.4f), new(1f, 0.65f)), Hues.White);
        shop.Add(Strake(new(1f, 0.65f), new(1.03f, 0.75f), new(0.92f, 0.75f), new(0.88f, 0.4f)), Hues.Wood, crispness: 0.6f);
        shop.Add(Strake(new(0.88f, 0.4f), new(0f, 0.4f)), Hues.PaleWood);
        shop.Rod(Hues.Wood, new(0.5f, 0.3f, 0f), new(0.5f, 5f, 0f), 0.07f);
        shop.Rod(Hues.Wood, new(0.5f, 1.4f, 0f), new(-2.4f, 1.4f, 0f), 0.055f);
        shop.At(new(0.5f, 5f, 0f), 180f).Flag(Hues.Gold, 0.4f);
        for (int band = 0; band < 5; band++)
        {
            Form sail = Forms.Sheet(2, 5, (row, column) =>
            {
                // Row 1 of a band has the same height as row 0 of the next, so the stripes join.
                // The width shrinks from 2.75 at the foot to 3% of that at the top, and the belly
                // is deepest at column 2 (90 degrees).
                float up = (band + row) / 5f, aft = column / 4f * (1f - up * up * 0.97f);
                return new Vector3(0.42f - 2.75f * aft, 1.5f + 3.4f * up, 0.35f * Scalar.Sin(column * 45f) * (1f - up));
            });
            shop.Cloth(sail, band % 2 == 0 ? Hues.White : Hues.Blue);
        }

        shop.Cloth(Forms.Fan([new(0.65f, 4.4f, 0f), new(2.7f, 1.15f, 0f), new(0.75f, 1.4f, 0.3f)]), Hues.Gold);
        shop.At(new(-1.4f, 0.45f, 0.2f), scale: 0.8f).Barrel();
        for (int quarter = 0; quarter < 4; quarter++)
        {
            // Each arc starts at the angle where the one before ends, closing the ring. It hangs
            // just outside the hull, whose side is about 1.11 out at this height.
            Form arc =
                Forms.Tube(3, 5, along => new Vector3(Forms.Heading((quarter + along) * 90f).OnMap * 0.24f, 0f), _ => 0.075f);
            shop.Add(arc.Moved(0f, 0.45f, 1.2f), quarter % 2 == 0 ? Hues.Orange : Hues.White);
        }
    }

    private static void NetRack(Workshop shop)
    {
        for (int i = -5; i <= 5; i++)
            shop.Box(Hues.Plank(i), new(i * 0.48f, 0.6f, 0f), new(0.44f, 0.1f, 2.4f));

        foreach (float side in Forms.Sides)
        {
            shop.Rod(Hues.DarkWood, new(2.3f * side, -1.5f, 1.1f), new(2.3f * side, 1f, 1.1f), 0.13f);
            shop.Rod(Hues.DarkWood, new(2.3f * side, -1.5f, -0.9f), new(2.3f * side, 3.5f, -0.9f), 0.11f);
        }

        shop.Rod(Hues.Wood, new(-2.7f, 3.25f, -0.9f), new(2.7f, 3.25f, -0.9f), 0.08f);
        // Maps the net's (across, down), both 0 to 1, to a point. The bottom edge hangs at 1.5 at
        // the sides and 0.9 in the middle, and swings out from z = -0.85 to -0.35.
        static Vector3 Knot(float across, float down) =>
            new(4.2f * across - 2.1f, 3.2f - down * (1.7f + 0.6f * Scalar.Sin(across * 180f)), -0.85f + 0.5f * down * down);
        for (int i = 0; i <= 10; i++)
        {
            // One share serves both directions: eleven cords run down, and even steps add a cord
            // across at that depth and a float on the bottom edge.
            float share = i / 10f;
            shop.Add(Forms.Tube(3, 3, down => Knot(share, down), _ => 0.022f), Hues.White);
            if (i % 2 != 0)
                continue;

            shop.Add(Forms.Tube(6, 3, across => Knot(across, share), _ => 0.022f), Hues.White);
            shop.Ball(i % 4 == 0 ? Hues.Red : Hues.Gold, Knot(share, 1f), 0.15f);
        }

        for (int i = 0; i < 4; i++)
        {
            Vector3 caught = Knot(0.2f + 0.2f * i, 0.3f + 0.3f * (i % 2)) + Vector3.Forward * 0.1f;
            shop.At(caught, i % 2 == 0 ? 90f : -90f, 20f * i - 30f, scale: 0.8f).Fish(i == 2 ? Hues.Orange : Hues.Blue);
        }

        shop.At(new(1.6f, 0.7f, 0.5f)).Barrel();
        shop.At(new(1.6f, 1.6f, 0.5f), 90f, 80f, scale: 0.8f).Fish(Hues.Teal);
        shop.At(new(-2.3f, 1f, 1.1f)).Lantern();
    }

    private static void Skerry(Workshop shop)
    {
        shop.Stone(new(0f, 0.3f, -0.3f), new(3.3f, 2f, 2.8f), 2);
        shop.Stone(new(2.3f, 1.6f, -1.6f), new(1.3f, 2.6f, 1.3f), 6);
        shop.Stone(new(-3f, 0f, 0.8f), new(1.3f, 1f, 1.2f), 8);
        shop.Spin(Hues.Sand, new(5f, -0.3f), new(3.8f, 0.25f), new(0f, 0.5f));
        for (int i = 0; i < 4; i++)
            shop.Stone(new(0.8f * Scalar.Sin(i * 100f), -0.1f, 5.6f + 1.5f * i), new(0.6f, 0.3f, 0.55f), i);

        shop.At(new(2.3f, 3.7f, -1.6f), scale: 2f).Flag(Hues.Red, 1f);
        Workshop hoard = shop.At(new(1.2f, 0.3f, 3.1f), 20f);
        hoard.Box(Hues.DarkWood, new(0f, 0.3f, 0f), new(1.3f, 0.7f, 0.8f));
        // The lid's origin is the chest's top back edge (0.3 + 0.35 high, 0.4 back), so the pitch
        // swings it as on a hinge.
        hoard.At(new(0f, 0.65f, -0.4f), pitch: -15f).Box(Hues.Wood, new(0f, 0.4f, 0f), new(1.3f, 0.8f, 0.2f));
        hoard.Glow(Forms.Ball(1).Scaled(0.58f, 0.28f, 0.34f).Moved(0f, 0.65f, 0f), Hues.Gold);
        hoard.Ball(Hues.Gold, new(-1f, 0f, 0.2f), new Vector3(0.5f, 0.3f, 0.45f));
    }
}
