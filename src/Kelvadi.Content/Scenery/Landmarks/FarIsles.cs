/*
 * Sculpts six isles of three peaks each into a single mesh, without solids, cleared room or a
 * colour on the map. The seed is fixed, so the ring comes out the same each time, but adding or
 * reordering a draw from chance changes the isles after it.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>Mountainous isles in the haze, in a wide ring round an island's middle.</summary>
internal static class FarIsles
{
    private const int Count = 6;
    private const int Peaks = 3;
    private const float Distance = 450f;

    public static Landmark Landmark { get; } = new([new DetailLevel(Sculpture.Of(Sculpt))], [], Room: 0f, Color.Clear);

    private static void Sculpt(Sculpture sculpture)
    {
        var chance = new Chance(4);
        Form peak = Forms.Lathe(9, new(1.5f, -0.3f), new(1f, 0.08f), new(0.62f, 0.42f), new(0.28f, 0.88f), new(0f, 1f));
        for (int isle = 0; isle < Count; isle++)
        {
            (float heading, float height) = ((isle + chance.Range(0.5f, 0.9f)) * 360f / Count, chance.Range(22f, 58f));
            for (int i = 0; i < Peaks; i++)
            {
                float size = i == 1 ? 1f : chance.Range(0.4f, 0.7f);
                Vector3 foot = Forms.Heading(heading + (i - 1) * height * 0.11f) * Distance * chance.Range(0.95f, 1.05f);
                sculpture.Add(
                    peak.Roughened(0.12f, 0.4f, isle * Peaks + i).Scaled(new Vector3(1.2f, 1f, 1.2f) * height * size).Moved(foot),
                    Paints.Rising(Color.Hex(0x1E6A78), 0f, Color.Hex(0x3A7890), height),
                    crispness: 0.4f);
            }
        }
    }
}
