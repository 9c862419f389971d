/*
 * Builds a chest as two separate models, a body and a lid, so that the lid can turn on its own.
 * The public methods pick wood and metal and pass them to a private Body or Lid that holds the
 * common shape; the frosted versions then add ice or snow on top. The lid is modelled around its
 * hinge, so it fits the body only when placed at Hinge. Both halves take their size from the same
 * constants.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>Models a wooden chest with golden bands, and the frosted one of the winter event.</summary>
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

    private static readonly Color FrostWood = Color.Hex(0x6C8FB8);
    private static readonly Paint Silver = Paints.Skylit(Color.Hex(0x8E9CB0), Color.Hex(0xF4F8FF));
    private static readonly Color Snow = Color.Hex(0xF6FAFF);
    private static readonly Color Ice = Color.Hex(0xB8E6FF);
    /// <summary>
    /// These places lie between the lock, which ends at 0.1 from the middle, and the bands, which
    /// begin at 0.36.
    /// </summary>
    private static readonly (float X, float Length)[] Icicles = [(-0.3f, 0.12f), (-0.2f, 0.2f), (0.18f, 0.16f), (0.28f, 0.1f)];

    /// <summary>
    /// The top edge at the back of the body, in the body's own space.
    /// </summary>
    public static Vector3 Hinge => new(0f, Height, -Depth / 2f);

    public static void Body(Sculpture sculpture) => Body(sculpture, Wood, Pickups.Gold);

    /// <summary>With the hinge at its origin.</summary>
    public static void Lid(Sculpture sculpture) => Lid(sculpture, Wood, Pickups.Gold);

    /// <summary>Blue with cold, bound in silver, with icicles under the lock.</summary>
    public static void FrostBody(Sculpture sculpture)
    {
        Body(sculpture, FrostWood, Silver);
        foreach ((float x, float length) in Icicles)
        {
            Form icicle = Forms.Ball(1).Scaled(0.035f, length, 0.035f);
            sculpture.Add(icicle.Moved(x, Height - 0.02f - length * 0.6f, Depth / 2f + 0.01f), Ice, crispness: 1f);
        }
    }

    /// <summary>With a cap of snow that opens with it.</summary>
    public static void FrostLid(Sculpture sculpture)
    {
        Lid(sculpture, FrostWood, Silver);
        Form cap = Forms.Ball(1).Roughened(0.2f, 0.5f, 3).Scaled(Width / 2f + 0.02f, 0.12f, Depth / 2f - 0.02f);
        // Depth * 0.4 is the height of the lid's crown, half the depth times the 0.8 in Vault. The
        // cap's middle sits 0.04 below that, so the snow is sunk into the wood; change the two
        // factors together.
        sculpture.Add(cap.Moved(0f, Depth * 0.4f - 0.04f, Depth / 2f), Snow);
    }

    private static void Body(Sculpture sculpture, Color wood, Paint metal)
    {
        for (int plank = 0; plank < Planks; plank++)
        {
            // Three boards of 0.16 have their middles at 0.08, 0.24 and 0.4, and each is lighter
            // than the one below.
            Form board = Forms.Box(Width, Height / Planks, Depth, 0.018f).Moved(0f, Height * (plank + 0.5f) / Planks, 0f);
            sculpture.Add(board, wood * (0.84f + 0.09f * plank), crispness: 1f);
        }

        foreach (float x in Bands)
        {
            // The band stands 0.025 out at front and back. Lowering it by 0.005 keeps its top and
            // bottom out of the planes of the boards' faces, where the two would flicker.
            sculpture.Add(
                Forms.Box(0.12f, Height, Depth + 0.05f, 0.012f).Moved(x, Height / 2f - 0.005f, 0f),
                metal,
                crispness: 1f);
        }

        // The boards are solid, so this dark plate, rising 0.01 above them, stands in for the
        // hollow. The heap is centred at the same height, so only its upper half shows.
        sculpture.Add(Forms.Box(Width - 0.12f, 0.02f, Depth - 0.12f, 0.005f).Moved(0f, Height, 0f), Gloom, crispness: 1f);
        sculpture.Add(
            Forms.Ball(1).Roughened(0.12f, 0.3f, 1).Scaled(0.42f, 0.11f, 0.24f).Moved(0f, Height, 0f),
            metal,
            crispness: 1f);
        sculpture.Add(Forms.Box(0.2f, 0.22f, 0.07f, 0.03f).Moved(0f, Height - 0.1f, Depth / 2f), metal, crispness: 1f);
        sculpture.Add(Forms.Bead.Scaled(0.03f, 0.06f, 0.015f).Moved(0f, Height - 0.11f, Depth / 2f + 0.035f), Gloom);
    }

    private static void Lid(Sculpture sculpture, Color wood, Paint metal)
    {
        sculpture.Add(Vault(Width, Depth / 2f), Paints.Skylit(wood * 0.7f, wood * 1.12f), crispness: 1f);
        // A band is the same vault with a radius larger by 0.03, around the same axis, so it
        // follows the curve of the wood. The small drop keeps the two undersides apart.
        foreach (float x in Bands)
            sculpture.Add(Vault(0.12f, Depth / 2f + 0.03f).Moved(x, -0.004f, 0f), metal, crispness: 1f);
    }

    /// <summary>Half a barrel, closed at the ends and below.</summary>
    private static Form Vault(float width, float radius) => Forms.Loft(4, Staves + 1, (ring, side) =>
    {
        // Rings 0 and 3 shrink to a point on the axis and close the ends; rings 1 and 2 carry the
        // curve. With six staves the angle steps by 30 degrees: side 0 is the front edge at Z =
        // 0.7, side 3 the crown, and side 6 the hinge at Z = 0.
        float reach = ring is 0 or 3 ? 0f : radius, angle = side * 180f / Staves;
        return new Vector3(
            ring < 2 ? width / 2f : -width / 2f,
            Scalar.Sin(angle) * reach * 0.8f,
            Depth / 2f + Scalar.Cos(angle) * reach);
    });
}
