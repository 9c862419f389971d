namespace Kelvadi.Content.Scenery;

/// <summary>Bare triangles, to be bent and placed before a <see cref="Sculpture"/> paints them.</summary>
public sealed record Form(Vector3[] Points, int[] Triangles)
{
    public Form Warped(Func<Vector3, Vector3> warp) => this with { Points = [.. Points.Select(warp)] };

    public Form Scaled(float factor) => Warped(point => point * factor);

    public Form Scaled(Vector3 factors) => Warped(point => point * factors);

    public Form Scaled(float x, float y, float z) => Scaled(new Vector3(x, y, z));

    public Form Moved(Vector3 offset) => Warped(point => point + offset);

    public Form Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    public Form Turned(Quaternion turn) => Warped(point => turn * point);

    public Form Turned(float pitch, float yaw, float roll) => Turned(Quaternion.Euler(pitch, yaw, roll));

    /// <summary>Pushes each point about by smooth noise whose features are <paramref name="grain"/> across.</summary>
    public Form Roughened(float amount, float grain, int seed) => Warped(point => point + amount * new Vector3(
        Noise.At(point / grain, seed), Noise.At(point / grain, seed + 1), Noise.At(point / grain, seed + 2)));

    /// <summary>Leaves out the triangles whose three corners are all hidden.</summary>
    public Form Without(Func<Vector3, bool> isHidden)
    {
        bool[] hidden = [.. Points.Select(isHidden)];
        return this with { Triangles = [.. Triangles.Chunk(3).SelectMany(face => face.All(i => hidden[i]) ? [] : face)] };
    }

    /// <summary>The same surface, facing the other way.</summary>
    public Form InsideOut() => this with { Triangles = [.. Enumerable.Reverse(Triangles)] };

    /// <summary>For each point, the mean direction of the triangles that meet there.</summary>
    public Vector3[] Normals()
    {
        var sums = new Vector3[Points.Length];
        for (int first = 0; first < Triangles.Length; first += 3)
        {
            Vector3 face = FaceAt(first);
            for (int corner = 0; corner < 3; corner++)
                sums[Triangles[first + corner]] += face;
        }

        return [.. sums.Select(sum => sum == Vector3.Zero ? Vector3.Up : Vector3.Normalize(sum))];
    }

    /// <summary>Points out of the triangle that starts at an index; its length is twice the area.</summary>
    public Vector3 FaceAt(int first) => Vector3.Cross(
        Points[Triangles[first + 1]] - Points[Triangles[first]], Points[Triangles[first + 2]] - Points[Triangles[first]]);
}
