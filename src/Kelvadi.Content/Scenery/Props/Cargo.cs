/*
 * Builds a crate, a barrel and a fallen log from simple forms, each added with its paint to the
 * caller's Sculpture. The three methods are independent and share only the constant colours.
 * Details are set slightly outside or inside the main body, so their offsets depend on its
 * dimensions and must change with them.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>Models what a ship leaves on the shore, and what a storm leaves in a wood. Each stands on its origin.</summary>
internal static class Cargo
{
    public const float CrateSize = 0.9f;

    private static readonly Color Slats = Color.Hex(0xC49A62);
    private static readonly Color Frame = Color.Hex(0x8E643E);
    private static readonly Color Staves = Color.Hex(0xA0683C);
    private static readonly Color Hoops = Color.Hex(0x4A4440);
    private static readonly Color Bark = Color.Hex(0x6E4E36);
    private static readonly Color Heartwood = Color.Hex(0xD8B07C);
    private static readonly Color Moss = Color.Hex(0x7FA844);

    public static void Crate(Sculpture sculpture)
    {
        // With a size of 0.9, the slatted core reaches 0.43 from the middle and the bars, centred
        // at 0.41, reach 0.46. The frame thus stands 0.03 proud of the slats.
        const float Half = CrateSize / 2f;
        const float Edge = Half - 0.04f;
        const float Inside = CrateSize - 0.04f;
        sculpture.Add(Forms.Box(Inside, Inside, Inside, 0.01f).Moved(0f, Half, 0f), Slats, 1f);
        foreach (float a in Forms.Sides)
        {
            foreach (float b in Forms.Sides)
            {
                // Each of the four sign pairs places one bar along Y, one along X and one along Z,
                // which makes the twelve edges of the cube.
                sculpture.Add(Forms.Box(0.1f, CrateSize, 0.1f, 0.01f).Moved(a * Edge, Half, b * Edge), Frame, 1f);
                sculpture.Add(Forms.Box(CrateSize, 0.1f, 0.1f, 0.01f).Moved(0f, Half + a * Edge, b * Edge), Frame, 1f);
                sculpture.Add(Forms.Box(0.1f, 0.1f, CrateSize, 0.01f).Moved(b * Edge, Half + a * Edge, 0f), Frame, 1f);
            }
        }
    }

    public static void Barrel(Sculpture sculpture)
    {
        Form body = Forms.Lathe(12, new(0f, 0f), new(0.3f, 0f), new(0.38f, 0.45f), new(0.3f, 0.9f), new(0f, 0.9f));
        sculpture.Add(body, Staves, 0.4f);
        // A hoop is an open band that must clear the staves behind it. At height 0.12 the body's
        // radius is about 0.32 and the hoop's 0.34. Both have twelve sides, so their facets line
        // up.
        foreach (float height in (float[])[0.12f, 0.78f])
            sculpture.Add(Forms.Lathe(12, new(0.34f, height), new(0.355f, height + 0.07f)), Hoops, 0.4f);
    }

    /// <summary>Lying along its forward axis, with its underside at the origin.</summary>
    public static void FallenLog(Sculpture sculpture)
    {
        const float Length = 5.2f;
        Form trunk = Forms.Tube(8, 9, along => new Vector3(0.06f * MathF.Sin(along * 5f), 0.34f, (along - 0.5f) * Length),
            along => 0.36f - 0.1f * along);
        sculpture.Add(trunk.Roughened(0.03f, 2f, 5), Paints.Rising(Bark * 0.9f, 0f, Bark, 0.5f).Capped(Moss with { A = 0.5f }, 0.7f));
        // The end faces are flat discs. This profile runs from the middle to the rim and the tip's
        // from the rim to the middle, so that after the same turn they face opposite ways. Their
        // radii follow the trunk's taper from 0.36 to 0.26.
        sculpture.Add(Forms.Lathe(9, new(0f, 0f), new(0.35f, 0f)).Turned(-90f, 0f, 0f).Moved(0f, 0.34f, -Length / 2f), Heartwood);
        Form tip = Forms.Lathe(9, new(0.26f, 0f), new(0f, 0f)).Turned(-90f, 0f, 0f);
        sculpture.Add(tip.Moved(0.06f, 0.34f, Length / 2f), Heartwood);
        // Both broken branches start inside the trunk, which hides where they join it.
        sculpture.Add(Forms.Rod(new Vector3(0.2f, 0.45f, 0.6f), new Vector3(0.9f, 1.1f, 1.2f), 0.07f), Bark);
        sculpture.Add(Forms.Rod(new Vector3(-0.2f, 0.4f, -1.2f), new Vector3(-0.8f, 0.9f, -1.9f), 0.06f), Bark);
    }
}
