namespace Kelvadi.Engine.Physics;

/// <summary>
/// Ground as a square grid of heights, with point (0, 0) at the origin. Each cell is two triangles that share the diagonal
/// from its corner (x, z) to (x + 1, z + 1): a mesh matches it exactly when each cell is
/// <c>Quad((x, z), (x, z + 1), (x + 1, z + 1), (x + 1, z))</c>. Beyond the rim, heights are those of the rim.
/// </summary>
public sealed class HeightField
{
    private readonly float[] _heights;

    /// <param name="heights">Row after row: the height of point (x, z) is at <c>z * points + x</c>.</param>
    public HeightField(int points, float spacing, float[] heights)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points, 2);
        ArgumentOutOfRangeException.ThrowIfNotEqual(heights.Length, points * points);
        (Points, Spacing, _heights) = (points, spacing, heights);
        Bounds = new Bounds(new Vector3(0f, heights.Min(), 0f), new Vector3(Size, heights.Max(), Size));
    }

    /// <summary>The number of points along each side.</summary>
    public int Points { get; }

    public float Spacing { get; }

    public float Size => (Points - 1) * Spacing;

    public Bounds Bounds { get; }

    public float this[int x, int z] => _heights[z * Points + x];

    public static HeightField From(int points, float spacing, Func<Vector2, float> heightAt)
    {
        float[] heights = new float[points * points];
        for (int i = 0; i < heights.Length; i++)
            heights[i] = heightAt(new Vector2(i % points, i / points) * spacing);

        return new HeightField(points, spacing, heights);
    }

    public float HeightAt(Vector2 spot)
    {
        (int x, int z, Vector2 within) = Locate(spot);
        float corner = within.Y >= within.X ? this[x, z + 1] : this[x + 1, z];
        (float less, float more) = (MathF.Min(within.X, within.Y), MathF.Max(within.X, within.Y));
        return this[x, z] + (corner - this[x, z]) * more + (this[x + 1, z + 1] - corner) * less;
    }

    public Vector3 NormalAt(Vector2 spot)
    {
        (int x, int z, Vector2 within) = Locate(spot);
        return Face(x, z, within.Y >= within.X).Normal;
    }

    internal Separation Cast(in Ray ray, float reach)
    {
        if (!Bounds.Expanded(Spacing / 100f).Clip(ray, out float entry, out float exit))
            return Separation.Far;

        (entry, exit) = (MathF.Max(entry, 0f), MathF.Min(exit, reach));
        (int x, int z, _) = Locate(ray.At(entry).OnMap);
        (int stepX, int stepZ) = (MathF.Sign(ray.Direction.X), MathF.Sign(ray.Direction.Z));
        while (entry <= exit && x >= 0 && z >= 0 && x < Points - 1 && z < Points - 1)
        {
            Separation hit = Face(x, z, true).Cast(ray).OrNearer(Face(x, z, false).Cast(ray));
            if (float.IsFinite(hit.Distance) || (stepX, stepZ) == (0, 0))
                return hit;

            float leavesX = Leaves(x, ray.Origin.X, ray.Direction.X);
            float leavesZ = Leaves(z, ray.Origin.Z, ray.Direction.Z);
            (x, z, entry) = leavesX < leavesZ ? (x + stepX, z, leavesX) : (x, z + stepZ, leavesZ);
        }

        return Separation.Far;
    }

    /// <summary>The nearest of the faces under a capsule that are too steep to stand on.</summary>
    internal Separation WallAgainst(in Capsule capsule)
    {
        (int fromX, int fromZ, _) = Locate(capsule.Bounds.Min.OnMap);
        (int toX, int toZ, _) = Locate(capsule.Bounds.Max.OnMap);
        Separation nearest = Separation.Far;
        for (int z = fromZ; z <= toZ; z++)
        {
            for (int x = fromX; x <= toX; x++)
            {
                nearest = nearest.OrNearer(Face(x, z, true).Against(capsule, wallsOnly: true))
                    .OrNearer(Face(x, z, false).Against(capsule, wallsOnly: true));
            }
        }

        return nearest;
    }

    private float Leaves(int cell, float origin, float pace) =>
        pace == 0f ? float.PositiveInfinity : ((pace > 0f ? cell + 1 : cell) * Spacing - origin) / pace;

    private (int X, int Z, Vector2 Within) Locate(Vector2 spot)
    {
        Vector2 cells = Vector2.Clamp(spot / Spacing, Vector2.Zero, new Vector2(Points - 1));
        (int x, int z) = (Math.Min((int)cells.X, Points - 2), Math.Min((int)cells.Y, Points - 2));
        return (x, z, cells - new Vector2(x, z));
    }

    private Triangle Face(int x, int z, bool isNorthWest) => isNorthWest
        ? new Triangle(Point(x, z), Point(x, z + 1), Point(x + 1, z + 1))
        : new Triangle(Point(x, z), Point(x + 1, z + 1), Point(x + 1, z));

    private Vector3 Point(int x, int z) => new(x * Spacing, this[x, z], z * Spacing);
}
