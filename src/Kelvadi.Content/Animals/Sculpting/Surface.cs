namespace Kelvadi.Content.Animals;

/// <summary>Bare triangles that enclose a volume.</summary>
internal sealed record Surface(Vector3[] Points, int[] Indices)
{
    /// <summary>A triangle's normal, at twice the length of its area.</summary>
    public Vector3 Facing(int triangle)
    {
        Vector3 corner = Points[Indices[3 * triangle]];
        return Vector3.Cross(Points[Indices[3 * triangle + 1]] - corner, Points[Indices[3 * triangle + 2]] - corner);
    }

    public Vector3[] SmoothNormals()
    {
        var normals = new Vector3[Points.Length];
        for (int i = 0; i < Indices.Length; i++)
            normals[Indices[i]] += Facing(i / 3);

        return Array.ConvertAll(normals, sum => sum == Vector3.Zero ? Vector3.Up : Vector3.Normalize(sum));
    }

    /// <summary>
    /// Joins rings of equally many points into a tube that is closed by a point at its end, and at its start if it has one.
    /// Seen from the end, a ring runs clockwise. The points are those of the rings, then the end, then the start.
    /// </summary>
    public static Surface Loft(Vector3? start, IReadOnlyList<Vector3[]> rings, Vector3 end)
    {
        int sides = rings[0].Length, endIndex = rings.Count * sides;
        List<int> indices = [];
        for (int side = 0; side < sides; side++)
        {
            int here = side, next = (side + 1) % sides;
            if (start is not null)
                indices.AddRange([endIndex + 1, next, here]);

            for (int ring = 1; ring < rings.Count; ring++, here += sides, next += sides)
                indices.AddRange([here, next, next + sides, here, next + sides, here + sides]);

            indices.AddRange([here, next, endIndex]);
        }

        Vector3[] poles = start is { } first ? [end, first] : [end];
        return new Surface([.. rings.SelectMany(ring => ring), .. poles], [.. indices]);
    }
}
