namespace Kelvadi.Engine.Maths;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so that including a first point gives that point.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2f;

    public Vector3 Size => Max - Min;

    public Vector3 HalfSize => Size / 2f;

    public static Bounds Around(Vector3 center, Vector3 halfSize) => new(center - halfSize, center + halfSize);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box around this one once it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 half = HalfSize;
        Vector3 reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return Around(Vector3.Transform(Center, matrix), reach);
    }
}
