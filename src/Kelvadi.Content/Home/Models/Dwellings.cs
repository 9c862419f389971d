/*
 * Builds the den, cottage, hen house and caravan as static geometry with solids, and adds separate
 * pieces for what moves. A builder method draws the fixed part, while Pieces carry their own
 * builder, place and motion factory. Extras are made by a lambda when asked for, as with the
 * cottage's navigation area. Positions in Pieces, Extras and solids are in the model's
 * coordinates, whereas the builders often work in a shifted child workshop, so matching numbers
 * differ by that shift.
 */
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Home;

/// <summary>Models the places in which somebody lives.</summary>
internal static class Dwellings
{
    // From the den's marker to the nursery's.
    private const float RugDistance = 4.24f;

    /// <summary>
    /// Template that HenHouse copies with its own places and headings. It must stay above HenHouse,
    /// because static initialisers run in textual order and the copies would otherwise be taken
    /// from an unset field.
    /// </summary>
    private static readonly Piece Hen = Piece.Moving(Chicken, default, () => new Rocking(new Vector3(24f, 0f, 0f), 1.3f));

    public static Design Den { get; } = new(Burrow, Solid.Upright(new(0f, 0f, -1.6f), 3f, 2.5f));

    public static Design Cottage { get; } = new(House, new Solid(new(0f, 1f, -1.5f), new(0f, 1f, -0.4f), 3.1f))
    {
        // The rod's tip is at z = 2.2 in House, whose workshop is shifted by -1, which gives 1.2
        // here.
        Pieces = [Piece.Moving(Weathervane, new(0f, 6.3f, 1.2f), () => new Rocking(new Vector3(0f, 40f, 0f), 7f))],
        Extras = () =>
        [
            new("Garden", new NavArea { Mask = CubController.HOUSE_2_NAVIGATION_MASK, Size = new Vector3(8f, 4f, 5f) })
            {
                LocalPosition = Vector3.Forward * 4f,
            },
        ],
    };

    public static Design HenHouse { get; } = new(Coop, Solid.Upright(new(0f, 0f, -1.2f), 2.4f, 1.3f))
    {
        // The first hen keeps the template's motion. The others replace it with different angles
        // and timings of 1.3, 1.7 and 2.9, so the three do not move in step.
        Pieces =
        [
            Hen with { At = new(1.3f, 0.12f, 1.1f), Heading = -50f },
            Hen with { At = new(-1.4f, 0.12f, 1.3f), Heading = 75f, Motion = () => new Rocking(new Vector3(24f, 8f, 0f), 1.7f) },
            Hen with { At = new(0.1f, 0.12f, 2.1f), Heading = 120f, Motion = () => new Rocking(new Vector3(8f, 35f, 0f), 2.9f) },
        ],
    };

    public static Design Caravan { get; } = new(Trailer, new Solid(new(-1.2f, 1f, -0.6f), new(1.2f, 1f, -0.6f), 1.3f));

    private static void Burrow(Workshop shop)
    {
        shop.Ball(Hues.Moss * 0.92f, new(0f, -0.2f, -1.7f), new Vector3(3.2f, 2.7f, 2.7f));
        shop.Ball(Hues.DarkWood * 0.75f, new(0f, 0.2f, 0.55f), new Vector3(1.15f, 1.3f, 0.55f));
        // Nine stones at steps of 22.5 degrees run from 0 to 180 and form an arch over the dark
        // opening, with stone 4 at the top, 1.65 high.
        for (int i = 0; i < 9; i++)
            shop.Stone(
                new(1.4f * Scalar.Cos(i * 22.5f), 0.15f + 1.5f * Scalar.Sin(i * 22.5f), 0.75f), new(0.41f, 0.36f, 0.5f), i);

        foreach (float side in Forms.Sides)
        {
            shop.On(2.3f * side, 0.9f, scale: 1.3f).Posy(side < 0f ? 0 : 3);
            shop.At(new(1.3f * side, 2.05f, -0.8f)).Posy(side < 0f ? 4 : 1);
            // Starts from the ground at the pole's own spot, so the lantern hangs 1.9 above it on
            // uneven land. The rod is 2.2 long and so reaches 0.3 below the surface.
            Vector3 top = shop.Ground(3.9f * side, 2.2f) + Vector3.Up * 1.9f;
            shop.Rod(Hues.DarkWood, top + Vector3.Down * 2.2f, top, 0.06f);
            shop.At(top).Lantern();
            // Both strings end at the same point, above the doorway.
            shop.Bunting(top, new(0f, 2.2f, 1.1f));
        }

        // The rug on which cubs are fed, in rings that follow the ground.
        Color[] rings = [Hues.Red, Hues.Rope, Hues.Teal, Hues.Rope, Hues.Orange, Hues.Rope, Hues.Teal, Hues.Rope, Hues.Rope];
        // Colours are listed from the rim inwards, each ring 0.1 wide. Nine entries give a radius
        // of 0.9, and adding one widens the rug.
        foreach ((int ring, Color color) in rings.Index())
        {
            // Row 0 is the outer edge and row 1 the inner. Ring 0 spans 0.9 to 0.8, and ring 8
            // spans 0.1 to 0, which closes the centre. Thirty sides of 12 degrees complete the
            // circle.
            Vector3 Thread(int row, int side) => Forms.Heading(side * 12f) * (0.1f * (rings.Length - ring - row));
            // The warp replaces each flat point by the ground point in front of the den, so it
            // both shifts the rug by RugDistance and drapes it.
            Form band = Forms.Loft(2, 30, Thread).Warped(point => shop.Ground(point.X, point.Z + RugDistance));
            // The small lift keeps the rug from coinciding with the ground it follows.
            shop.Add(band.Moved(0f, 0.012f, 0f), color.Towards(Hues.Sand, 0.3f) * 0.92f);
        }
    }

    private static void House(Workshop shop)
    {
        Workshop house = shop.At(new(0f, 0f, -1f));
        house.Box(Hues.Stone, default, new(5.3f, 0.9f, 5.3f));
        house.Gabled(Hues.White, 2.5f, 2.9f, 2.5f, 5f);
        house.At(new(0f, 2.45f, 0f)).Roof(Hues.Red, 3.15f, 3.15f, 5.9f);
        house.Box(Hues.Stone, new(1.5f, 4.9f, -0.8f), new(0.8f, 2.4f, 0.8f));
        house.Box(Hues.DarkWood, new(1.5f, 6.1f, -0.8f), new(1f, 0.22f, 1f));
        house.Box(Hues.DarkWood, new(0f, 2.8f, 2.52f), new(5.1f, 0.22f, 0.14f));
        house.At(new(0f, 0.3f, 2.62f), scale: 1.35f).Door(Hues.Teal);
        house.At(new(0f, 3.85f, 2.52f)).Porthole(Hues.DarkWood, 0.5f);
        house.Box(Hues.Stone, new(0f, 0f, 3f), new(2f, 0.4f, 0.9f));
        house.Rod(Hues.Soot, new(0f, 5.6f, 2.2f), new(0f, 6.3f, 2.2f), 0.035f);
        foreach (float side in Forms.Sides)
        {
            house.Box(Hues.DarkWood, new(2.48f * side, 1.5f, 2.48f), new(0.22f, 2.8f, 0.22f));
            house.At(new(1.55f * side, 1.85f, 2.52f)).Porthole(Hues.DarkWood, 0.4f);
            // The turn follows the side, so each window faces out of its own wall.
            house.At(new(2.52f * side, 1.7f, 0f), 90f * side).Porthole(Hues.DarkWood, 0.5f);
            house.Box(Hues.Wood, new(1.55f * side, 1.05f, 2.7f), new(1.1f, 0.26f, 0.36f));
            house.At(new(1.55f * side, 1.12f, 2.7f), scale: 0.9f).Posy(side < 0f ? 0 : 3);
            // The fence uses shop, not house, so it is placed in unshifted coordinates. Posts run
            // from 1.5 to 3.6 on each side, which leaves the way to the door open.
            for (int i = 0; i < 6; i++)
                shop.On(side * (1.5f + i * 0.42f), 3.9f)
                    .Box(Hues.White, new(0f, 0.3f, 0f), new(0.18f, 0.9f + 0.1f * (i % 2), 0.06f));

            // Centred at 2.55, midway between the first and last post.
            shop.On(2.55f * side, 3.85f).Box(Hues.White, new(0f, 0.45f, 0f), new(2.5f, 0.1f, 0.05f));
            shop.On(3.3f * side, 2.6f, scale: 1.6f).Posy(side < 0f ? 1 : 4);
        }
    }

    private static void Weathervane(Workshop shop) => shop.At(default, 90f, scale: 1.1f).Fish(Hues.Gold);

    private static void Coop(Workshop shop)
    {
        Workshop coop = shop.At(new(0f, 0.95f, -1.2f));
        // The coop's workshop sits at z = -1.2, the same as the HenHouse solid.
        coop.Gabled(Hues.Red, 0.95f, 0.95f, 0.75f, 1.7f);
        coop.At(new(0f, 0.8f, 0f)).Roof(Hues.Straw, 1.3f, 1f, 2.2f);
        coop.At(new(0f, -0.2f, 0.82f), scale: 0.62f).Door(Hues.Soot);
        coop.At(new(0f, 1.12f, 0.86f)).Porthole(Hues.White, 0.17f);
        coop.At(new(0f, -0.63f, 1.55f), pitch: 27f).Box(Hues.PaleWood, default, new(0.55f, 0.06f, 1.6f));
        for (int corner = 0; corner < 4; corner++)
            coop.At(default, corner * 90f).Box(Hues.White, new(0.9f, -0.2f, 0.86f), new(0.16f, 2.1f, 0.16f));

        // The sweep is less than a full circle, so the fence stays open on one side. Each post
        // carries a rail of fixed length 1.12, so changing the count, radius or sweep alters how
        // the rails meet.
        foreach ((int _, Workshop post) in shop.Ring(12, 2.8f, from: 60f, sweep: 262f))
        {
            post.Rod(Hues.Wood, new(0f, -0.2f, 0f), new(0f, 0.9f, 0f), 0.07f);
            post.Box(Hues.PaleWood, new(0f, 0.62f, 0f), new(1.12f, 0.11f, 0.05f));
        }

        Workshop nest = shop.On(1.75f, -0.3f);
        nest.Spin(Hues.Straw, new(0.35f, 0f), new(0.5f, 0.25f), new(0.38f, 0.34f), new(0f, 0.2f));
        for (int egg = 0; egg < 3; egg++)
            nest.Ball(Hues.White, Forms.Heading(egg * 120f) * 0.15f + Vector3.Up * 0.36f, new Vector3(0.11f, 0.145f, 0.11f));
    }

    /// <summary>
    /// The legs reach 0.2 below the origin. HenHouse sets the origin 0.12 up, so the feet end
    /// slightly under the ground level.
    /// </summary>
    private static void Chicken(Workshop shop)
    {
        shop.Ball(Hues.White, new(0f, 0.3f, 0f), new Vector3(0.25f, 0.25f, 0.32f));
        shop.Ball(Hues.White, new(0f, 0.58f, 0.2f), 0.15f);
        shop.At(new(0f, 0.5f, -0.3f), pitch: -35f).Ball(Hues.White, default, new Vector3(0.07f, 0.2f, 0.13f));
        shop.Ball(Hues.Red, new(0f, 0.75f, 0.2f), new Vector3(0.035f, 0.09f, 0.11f));
        shop.Ball(Hues.Red, new(0f, 0.47f, 0.32f), 0.045f);
        shop.At(new(0f, 0.57f, 0.32f), pitch: 90f).Spin(Hues.Orange, new(0.05f, 0f), new(0f, 0.12f));
        foreach (float side in Forms.Sides)
        {
            shop.Ball(Hues.Soot, new(0.1f * side, 0.62f, 0.29f), 0.025f);
            shop.Ball(Hues.Sand, new(0.22f * side, 0.32f, -0.03f), new Vector3(0.06f, 0.12f, 0.2f));
            shop.Rod(Hues.Orange, new(0.09f * side, -0.2f, 0f), new(0.09f * side, 0.15f, 0f), 0.02f);
        }
    }

    private static void Trailer(Workshop shop)
    {
        Workshop van = shop.At(new(0f, 0.45f, -0.6f));
        // Lofts six rings between two heights, each ring closed by 20 steps of 18 degrees.
        Form Shell(float from, float to) => Forms.Loft(6, 20, (ring, side) =>
        {
            float height = Scalar.Lerp(from, to, ring / 5f);
            Vector3 outward = Forms.Heading(side * 18f);
            // The square root of each component squares off the circle: at 45 degrees 0.71 becomes
            // 0.84. The second factor shrinks the ring away from height 1.05, from full size there
            // to zero at -0.1 and 2.2. Max guards against rounding just below zero, since a
            // fractional power of a negative number is NaN.
            return Vector3.CopySign(Vector3.SquareRoot(Vector3.Abs(outward)), outward) * new Vector3(2.2f, 0f, 1.1f)
                * MathF.Pow(MathF.Max(0f, 1f - MathF.Pow(MathF.Abs(height - 1.05f) / 1.15f, 4f)), 0.3f) + Vector3.Up * height;
        });
        // The three shells use the same formula and share the heights 0.85 and 1.7, so their edges
        // meet. The top one packs its rings closer, where the shape curves in fastest.
        van.Add(Shell(-0.1f, 0.85f), Hues.Teal);
        van.Add(Shell(0.85f, 1.7f), Hues.White);
        van.Add(Shell(1.7f, 2.2f), Hues.White);
        van.At(new(0.75f, 0.3f, 1.06f), scale: 0.92f).Door(Hues.Red);
        van.At(new(-0.85f, 1.25f, 1.08f)).Porthole(Hues.Red, 0.33f);
        van.At(new(2.18f, 1.25f, 0f), 90f).Porthole(Hues.Red, 0.33f);
        van.Rod(Hues.Soot, new(-2f, 0.1f, 0f), new(-3.1f, -0.4f, 0f), 0.06f);
        van.Box(Hues.Wood, new(-0.5f, 2.35f, 0f), new(1.1f, 0.36f, 0.7f));
        van.Box(Hues.Gold, new(-0.45f, 2.65f, 0f), new(0.7f, 0.26f, 0.5f));
        foreach (float side in Forms.Sides)
        {
            // The opposite pitch on each side turns the hub outwards on both.
            Workshop wheel = van.At(new(-0.7f, 0f, 1.05f * side), pitch: 90f * side);
            wheel.Spin(Hues.Soot, new(0.48f, -0.15f), new(0.48f, 0.1f), new(0f, 0.14f));
            wheel.Spin(Hues.White, new(0.26f, 0.12f), new(0f, 0.22f));
            shop.Rod(Hues.White, new(1.6f * side, -0.3f, 1.25f), new(1.6f * side, 2.48f, 1.25f), 0.04f);
        }

        for (int stripe = 0; stripe < 8; stripe++)
        {
            // Each entry is distance outwards, then height: the awning slopes gently and drops at
            // its front edge.
            Vector2[] fall = [new(0.1f, 2.55f), new(1.3f, 2.5f), new(1.35f, 2.32f)];
            shop.Cloth(
                Forms.Sheet(3, 2, (row, side) => new Vector3((stripe + side - 4) * 0.42f, fall[row].Y, fall[row].X)),
                stripe % 2 == 0 ? Hues.Red : Hues.White);
        }

        shop.On(2.4f, 1.1f).Barrel();
        shop.On(-2.1f, 1.3f).Posy(3);
    }
}
