/*
 * Hashes whole-number lattice points to fixed values and blends between them, so a point and seed
 * give the same noise with no stored state. One dimension reads a row of the 2D noise, and three
 * blend two 2D sheets. Layered sums 2D calls.
 */
namespace Kelvadi.Engine.Maths;

/// <summary>Smooth, repeatable noise between -1 and 1, with features about one unit across.</summary>
public static class Noise
{
    public static float At(float x, int seed = 0) => At(new Vector2(x, 0f), seed);

    public static float At(Vector2 point, int seed = 0)
    {
        // Floor rather than a bare cast keeps negatives right: -0.25 lies in cell -1, 0.75 across.
        var cell = new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y));
        (int x, int y) = ((int)cell.X, (int)cell.Y);
        float across = Ease(point.X - cell.X);
        return float.Lerp(
            float.Lerp(Lattice(x, y, seed), Lattice(x + 1, y, seed), across),
            float.Lerp(Lattice(x, y + 1, seed), Lattice(x + 1, y + 1, seed), across),
            Ease(point.Y - cell.Y));
    }

    public static float At(Vector3 point, int seed = 0)
    {
        float sheet = MathF.Floor(point.Z);
        var onSheet = new Vector2(point.X, point.Y);
        int sheetSeed = seed * 7919 + (int)sheet;
        return float.Lerp(At(onSheet, sheetSeed), At(onSheet, sheetSeed + 1), Ease(point.Z - sheet));
    }

    /// <summary>Layers of ever finer, fainter noise, each turned so that the lattice does not show.</summary>
    public static float Layered(Vector2 point, int layers, int seed = 0)
    {
        float sum = 0f, total = 0f, weight = 1f;
        for (int layer = 0; layer < layers; layer++, weight /= 2f)
        {
            sum += At(point, seed + layer) * weight;
            total += weight;
            // Doubles the frequency, as 1.6² + 1.2² = 2², and turns by about 37 degrees.
            point = new Vector2(1.6f * point.X - 1.2f * point.Y, 1.2f * point.X + 1.6f * point.Y);
        }

        // Dividing by the summed weights keeps the range; needs at least one layer.
        return sum / total;
    }

    /// <summary>
    /// Flat at 0 and 1, so neighbouring cells meet without a crease.
    /// </summary>
    private static float Ease(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Lattice(int x, int y, int seed)
    {
        uint bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)seed * 0xCB1AB31F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        // The top 24 bits over 2^23 give 0 to just under 2, then shifted down by 1.
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 23) - 1f;
    }
}
