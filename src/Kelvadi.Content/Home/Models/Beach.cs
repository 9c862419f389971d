/*
 * Builds the static geometry of three beach models and pairs each with the solids it occupies. A
 * Design holds a builder method, and the builder draws through the Workshop passed to it. At
 * derives a child workshop with its own position, turn and scale, so parts are given in local
 * coordinates. Solids are written separately in the model's coordinates, so moving a part in a
 * builder means moving its solid by hand.
 */
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Home;

/// <summary>Models what stands on the sand.</summary>
internal static class Beach
{
    /// <summary>
    /// Ribs start at 0.08 along the spine and step by 0.085, so six pairs end at 0.505, about
    /// halfway to the tail.
    /// </summary>
    private const int RibPairs = 6;

    public static Design Sandcastle { get; } = new(Castle, Solid.Upright(new(-0.5f, 0f, 0f), 2f, 1.4f));

    /// <summary>
    /// One solid lies along the skull and one along the tail end. Neither spans the ribs, which
    /// stand between about x = 2.1 and x = -1.5.
    /// </summary>
    public static Design Whale { get; } = new(
        Bones,
        new Solid(new(3.2f, 0.8f, 0f), new(5.2f, 0.5f, 0f), 1.1f),
        new Solid(new(-3.6f, 0.5f, 0f), new(-5.6f, 0.5f, 0f), 0.4f));

    public static Design CrystalRock { get; } = new(Geode, Solid.Upright(default, 4f, 2.2f));

    private static void Castle(Workshop shop)
    {
        // Same offset as the foot of the Sandcastle solid, so the two must move together.
        Workshop castle = shop.At(new(-0.5f, 0f, 0f));
        Color sand = Hues.Sand.Towards(Hues.Orange, 0.2f);
        castle.Box(sand, new(0f, 0.25f, 0f), new(1.9f, 1f, 1.9f));
        castle.At(new(0f, 0.05f, 0.93f), scale: 0.42f).Door(Hues.DarkWood);
        Tower(castle.At(new(0f, 0.6f, 0f), scale: 1.3f), Hues.Red);
        for (int corner = 0; corner < 4; corner++)
        {
            Workshop side = castle.At(default, corner * 90f);
            // The tower's own turn undoes that of its side. At corner 1 the side turns 90 and the
            // tower -90, so each window still faces the front.
            Tower(side.At(new(0.95f, 0f, 0.95f), -corner * 90f), Hues.Cheerful(corner + 1));
            for (int merlon = -1; merlon <= 1; merlon++)
                side.Box(sand, new(merlon * 0.38f, 0.82f, 0.85f), new(0.22f, 0.19f, 0.18f));
        }

        Workshop parasol = shop.At(new(2f, 0f, -0.9f), roll: 9f);
        parasol.Rod(Hues.White, new(0f, -0.3f, 0f), new(0f, 3.1f, 0f), 0.05f);
        // An even number of gores is needed for red and white to alternate all the way round.
        parasol.Striped(
            gore => gore % 2 == 0 ? Hues.Red : Hues.White, 10, new(0f, 2.6f), new(1.5f, 2.3f), new(0.9f, 2.75f), new(0f, 3f));
        Workshop bucket = shop.On(1.6f, 1.1f);
        bucket.Spin(Hues.Blue, new(0.2f, 0f), new(0.28f, 0.45f), new(0.24f, 0.45f), new(0f, 0.2f));
        bucket.Rod(Hues.Gold, new(0f, 0.2f, 0f), new(0.3f, 0.9f, 0.1f), 0.035f);

        void Tower(Workshop tower, Color flag)
        {
            tower.Spin(
                sand, new(0.42f, -0.2f), new(0.32f, 1f), new(0.42f, 1.06f), new(0.42f, 1.2f), new(0.3f, 1.2f), new(0f, 1.65f));
            tower.Box(Hues.DarkWood, new(0f, 0.75f, 0.32f), new(0.1f, 0.2f, 0.06f));
            tower.At(new(0f, 1.6f, 0f), scale: 0.65f).Flag(flag, 0.65f);
        }
    }

    private static void Bones(Workshop shop)
    {
        // Takes 0 at the skull to 1 at the tail. X runs from 2.8 to -5.8, while the sine arches
        // the back to a height of about 3 near the middle and the squared term lifts the tail
        // again.
        Func<float, Vector3> spine = along => new Vector3(
            2.8f - 8.6f * along, 1.7f + 1.5f * Scalar.Sin(along * 290f) + 1.6f * along * along, 0f);
        for (int i = 0; i < 15; i++)
        {
            float size = 0.36f - 0.012f * i;
            shop.Ball(Hues.White, spine(i / 14f), new Vector3(0.38f, size, size));
            shop.At(spine(i / 14f), roll: 15f).Spin(Hues.White, new(size / 2f, 0f), new(0f, size * 2.2f));
        }

        shop.Ball(Hues.White, new(4f, 1.25f, 0f), new Vector3(1.8f, 1f, 1.05f));
        foreach (float side in Forms.Sides)
        {
            for (int rib = 0; rib < RibPairs; rib++)
            {
                Vector3 top = spine(0.08f + rib * 0.085f);
                shop.Limb(
                    Hues.White, top, top + Vector3.Forward * (2.7f * side), new(top.X - 0.4f, -0.3f, 1.7f * side), 0.17f, 0.09f);
            }

            shop.Ball(Hues.Soot, new(3.6f, 1.5f, 0.86f * side), new Vector3(0.33f, 0.33f, 0.16f));
            // The end point has no side factor, so both jawbones meet at the snout.
            shop.Limb(Hues.White, new(2.6f, 0.8f, 0.7f * side), new(4.4f, -0.3f, 1.5f * side), new(6f, 0.3f, 0f), 0.22f, 0.14f);
            for (int tooth = 0; tooth < 5; tooth++)
                shop.At(new(3.8f + 0.36f * tooth, 0.75f, (0.82f - 0.1f * tooth) * side), roll: 180f)
                    .Spin(Hues.White, new(0.1f, 0f), new(0f, 0.42f));

            // With sides of -1 and 1 the rolls are 5 and 95 degrees, which spreads the two flukes
            // at a right angle.
            shop.At(spine(1f), roll: 50f + 45f * side).Ball(Hues.White, new(0f, 0.6f, 0f), new Vector3(0.3f, 0.75f, 0.1f));
        }

        shop.At(new(3.6f, 2.15f, 0f), scale: 1.3f).Posy(3);
    }

    private static void Geode(Workshop shop)
    {
        Color basalt = Color.Hex(0x9088A0);
        shop.Stone(new(0f, 0.7f, -0.3f), new(2f, 1.7f, 1.7f), 7, basalt);
        foreach ((int i, Workshop place) in shop.Ring(5, 2f, from: 50f))
            place.Stone(default, new Vector3(0.7f + 0.15f * (i % 3)), i, basalt);

        Form crystal = Forms.Lathe(5, new(0.2f, -0.4f), new(0.3f, 1f), new(0f, 1.45f));
        Color[] tints = [Hues.Violet, Hues.Water, Hues.Pink];
        for (int i = 0; i < 13; i++)
        {
            // Takes only the first 13 of 26 spread directions.
            Vector3 outward = Forms.Spread(i, 26);
            // Scaling and turning come before the move because they work about the crystal's root.
            // The added upward share makes a level direction lean about 55 degrees from vertical
            // instead of 90.
            Form shard = crystal.Scaled(1.7f - 0.085f * i).Turned(Quaternion.Between(Vector3.Up, outward + Vector3.Up * 0.7f));
            shop.Add(shard.Moved(outward * 1.6f + new Vector3(0f, 0.6f, -0.1f)), tints[i % tints.Length] * 1.15f, crispness: 1f);
        }
    }
}
