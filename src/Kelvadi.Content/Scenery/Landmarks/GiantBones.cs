/*
 * Sculpts a skeleton along two kinds of curve, Spine and Rib, which also place its solids, so a
 * change to either moves the mesh and the collision together. Each rib has its own thin capsules,
 * which leaves the space beneath and between them open. Sculpt runs once for each level of detail,
 * and the skull, horns, eyes, nostrils and teeth are all placed relative to Skull.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>The bleached skeleton of some vast horned beast, whose ribs an animal can walk through. It faces forward.</summary>
internal static class GiantBones
{
    private const int RibPairs = 7;
    private const int Vertebrae = 22;

    private static readonly Color Ivory = Color.Hex(0xFFFAE4);
    private static readonly Color Hollow = Color.Hex(0x6A4E40);
    private static readonly Vector3 Skull = new(0f, 1.5f, 12.5f);

    /// <summary>
    /// Needs Skull above it and has to stand above Landmark, because static initialisers run in
    /// textual order.
    /// </summary>
    private static readonly Solid[] Solids =
    [
        new(Skull, Skull + new Vector3(0f, -1f, 3.4f), 1.6f),
        .. Landmark.Along(8, Spine, _ => 0.5f),
        .. Enumerable.Range(0, RibPairs)
            .SelectMany(rib => Forms.Sides.SelectMany(side => Landmark.Along(2, Rib(rib, side), _ => 0.35f))),
    ];

    public static Landmark Landmark { get; } = new(Landmark.Sculpted(Sculpt), Solids, Room: 17f, Ivory);

    /// <summary>
    /// Runs from the neck at 0, z = 11, to the tail at 1, z = -17. The back is highest near 0.4, at
    /// about 6.3. From 0.8 on the sine is spent and only the slope is left, so the tail sinks from
    /// 0.1 to -0.3, into the ground. Past 0.55 it also curls sideways, by about 5.7 at the tip.
    /// </summary>
    private static Vector3 Spine(float along) => new(
        7f * MathF.Pow(MathF.Max(along - 0.55f, 0f) * 2f, 2f),
        1.7f - 2f * along + 5.4f * MathF.Pow(MathF.Sin(MathF.Min(along * 1.25f, 1f) * MathF.PI), 2f),
        11f - 28f * along);

    private static Func<float, Vector3> Rib(int index, float side)
    {
        // The seven pairs hang between 0.17 and 0.62 of the spine. A higher spine gives wider
        // ribs: the fourth pair, at a height of about 6.3, stands some 4.4 to each side. The feet
        // end at -0.8, so that they are buried.
        Vector3 top = Spine(0.17f + index * 0.075f);
        float width = 1.6f + top.Y * 0.45f;
        return Forms.Curve(
            top,
            top + new Vector3(side * width * 1.6f, -top.Y * 0.1f, -0.3f),
            new Vector3(side * width, -0.8f, top.Z - 0.9f));
    }

    private static void Sculpt(Sculpture sculpture, Nearness nearness)
    {
        Paint bone = Paints.Rising(Color.Hex(0xF4DCB0), 0f, Ivory, 2.5f);
        (int fineness, int sides, int segments) = nearness == Nearness.Near ? (1, 6, 8) : (0, 3, 4);
        for (int i = 0; i < Vertebrae; i++)
        {
            float along = (float)i / Vertebrae, size = 0.8f - 0.45f * along * along;
            sculpture.Add(Forms.Ball(fineness).Scaled(size, size * 0.9f, 0.85f).Moved(Spine(along)), bone);
            sculpture.Add(
                Forms.Lathe(4, new(0.5f, 0f), new(0f, 2.1f)).Scaled(size).Turned(-18f, 0f, 0f).Moved(Spine(along)),
                bone);
        }

        // Broad at the brow, pinched behind the muzzle, and cut off square at the nose.
        Form skull = Forms.Lathe(
            6,
            new(0f, -1.7f), new(1.6f, -1.2f), new(2.1f, 0.2f), new(1.75f, 1.5f), new(1.1f, 2.6f), new(0.95f, 4.8f), new(0f, 5f));
        // The profile is lathed upright; a turn of 100 degrees lays it forward with the nose
        // dipping 10 degrees below level.
        sculpture.Add(skull.Scaled(1.1f, 1f, 0.8f).Turned(100f, 0f, 0f).Moved(Skull), bone, crispness: 0.6f);
        Form nostril = Forms.Ball(0).Scaled(0.24f, 0.2f, 0.75f).Turned(12f, 0f, 0f);
        foreach (float side in Forms.Sides)
        {
            // Mirrors x alone, so one set of offsets serves both sides.
            Vector3 OnSkull(float x, float y, float z) => Skull + new Vector3(x * side, y, z);
            for (int rib = 0; rib < RibPairs; rib++)
                sculpture.Add(Forms.Tube(segments, sides, Rib(rib, side), along => 0.4f - 0.2f * along), bone);

            Func<float, Vector3> horn =
                Forms.Curve(OnSkull(1.2f, 0.8f, -0.4f), OnSkull(5.6f, 0.8f, -0.4f), OnSkull(3.6f, 4.8f, 1.4f));
            sculpture.Add(
                Forms.Tube(segments, sides + 2, horn, along => 0.7f * (1f - along)),
                Paints.Rising(Ivory, 2f, Color.Hex(0xB89468), 6f));
            sculpture.Add(Forms.Ball(1).Scaled(0.6f, 0.5f, 0.7f).Moved(OnSkull(1.2f, 0.45f, 1.2f)), Hollow);
            sculpture.Add(nostril.Moved(OnSkull(0.27f, -0.2f, 4.1f)), Hollow);
            // Four teeth a side, at z = 2.6, 3.15, 3.7 and 4.25, each set lower than the last to
            // follow the dip of the muzzle.
            for (float z = 2.6f; z < 4.6f; z += 0.55f)
                sculpture.Add(Forms.Bead.Scaled(0.16f, 0.55f, 0.26f).Moved(OnSkull(0.98f, -0.55f - 0.15f * z, z)), Ivory);
        }
    }
}
