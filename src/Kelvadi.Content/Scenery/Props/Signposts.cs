namespace Kelvadi.Content.Scenery;

/// <summary>
/// Models a signpost whose arrow is painted in the warm colours of the hunting island, so that it stands out on the snow
/// as the way back, and carries a hunter's paw print on both faces. It faces forward, and its arrow points to the right.
/// </summary>
internal static class Signposts
{
    private const float Height = 2.3f;

    private static readonly Color Wood = Color.Hex(0x7A5434);
    private static readonly Color Snow = Color.Hex(0xF6FAFF);
    private static readonly Color Ink = Color.Hex(0x4A2E1C);
    private static readonly Paint Sunny = Paints.Skylit(Color.Hex(0xD07A2A), Color.Hex(0xFFC04A));

    // The toes of a print, round its pad, from the left: their place and their radius.
    private static readonly (Vector2 At, float Radius)[] Toes =
        [(new(-0.11f, 0.045f), 0.034f), (new(-0.045f, 0.11f), 0.038f), (new(0.045f, 0.11f), 0.038f), (new(0.11f, 0.045f), 0.034f)];

    public static void WayBack(Sculpture sculpture)
    {
        Paint post = Paints.Rising(Wood * 0.7f, 0f, Wood, Height).Mottled(0.08f, 0.2f);
        sculpture.Add(Forms.Box(0.16f, Height + 0.3f, 0.16f, 0.02f).Moved(0f, Height / 2f - 0.15f, 0f), post, crispness: 0.9f);
        sculpture.Add(Forms.Ball(1).Roughened(0.03f, 0.1f, 2).Scaled(0.14f, 0.07f, 0.14f).Moved(0f, Height + 0.02f, 0f), Snow);

        // A board with a pointed end, and a second, shorter one under it.
        foreach ((float y, float length) in ((float, float)[])[(Height - 0.35f, 1.1f), (Height - 0.85f, 0.8f)])
        {
            Form board = Forms.Box(length, 0.32f, 0.06f, 0.015f)
                .Warped(point => point with { Y = point.X > 0f ? point.Y * (1f - point.X / length * 0.9f) : point.Y });
            sculpture.Add(board.Moved(length / 2f - 0.12f, y, 0.1f), Sunny, crispness: 0.9f);
            sculpture.Add(Forms.Box(length * 0.8f, 0.05f, 0.07f, 0.01f).Moved(length * 0.4f - 0.12f, y + 0.17f, 0.1f), Snow);
        }

        // On the broad end of the upper board, where it can be read from either side.
        foreach (float face in (float[])[0.135f, 0.065f])
            PawPrint(sculpture, new Vector3(0.2f, Height - 0.4f, face));
    }

    /// <summary>A flat print with its toes up, standing in the plane of a board.</summary>
    private static void PawPrint(Sculpture sculpture, Vector3 at)
    {
        sculpture.Add(Forms.Ball(1).Scaled(0.08f, 0.066f, 0.008f).Moved(at), Ink);
        foreach ((Vector2 toe, float radius) in Toes)
            sculpture.Add(Forms.Ball(1).Scaled(radius, radius * 1.2f, 0.008f).Moved(at + new Vector3(toe.X, toe.Y, 0f)), Ink);
    }
}
