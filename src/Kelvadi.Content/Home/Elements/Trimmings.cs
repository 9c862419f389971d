/*
 * Dresses a sculpture with small props, written as methods on Workshop itself. Positions are in
 * the space of the shop they are called on, so a caller first moves and turns it with At or On.
 * Some props are made of others, as a posy is of flowers. Whatever goes through Detail, and the
 * thinnest rods and smallest balls, is only in the near mesh.
 */
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Home;

/// <summary>The small things that many elements are dressed with. Each stands on the origin of its space.</summary>
internal static class Trimmings
{
    extension(Workshop shop)
    {
        public void Flower(Color color, Vector3 at, float radius = 0.16f) => shop.Detail(() =>
        {
            // One petal takes four steps of 18 degrees, so 20 steps make five petals. The 21st
            // point repeats the first, at 360 degrees and 0.55 again, to close the rim.
            float[] petal = [0.55f, 0.92f, 1f, 0.92f];
            Vector3[] rim = [.. Enumerable.Range(0, 21).Select(i => Forms.Heading(i * 18f) * petal[i % petal.Length])];
            Workshop head = shop.At(at, pitch: 50f, scale: radius);
            head.Cloth(Forms.Fan([Vector3.Down * 0.2f, .. rim]), color);
            head.Glow(Forms.Bead.Scaled(0.32f), color == Hues.Gold ? Hues.Orange : Hues.Gold);
        });

        public void Posy(int seed)
        {
            shop.Ball(Hues.Leaf * 1.1f, new(0f, 0.1f, 0f), new Vector3(0.36f, 0.28f, 0.36f));
            for (int i = 0; i < 7; i++)
            {
                // Even flowers sit near the top of the bush and odd ones lower and farther out.
                // The golden angle between them keeps them from lining up.
                Vector3 onBush = i % 2 == 0 ? new(0f, 0.4f, 0.14f) : new(0f, 0.28f, 0.33f);
                shop.At(default, i * Forms.GoldenAngle).Flower(i % 3 == 0 ? Hues.White : Hues.Cheerful(seed), onBush, 0.12f);
            }
        }

        public void Bunting(Vector3 from, Vector3 to)
        {
            Func<float, Vector3> line = Forms.Curve(from, (from + to) / 2f + Vector3.Down * 0.6f, to);
            shop.Detail(() => shop.Add(Forms.Tube(6, 3, line, _ => 0.015f), Hues.Rope));
            // Counted along the straight line, not the sagging one: 3 metres give (int)7.14 = 7
            // flags. Each fills the middle 0.8 of its share, and ends closer than 0.42 get a rope
            // alone.
            int flags = (int)(Vector3.Distance(from, to) / 0.42f);
            for (int i = 0; i < flags; i++)
            {
                Vector3 tip = line((i + 0.5f) / flags) + Vector3.Down * 0.36f;
                shop.Cloth(Forms.Fan([line((i + 0.1f) / flags), line((i + 0.9f) / flags), tip]), Hues.Cheerful(i));
            }
        }

        public void Flag(Color color, float height)
        {
            shop.Rod(Hues.DarkWood, default, new(0f, height, 0f), 0.025f);
            shop.Cloth(Forms.Fan([new(0f, height, 0f), new(0.5f, height - 0.14f, 0.05f), new(0f, height - 0.3f, 0f)]), color);
        }

        public void Lantern()
        {
            shop.Glow(Forms.Lathe(6, new(0f, 0f), new(0.12f, 0f), new(0.17f, 0.3f)), Hues.Lamplight);
            // The cap starts at the axis at 0.3, where the glowing glass ends, and so closes its
            // open top.
            shop.Spin(Hues.Soot, new(0f, 0.3f), new(0.23f, 0.3f), new(0f, 0.48f));
        }

        public void Barrel()
        {
            // The staves begin 0.1 below the origin, which hides the open bottom in the ground.
            // The lid dips from 0.85 to 0.82, which leaves a rim.
            shop.Spin(Hues.Wood, new(0.3f, -0.1f), new(0.4f, 0.25f), new(0.4f, 0.55f), new(0.32f, 0.85f), new(0f, 0.82f));
            foreach (float height in (float[])[0.2f, 0.55f])
                shop.Detail(() => shop.Spin(Hues.Soot, new(0.415f, height), new(0.415f, height + 0.06f)));
        }

        /// <summary>A round window that faces forward.</summary>
        public void Porthole(Color frame, float radius)
        {
            // Pitched a quarter turn, so heights in the profiles become depths. The pane at 0.12
            // is set back behind the frame's front at 0.25, and its edge at 1 is tucked under the
            // frame's inner 0.95.
            Workshop pane = shop.At(default, pitch: 90f, scale: radius);
            pane.Spin(frame, new(1.2f, -0.4f), new(1.2f, 0.25f), new(0.95f, 0.25f), new(0.95f, 0f));
            pane.Glow(Forms.Lathe(10, new(1f, 0.12f), new(0f, 0.12f)), Hues.Lamplight);
            shop.Box(frame, new(0f, 0f, 0.16f * radius), new(0.12f * radius, 2f * radius, 0.12f * radius));
            shop.Box(frame, new(0f, 0f, 0.16f * radius), new(2f * radius, 0.12f * radius, 0.12f * radius));
        }

        /// <summary>A round-headed door, one unit wide, that faces forward.</summary>
        public void Door(Color color)
        {
            shop.Box(color, new(0f, 0.4f, 0f), new(1f, 1.2f, 0.18f));
            // A disc whose lower half is lost in the box makes the round head. Its front is at
            // 0.085 against the box's 0.09, so the two never share a plane.
            shop.At(new(0f, 1f, 0f), pitch: 90f)
                .Add(Forms.Lathe(14, new(0.5f, -0.09f), new(0.5f, 0.085f), new(0f, 0.085f)), color, 1f);
            shop.Ball(Hues.Gold, new(0.3f, 0.65f, 0.13f), 0.06f);
        }

        /// <summary>A fish about a unit long, heading forward.</summary>
        public void Fish(Color color)
        {
            Color fin = color.Towards(Hues.Red, 0.4f);
            shop.Ball(color, default, new Vector3(0.14f, 0.24f, 0.42f));
            shop.Cloth(Forms.Fan([new(0f, 0f, -0.3f), new(0f, 0.3f, -0.75f), new(0f, 0f, -0.6f), new(0f, -0.3f, -0.75f)]), fin);
            shop.Cloth(Forms.Fan([new(0f, 0.2f, 0.15f), new(0f, 0.4f, -0.18f), new(0f, 0.12f, -0.28f)]), fin);
            // The body is about 0.107 wide to each side here, so half of each eye stands out.
            foreach (float side in Forms.Sides)
                shop.Ball(Hues.Soot, new(0.105f * side, 0.06f, 0.25f), 0.04f);
        }

        public void Toadstool(Color cap)
        {
            // The underside ends where the cap begins, at (0.62, 0.72). Both profiles are wider
            // than 0.6, so Spin gives them the same number of sides and their edges meet.
            shop.Spin(Hues.White, new(0.26f, -0.1f), new(0.2f, 0.3f), new(0.15f, 0.8f), new(0.62f, 0.72f));
            shop.Spin(cap, new(0.62f, 0.72f), new(0.64f, 0.82f), new(0.5f, 1.04f), new(0.26f, 1.18f), new(0f, 1.22f));
            for (int i = 0; i < 7; i++)
            {
                Vector3 outward = Forms.Spread(i, 18);
                // Stretching the direction upwards tilts the spot to lie flat on a cap that is
                // wider than it is high.
                Form spot = Forms.Lathe(6, new(0.1f, 0f), new(0f, 0.03f))
                    .Turned(Quaternion.Between(Vector3.Up, outward * new Vector3(1f, 1.5f, 1f)));
                shop.Detail(
                    () => shop.Add(spot.Moved(outward * new Vector3(0.63f, 0.44f, 0.63f) + Vector3.Up * 0.785f), Hues.White));
            }
        }

        /// <summary>Gores of two colours, as on a parasol or a ball.</summary>
        public void Striped(Func<int, Color> color, int gores, params Vector2[] profile)
        {
            for (int gore = 0; gore < gores; gore++)
            {
                // Sides 0, 1 and 2 are the start, middle and end of a gore. With 8 gores, the
                // first ends at 45 degrees, just where the second starts.
                Form slice = Forms.Sheet(profile.Length, 3, (ring, side) =>
                    Forms.Heading((gore + side / 2f) * 360f / gores) * profile[ring].X + Vector3.Up * profile[ring].Y);
                shop.Add(slice, color(gore));
            }
        }

        /// <summary>Two slopes that meet in a ridge running forward, each in rows of shingles.</summary>
        public void Roof(Color color, float halfWidth, float rise, float length)
        {
            const int Rows = 4;
            float slope = MathF.Sqrt(halfWidth * halfWidth + rise * rise);
            float pitch = MathF.Atan2(rise, halfWidth) * Scalar.DegreesPerRadian;
            foreach (float side in Forms.Sides)
            {
                for (int row = 0; row < Rows; row++)
                {
                    float down = (row + 0.5f) / Rows;
                    // Shingles lie 6 degrees flatter than the slope and are 1.2 times as long as
                    // their share of it, so the lower edge of each row rides over the top of the
                    // next.
                    shop.At(new(side * halfWidth * down, rise * (1f - down), 0f), roll: -side * (pitch - 6f))
                        .Box(color * (row % 2 == 0 ? 1f : 0.92f), default, new(slope / Rows * 1.2f, 0.12f, length));
                }
            }

            shop.Rod(
                Hues.DarkWood, new(0f, rise, -length / 2f - 0.1f), new(0f, rise, length / 2f + 0.1f), 0.05f * halfWidth + 0.04f);
        }

        /// <summary>The walls of a house up to and into its gables.</summary>
        public void Gabled(Color color, float halfWidth, float height, float rise, float length)
        {
            Vector2[] outline =
            [
                new(-halfWidth, -0.4f), new(-halfWidth, height), new(0f, height + rise),
                new(halfWidth, height), new(halfWidth, -0.4f),
            ];
            // Rings 0 and 3 shrink to a single point, which closes the front and back walls; rings
            // 1 and 2 carry the outline.
            shop.Add(
                Forms.Loft(4, outline.Length, (ring, corner) => new Vector3(
                    ring is 0 or 3 ? new Vector2(0f, height / 2f) : outline[corner], ring < 2 ? length / 2f : -length / 2f)),
                color,
                crispness: 1f);
        }
    }
}
