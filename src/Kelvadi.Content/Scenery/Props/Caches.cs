namespace Kelvadi.Content.Scenery;

/// <summary>What gives away a buried cache: a bare heap, or a bone or a broken plank sticking out of it.</summary>
public enum CacheLook
{
    Mound,
    Bone,
    Plank,
}

/// <summary>
/// Models the heap of freshly turned sand over a cache. It is darker than any dry ground it lies on, ringed with clods, and
/// wider than an animal, so that it reads as something dug from a few metres away.
/// </summary>
internal static class Caches
{
    /// <summary>How far from its middle the heap and its clods cover the ground.</summary>
    public const float Footprint = Width * 0.62f + ClodSpread + LargestClod * 1.4f;

    private const float Width = 1.7f;
    private const float ClodSpread = 0.18f;
    private const float LargestClod = 0.14f;
    private const float Height = 0.38f;
    private const int Clods = 9;

    private static readonly Paint Damp = Paints.Rising(Color.Hex(0x8E6A44), -0.05f, Color.Hex(0xC49A66), Height)
        .Mottled(0.12f, 0.25f);

    private static readonly Color Ivory = Color.Hex(0xFFF6DC);
    private static readonly Color Driftwood = Color.Hex(0x9A7A5A);

    public static void Of(Sculpture sculpture, CacheLook look)
    {
        Mound(sculpture);
        switch (look)
        {
            case CacheLook.Bone:
                Bone(sculpture);
                break;
            case CacheLook.Plank:
                Plank(sculpture);
                break;
        }
    }

    // Its lower half lies under the ground, so that it sits on a slope too.
    private static void Mound(Sculpture sculpture)
    {
        Form heap = Forms.Ball(2).Roughened(0.12f, 0.45f, 4).Scaled(Width / 2f, Height, Width / 2.3f);
        sculpture.Add(heap, Damp);
        for (int i = 0; i < Clods; i++)
        {
            Vector3 at = Forms.Heading(i * 360f / Clods + 17f * Noise.At(i)) * (Width * 0.62f + ClodSpread * Noise.At(i, 3));
            float size = LargestClod - 0.05f * (1f - Noise.At(i, 7));
            sculpture.Add(Forms.Stone(0, i).Scaled(size * 1.4f, size, size * 1.2f).Moved(at), Damp, crispness: 0.6f);
        }
    }

    private static void Bone(Sculpture sculpture)
    {
        var foot = new Vector3(-0.1f, 0.05f, 0.15f);
        var top = new Vector3(0.28f, 0.72f, -0.18f);
        Paint bone = Paints.Rising(Color.Hex(0xD8C090), 0f, Ivory, 0.6f);
        sculpture.Add(Forms.Tube(6, 6, along => foot.Towards(top, along), _ => 0.075f), bone);
        Vector3 across = Vector3.Normalize(Vector3.Cross(top - foot, Vector3.Forward)) * 0.08f;
        foreach (float side in Forms.Sides)
            sculpture.Add(Forms.Ball(1).Scaled(0.11f).Moved(top + across * side), bone);
    }

    private static void Plank(Sculpture sculpture)
    {
        Form board = Forms.Box(0.26f, 1f, 0.06f, 0.012f).Roughened(0.015f, 0.2f, 2).Moved(0f, 0.4f, 0f);
        Paint wood = Paints.Rising(Driftwood * 0.7f, 0f, Driftwood, 1f).Mottled(0.1f, 0.15f);
        sculpture.Add(board.Turned(-24f, 30f, 12f).Moved(0.15f, 0f, -0.1f), wood, crispness: 0.8f);
    }
}
