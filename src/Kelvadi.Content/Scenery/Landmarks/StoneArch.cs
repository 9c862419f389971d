/*
 * Builds an arch from a plain tube with level, roughened slabs threaded along it. Span gives the
 * centre line and Thickness the girth, and the tube, the slabs and the solids all follow these
 * two, so a change to either reshapes them together.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>A span of layered sandstone that the wind has hollowed out. The way through it runs forward.</summary>
internal static class StoneArch
{
    private const int Slabs = 26;

    private static readonly Color Dark = Color.Hex(0xE4935E);
    private static readonly Color Light = Color.Hex(0xFFE0AC);
    private static readonly Solid[] Solids = [.. Landmark.Along(8, Span, Thickness)];

    public static Landmark Landmark { get; } =
        new(Landmark.Sculpted(Sculpt), Solids, Room: 14f, Dark);

    /// <summary>
    /// The last factor falls from 1.1 to 0.85 and makes the arch lopsided. Both feet end 1.5 below
    /// the ground, and halfway along the height is about 13.1.
    /// </summary>
    private static Vector3 Span(float along) =>
        new(-10.5f * MathF.Cos(along * MathF.PI), 15f * MathF.Sin(along * MathF.PI) * (1.1f - 0.25f * along) - 1.5f, 0f);

    /// <summary>
    /// Thinnest, at 1.9, a little past the middle, and about 4.4 and 3.5 at the two feet.
    /// </summary>
    private static float Thickness(float along) => 1.9f + 8f * (along - 0.56f) * (along - 0.56f);

    private static void Sculpt(Sculpture sculpture, Nearness nearness)
    {
        sculpture.Add(Forms.Tube(16, 7, Span, along => Thickness(along) * 0.85f), Dark, crispness: 0.7f);

        // The slabs lie level, as the layers did before the wind cut through them.
        var chance = new Chance(2);
        for (int i = 0; i <= Slabs; i++)
        {
            float along = (float)i / Slabs, size = Thickness(along) * chance.Range(1f, 1.22f);
            // The noise depends on height alone, so slabs at one height in both legs share a tint.
            Color color = Dark.Towards(Light, 0.5f + 0.6f * Noise.At(Span(along).Y * 0.6f));
            Form slab = Forms.Lathe(
                nearness == Nearness.Near ? 9 : 6, new(0f, -1f), new(0.85f, -0.9f), new(1f, 0.4f), new(0.86f, 1f), new(0f, 1.1f))
                .Roughened(0.13f, 0.5f, i).Scaled(size, chance.Range(0.8f, 1.3f), size).Turned(0f, i * Forms.GoldenAngle, 0f);
            // Near the crown the line runs almost level and the slabs would merge, so from height
            // 11 they are shifted alternately up and down.
            float lift = Scalar.Fraction(11f, 13f, Span(along).Y) * (i % 2 == 0 ? 0.9f : -0.6f);
            sculpture.Add(slab.Moved(Span(along) + Vector3.Up * lift), color, crispness: 0.75f);
        }
    }
}
