namespace Kelvadi.Content.Scenery;

/// <summary>Models a wooden chest with golden bands.</summary>
internal static class Chests
{
    private const float Width = 1.1f;
    private const float Depth = 0.7f;
    private const float Height = 0.48f;
    private const int Planks = 3;
    private const int Staves = 6;

    private static readonly Color Wood = Color.Hex(0xB0703E);
    private static readonly Color Gloom = Color.Hex(0x4A2E20);
    private static readonly float[] Bands = [-0.42f, 0.42f];

    public static Vector3 Hinge => new(0f, Height, -Depth / 2f);

    public static void Body(Sculpture sculpture)
    {
        for (int plank = 0; plank < Planks; plank++)
        {
            Form board = Forms.Box(Width, Height / Planks, Depth, 0.018f).Moved(0f, Height * (plank + 0.5f) / Planks, 0f);
            sculpture.Add(board, Wood * (0.84f + 0.09f * plank), crispness: 1f);
        }

        foreach (float x in Bands)
        {
            sculpture.Add(
                Forms.Box(0.12f, Height, Depth + 0.05f, 0.012f).Moved(x, Height / 2f - 0.005f, 0f),
                Pickups.Gold,
                crispness: 1f);
        }

        sculpture.Add(Forms.Box(Width - 0.12f, 0.02f, Depth - 0.12f, 0.005f).Moved(0f, Height, 0f), Gloom, crispness: 1f);
        sculpture.Add(
            Forms.Ball(1).Roughened(0.12f, 0.3f, 1).Scaled(0.42f, 0.11f, 0.24f).Moved(0f, Height, 0f),
            Pickups.Gold,
            crispness: 1f);
        sculpture.Add(Forms.Box(0.2f, 0.22f, 0.07f, 0.03f).Moved(0f, Height - 0.1f, Depth / 2f), Pickups.Gold, crispness: 1f);
        sculpture.Add(Forms.Bead.Scaled(0.03f, 0.06f, 0.015f).Moved(0f, Height - 0.11f, Depth / 2f + 0.035f), Gloom);
    }

    /// <summary>With the hinge at its origin.</summary>
    public static void Lid(Sculpture sculpture)
    {
        sculpture.Add(Vault(Width, Depth / 2f), Paints.Skylit(Wood * 0.7f, Wood * 1.12f), crispness: 1f);
        foreach (float x in Bands)
            sculpture.Add(Vault(0.12f, Depth / 2f + 0.03f).Moved(x, -0.004f, 0f), Pickups.Gold, crispness: 1f);
    }

    /// <summary>Half a barrel, closed at the ends and below.</summary>
    private static Form Vault(float width, float radius) => Forms.Loft(4, Staves + 1, (ring, side) =>
    {
        float reach = ring is 0 or 3 ? 0f : radius, angle = side * 180f / Staves;
        return new Vector3(
            ring < 2 ? width / 2f : -width / 2f,
            Scalar.Sin(angle) * reach * 0.8f,
            Depth / 2f + Scalar.Cos(angle) * reach);
    });
}
