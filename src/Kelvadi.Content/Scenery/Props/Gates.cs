namespace Kelvadi.Content.Scenery;

/// <summary>Models a wooden fence and the leaves of the gate in it. Each stands on its origin and faces forward.</summary>
internal static class Gates
{
    /// <summary>From one post of a stretch of fence to the next.</summary>
    public const float Span = 2.4f;

    /// <summary>The width of one leaf, from its hinge.</summary>
    public const float LeafWidth = 1.3f;

    public const float Height = 1.3f;

    private static readonly Color Weathered = Color.Hex(0xA88A68);
    private static readonly Color Dark = Color.Hex(0x6E5440);
    private static readonly Color Iron = Color.Hex(0x3C3834);

    /// <summary>The heights of a fence's two rails above the ground at its posts.</summary>
    public static IReadOnlyList<float> RailHeights { get; } = [0.45f, 1f];

    /// <summary>A rail from one post to the next, lying along the X axis with its middle at the origin.</summary>
    public static void Rail(Sculpture sculpture, float height)
    {
        Form rail = Forms.Box(Span, 0.12f, 0.06f, 0.015f).Moved(0f, 0f, 0.08f);
        sculpture.Add(rail, Weathered * (0.9f + 0.1f * height), 1f);
    }

    /// <summary>A post of a fence, standing on its origin.</summary>
    public static void Post(Sculpture sculpture)
    {
        sculpture.Add(Forms.Box(0.2f, Height + 0.3f, 0.2f, 0.03f).Moved(0f, (Height + 0.3f) / 2f - 0.15f, 0f), Dark, 1f);
        sculpture.Add(Forms.Lathe(4, new(0.15f, 0f), new(0f, 0.12f)).Turned(0f, 45f, 0f).Moved(0f, Height + 0.15f, 0f), Dark, 1f);
    }

    /// <summary>Hung at the origin, it reaches to the right.</summary>
    public static void Leaf(Sculpture sculpture)
    {
        const float Bottom = 0.18f;
        for (int board = 0; board < 5; board++)
        {
            float x = 0.12f + board * (LeafWidth - 0.2f) / 4f;
            float top = Height - 0.05f - 0.08f * MathF.Abs(board - 2f);
            sculpture.Add(Forms.Box(0.16f, top - Bottom, 0.05f, 0.012f).Moved(x, (Bottom + top) / 2f, 0f), Weathered, 1f);
        }

        foreach (float height in (float[])[0.35f, 1f])
            sculpture.Add(Forms.Box(LeafWidth - 0.1f, 0.12f, 0.05f, 0.012f).Moved(LeafWidth / 2f, height, -0.05f), Dark, 1f);

        sculpture.Add(Forms.Rod(new Vector3(0.1f, 0.35f, -0.05f), new Vector3(LeafWidth - 0.12f, 1f, -0.05f), 0.045f), Dark);
        foreach (float height in (float[])[0.35f, 1f])
            sculpture.Add(Forms.Box(0.22f, 0.05f, 0.07f, 0.01f).Moved(0.06f, height, -0.05f), Iron, 1f);
    }
}
