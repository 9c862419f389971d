namespace Kelvadi.Content.Animals;

/// <summary>
/// The summed squared distance to a set of planes, as a bowl: its lowest point, the error there and its steepness. Measuring
/// from the lowest point rather than from the origin keeps single precision exact enough.
/// </summary>
internal readonly record struct Quadric(Vector3 Lowest, float Error, Matrix4x4 Steepness)
{
    // A slight pull towards the point itself keeps triangles even, which skinning and painting need.
    private const float Evenness = 0.004f;

    public Quadric WithPlane(Vector3 normal, float weight)
    {
        var n = new Vector4(normal, 0f);
        var plane = Matrix4x4.Create(n * n.X, n * n.Y, n * n.Z, Vector4.Zero);
        return this with { Steepness = Steepness + (plane + Matrix4x4.Identity * Evenness) * weight };
    }

    public static Quadric operator +(in Quadric a, in Quadric b)
    {
        Matrix4x4 steepness = a.Steepness + b.Steepness;
        Vector3 lowest = Matrix4x4.Invert(steepness, out Matrix4x4 inverse)
            ? a.Lowest + Vector3.TransformNormal(Vector3.TransformNormal(b.Lowest - a.Lowest, b.Steepness), inverse)
            : a.Lowest;
        return new Quadric(lowest, a.At(lowest) + b.At(lowest), steepness);
    }

    private float At(Vector3 point) => Error + Vector3.Dot(point - Lowest, Vector3.TransformNormal(point - Lowest, Steepness));
}
