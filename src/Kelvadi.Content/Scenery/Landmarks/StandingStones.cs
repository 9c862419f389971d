/*
 * Lays out nine places round a circle, three of which hold a pair of stones under a lintel, and
 * sets an altar in the middle. Uprights is worked out once and feeds both the solids and the
 * sculpted stones, so the two stay in step. It must be declared above Solids, which reads it while
 * the class initialises.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>A ring of mossy stones, some with lintels, round a low altar.</summary>
internal static class StandingStones
{
    private const int Count = 9;
    private const float Radius = 9f;
    private const float PairHeight = 4.6f;

    private static readonly Color Stone = Color.Hex(0xC2C2C0);

    /// <summary>Every third place holds a pair of uprights under a lintel.</summary>
    private static readonly (float Heading, float Height)[] Uprights = [.. Enumerable.Range(0, Count).SelectMany(i => i % 3 == 0
        ? [(i * 40f - 10f, PairHeight), (i * 40f + 10f, PairHeight)]
        : new[] { (i * 40f, 3.1f + 0.8f * Noise.At(i)) })];

    /// <summary>
    /// The first capsule lies below ground and shows only its cap, which rises to 0.7 over the
    /// altar.
    /// </summary>
    private static readonly Solid[] Solids =
    [
        new(Vector3.Down * 0.8f, Vector3.Down * 0.7f, 1.4f),
        .. Uprights.Select(upright => Solid.Upright(Forms.Heading(upright.Heading) * Radius, upright.Height, 0.7f)),
    ];

    public static Landmark Landmark { get; } = new(Landmark.Sculpted(Sculpt), Solids, Room: 15f, Stone);

    private static void Sculpt(Sculpture sculpture, Nearness nearness)
    {
        Paint paint = Paints.Rising(Color.Hex(0x7F8A86), 0f, Stone, 3f).Mottled(0.08f, 0.8f).Capped(Color.Hex(0x8DB64E), 1f);
        foreach ((int index, (float heading, float height)) in Uprights.Index())
        {
            // Before roughening, each stone runs from 0.6 under the ground up to its height: at
            // 4.6 it is 5.2 tall, centred at 2.
            Form upright = Slab(1.5f, height + 0.6f, 1f, index).Moved(0f, height / 2f - 0.3f, 0f);
            // Paired stones carry the exact PairHeight constant, so this test finds them and keeps
            // them straight under their lintel.
            float lean = height == PairHeight ? 0f : 7f * Noise.At(index, 4);
            // The lean comes before the move, so a stone tips about its own foot and not about the
            // middle of the ring.
            sculpture.Add(upright.Turned(lean, 0f, -lean).Moved(0f, 0f, Radius).Turned(0f, heading, 0f), paint, crispness: 0.5f);
        }

        for (int i = 0; i < Count; i += 3)
        {
            // A lintel spans heights 4.4 to 5.4 and so sinks 0.2 into its uprights, which stand 10
            // degrees to either side of its heading.
            sculpture.Add(
                Slab(5.4f, 1f, 1.4f, i).Moved(0f, PairHeight + 0.3f, Radius - 0.15f).Turned(0f, i * 40f, 0f),
                paint,
                crispness: 0.5f);
        }

        sculpture.Add(Slab(2.4f, 1.2f, 2.2f, 20), Paints.Skylit(Color.Hex(0x7F8A86), Stone), crispness: 0.5f);

        // A ball is squared off by pulling its sides out towards those of a cube.
        Form Slab(float width, float height, float depth, int seed) => Forms.Ball(nearness == Nearness.Near ? 2 : 1)
            .Warped(point => point / MathF.Pow(Vector3.Dot(point * point * point, point * point * point), 1f / 6f))
            .Roughened(0.11f, 0.7f, seed).Scaled(width / 2f, height / 2f, depth / 2f);
    }
}
