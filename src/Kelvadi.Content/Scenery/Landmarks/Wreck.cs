/*
 * Builds a broken boat upright in its own space, then heels it over. Hull maps shares of length
 * and height to a point on the side, and planks, rails, ribs, stern and deck all take their places
 * from it, so they fit when its shape changes. The timbers go through the local Add, which tilts
 * and sinks them. The sail comes last, because the sway set for it applies to whatever is added
 * afterwards.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>A sailing boat that lies heeled over in the sand, with its side stove in and its sail in rags.</summary>
internal static class Wreck
{
    private const float Length = 17f;
    private const int Strakes = 7;

    private static readonly Quaternion Heel = Quaternion.Euler(-7f, 0f, 17f);
    private static readonly Color Timber = Color.Hex(0xA8744A);
    private static readonly Color DarkTimber = Color.Hex(0x6C4832);
    private static readonly Color Trim = Color.Hex(0x3F9AA0);
    private static readonly Solid[] Solids = [new(new Vector3(-0.4f, 0.8f, -5.5f), new Vector3(-0.4f, 1.6f, 4.8f), 2.6f)];

    public static Landmark Landmark { get; } =
        new(Landmark.Sculpted(Sculpt), Solids, Room: 11f, Timber)
        {
            Material = new PlainMaterial { IsTwoSided = true, Sway = 0.3f },
        };

    /// <summary>A point of the hull, by its shares of the way from stern to bow and from keel to rail.</summary>
    private static Vector3 Hull(float along, float up, float side)
    {
        // The sine dips below zero at the bow, also because Tube samples slightly past the end of
        // its line. Without the clamp, the fractional power would give NaN there.
        float beam = 2.8f * MathF.Pow(MathF.Max(MathF.Sin((0.14f + 0.86f * along) * MathF.PI), 0f), 0.6f);
        float rail = 3.3f + 5f * (along - 0.42f) * (along - 0.42f);
        // The keel is only 82% as long as the rail, so bow and stern slope outwards as they rise.
        return new Vector3(
            side * beam * MathF.Sin(up * MathF.PI / 2f),
            rail * up * (0.4f + 0.6f * up),
            (along - 0.5f) * Length * (0.82f + 0.18f * up));
    }

    private static void Sculpt(Sculpture sculpture, Nearness nearness)
    {
        int pieces = nearness == Nearness.Near ? 10 : 5;
        foreach (float side in Forms.Sides)
        {
            for (int strake = 0; strake < Strakes; strake++)
            {
                // Strakes 2 to 5 on one side are broken: before the noise, their planks stop at
                // 0.35 and start again at 0.55. Elsewhere the gap is 0 and the two planks meet at
                // 0.45.
                float gap = side > 0f && strake is > 1 and < Strakes - 1 ? 0.1f + 0.06f * Noise.At(strake) : 0f;
                Color color = strake == Strakes - 2 ? Trim : Timber * (0.72f + 0.04f * strake + 0.1f * (strake % 2));
                AddPlank(strake, side, 0f, 0.45f - gap, color);
                AddPlank(strake, side, 0.45f + gap, 1f, color);
            }

            Add(Forms.Tube(pieces * 2, 4, along => Hull(along, 1f, side), _ => 0.16f), DarkTimber);
            // Five ribs, from 0.31 to 0.59, stand behind the hole. The lambda captures the loop
            // variable, which works because Tube computes its points at once.
            for (float rib = 0.31f; rib < 0.6f; rib += 0.07f)
                Add(Forms.Tube(5, 4, up => Hull(rib, up * 1.08f, side * 0.95f), _ => 0.12f), DarkTimber);
        }

        Add(Forms.Sheet(Strakes + 1, 2, (row, side) => Hull(0f, (float)row / Strakes, 1f - 2f * side)), Timber * 0.8f);
        Add(Forms.Sheet(pieces + 1, 2, (row, side) => Hull((float)row / pieces, 0.88f, 0.97f - 1.94f * side)), Timber * 1.2f);
        Add(Forms.Tube(6, 5, up => Hull(1f, up * 1.12f, 0f), _ => 0.22f), DarkTimber);
        Add(Forms.Rod(new Vector3(0f, 4f, 6.5f), new Vector3(0f, 6f, 11.5f), 0.13f), DarkTimber);
        Add(Forms.Rod(new Vector3(0f, 0f, 1f), new Vector3(0f, 13.5f, 0.6f), 0.22f), DarkTimber);
        Add(Forms.Rod(new Vector3(-3.8f, 11.5f, 0.95f), new Vector3(3.8f, 11.5f, 0.95f), 0.12f), DarkTimber);
        Add(Forms.Rod(new Vector3(0f, 13f, 0.6f), new Vector3(0f, 5.9f, 11.2f), 0.035f, sides: 3), Timber);

        // Set after the timbers so that they stay still; the cloth is fixed at height 11 and moves
        // most freely at 6.
        sculpture.Sway = point => Scalar.Fraction(11f, 6f, point.Y);
        for (int cloth = 0; cloth < 7; cloth++)
        {
            Form rag = Forms.Sheet(5, 2, (row, edge) =>
            {
                // Noise is taken at cloth + edge, so the right edge of one rag and the left edge
                // of the next hang equally low.
                float drop = row / 4f * (4.6f + 1.7f * Noise.At(cloth + edge, 7));
                return new Vector3(cloth + edge - 3.5f, 11.4f - drop, 1f + MathF.Sin(drop * 0.5f));
            });
            sculpture.AddBright(rag.Turned(Heel), Color.Hex(cloth % 2 == 0 ? 0xFBF0D8u : 0xE0604Cu));
        }

        void Add(Form form, Color color) => sculpture.Add(form.Turned(Heel).Moved(0f, -0.3f, 0f), color);

        void AddPlank(int strake, float side, float from, float to, Color color)
        {
            // The upper edge reaches 5% into the next strake, and the lower edge stands 4% further
            // out, so each plank laps over the one below.
            Form plank = Forms.Sheet(pieces / 2 + 1, 2, (row, edge) =>
                Hull(
                    float.Lerp(from, to, row / (float)(pieces / 2)),
                    (strake + edge * 1.05f) / Strakes,
                    side * (1.04f - 0.04f * edge)));
            // Mirroring a plank reverses its winding, so one side is turned inside out to make
            // both face alike.
            Add(side > 0f ? plank.InsideOut() : plank, color);
        }
    }
}
