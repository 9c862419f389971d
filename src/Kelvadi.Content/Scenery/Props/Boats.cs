/*
 * Builds three craft out of primitive forms, which each public method adds, with a colour, to the
 * Sculpture that the caller passes in. The methods do not call one another and change no shared
 * state, so they can be used in any order. In all three, Y points up and the length runs along Z.
 * The rowing boat takes its planks, gunwales and seats from one local function, so a change to the
 * hull's curve moves them together.
 */
namespace Kelvadi.Content.Scenery;

/// <summary>Models what floats: a raft of lashed logs, a rowing boat and a far sail, each with the water at its origin.</summary>
internal static class Boats
{
    private const int RaftLogs = 5;
    private const float RaftLength = 2.8f;
    private const float LogRadius = 0.19f;

    private static readonly Color Bark = Color.Hex(0x8A5A3A);
    private static readonly Color Cut = Color.Hex(0xE0B884);
    private static readonly Color Rope = Color.Hex(0xD8C090);
    private static readonly Color Hull = Color.Hex(0x3F7FA8);
    private static readonly Color Planking = Color.Hex(0xB07A4C);
    private static readonly Color Sailcloth = Color.Hex(0xF4ECDA);

    /// <summary>Its deck lies just above the water, across its length from back to front.</summary>
    public static float RaftDeck => LogRadius * 0.7f;

    public static void Raft(Sculpture sculpture)
    {
        for (int log = 0; log < RaftLogs; log++)
        {
            // Centres the row on the origin: with five logs the first factor runs from -2 to 2,
            // which puts the outer axes at about -0.78 and 0.78. The 2.05 is just over two radii,
            // so neighbouring logs do not run into each other.
            float x = (log - (RaftLogs - 1) / 2f) * LogRadius * 2.05f;
            float half = RaftLength / 2f - 0.12f * Noise.At(log);
            var back = new Vector3(x, 0f, -half);
            var front = new Vector3(x, 0f, half);
            sculpture.Add(Forms.Rod(back, front, LogRadius * (0.92f + 0.08f * (log % 2)), sides: 7), Bark * (0.9f + 0.05f * log));
            // The direction from the log's middle to its end points outwards at both ends, so one
            // expression puts a thin pale disc on each. At 0.85 of the radius it leaves a rim of
            // bark.
            foreach (Vector3 end in (Vector3[])[back, front])
                sculpture.Add(Forms.Rod(end, end + (end - new Vector3(x, 0f, 0f)).Normalized * 0.02f, LogRadius * 0.85f), Cut);
        }

        foreach (float z in (float[])[-0.9f, 0.9f])
        {
            // A pole across all the logs, near their tops. Its X of -0.95 lies beyond the outer
            // axes, so it sticks out on both sides, and the lashings below sit close to the
            // outermost logs.
            var port = new Vector3(-RaftLogs * LogRadius, LogRadius * 0.95f, z);
            sculpture.Add(Forms.Rod(port, port with { X = -port.X }, 0.07f), Bark * 0.8f);
            foreach (float side in Forms.Sides)
                sculpture.Add(Forms.Ball(0).Scaled(0.1f, 0.22f, 0.08f).Moved(side * (RaftLogs - 1) * LogRadius, 0.05f, z), Rope);
        }

        sculpture.Add(Forms.Box(0.5f, 0.3f, 0.45f, 0.03f).Moved(0.35f, LogRadius + 0.2f, -0.6f), Cut * 0.9f, crispness: 1f);
    }

    /// <summary>Drawn up on a beach, so its keel is at the origin.</summary>
    public static void Rowboat(Sculpture sculpture)
    {
        // Gives a point of the hull: along runs from 0 to 1 over the length of 3.4, and up from 0
        // at the keel to 1 at the gunwale. The sign of side picks the half of the boat, and a side
        // of 0 gives the centre line at the same height.
        Vector3 Side(float along, float up, float side)
        {
            // The half width is 0.72 amidships and about 0.29 at either end, since the sine is
            // taken only from 0.06 to 0.94 of its half turn. Max keeps a negative base out of Pow,
            // which would give NaN.
            float beam = 0.72f * MathF.Pow(MathF.Max(MathF.Sin((0.06f + 0.88f * along) * MathF.PI), 0f), 0.55f);
            float sheer = 0.62f + 0.72f * (along - 0.5f) * (along - 0.5f);
            return new Vector3(side * beam * MathF.Sin(up * MathF.PI / 2f), sheer * up, (along - 0.5f) * 3.4f);
        }

        foreach (float side in Forms.Sides)
        {
            // Painted outside, bare planks within.
            Form skin = Forms.Sheet(9, 4, (row, ring) => Side(row / 8f, ring / 3f, side));
            // Mirroring the sheet reverses its winding, so which copy faces outwards depends on
            // the side. The two conditions must stay opposite, or paint and planks change places
            // on one half.
            sculpture.Add(side > 0f ? skin : skin.InsideOut(), Hull, crispness: 0.4f);
            sculpture.Add(side > 0f ? skin.InsideOut() : skin, Planking * 0.8f, crispness: 0.4f);
            sculpture.Add(Forms.Tube(10, 4, along => Side(along, 1f, side), _ => 0.05f), Planking * 0.8f);
        }

        // Seats at 0.3, 0.5 and 0.7 of the length. The limit of 0.8 lies well away from any step,
        // so rounding in the sum cannot add or drop a seat.
        for (float along = 0.3f; along < 0.8f; along += 0.2f)
            sculpture.Add(Forms.Box(1.25f, 0.05f, 0.26f, 0.01f).Moved(Side(along, 0.75f, 0f)), Planking, crispness: 1f);

        sculpture.Add(Forms.Rod(new Vector3(-0.2f, 0.52f, -0.2f), new Vector3(1.3f, 0.1f, 0.5f), 0.04f), Planking);
    }

    /// <summary>Meant to be seen from afar, so it is plain and large.</summary>
    public static void Sailboat(Sculpture sculpture)
    {
        // The warp stretches a round bowl into a hull. A point 1.5 behind the middle moves to 6.3,
        // but one 1.5 ahead only to about 3, because the second factor shortens the front alone.
        Form hull = Forms.Lathe(10, new(0f, -0.9f), new(1.3f, -0.4f), new(1.5f, 0.8f), new(0f, 0.8f))
            .Warped(point => new Vector3(point.X, point.Y, point.Z * 4.2f * (1f - 0.35f * MathF.Max(point.Z, 0f))));
        sculpture.Add(hull, Hull * 0.85f);
        sculpture.Add(Forms.Rod(new Vector3(0f, 0.7f, 0.6f), new Vector3(0f, 11f, 0.6f), 0.16f), Planking);
        // Each sail is one triangle added twice with two corners swapped, so that it has a face on
        // both sides, the second a little darker. Move a corner in both copies.
        sculpture.AddBright(Forms.Fan([new(0f, 10.6f, 0.8f), new(0f, 1.8f, 0.8f), new(0f, 1.8f, -4.6f)]), Sailcloth);
        sculpture.AddBright(Forms.Fan([new(0f, 10.6f, 0.8f), new(0f, 1.8f, -4.6f), new(0f, 1.8f, 0.8f)]), Sailcloth * 0.92f);
        sculpture.AddBright(Forms.Fan([new(0f, 9.6f, 1.2f), new(0f, 1.6f, 5.6f), new(0f, 1.6f, 1.2f)]), Sailcloth);
        sculpture.AddBright(Forms.Fan([new(0f, 9.6f, 1.2f), new(0f, 1.6f, 1.2f), new(0f, 1.6f, 5.6f)]), Sailcloth * 0.92f);
    }
}
