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

    public Bounds Expanded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Finds the stretch of a ray inside the box; the entry is negative when the ray starts inside.</summary>
    public bool Clip(in Ray ray, out float entry, out float exit)
    {
        (entry, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        (Vector3 toMin, Vector3 toMax) = (Min - ray.Origin, Max - ray.Origin);
        for (int axis = 0; axis < 3; axis++)
        {
            float pace = ray.Direction[axis];
            if (pace != 0f)
            {
                entry = MathF.Max(entry, (pace > 0f ? toMin : toMax)[axis] / pace);
                exit = MathF.Min(exit, (pace > 0f ? toMax : toMin)[axis] / pace);
            }
            else if (toMin[axis] > 0f || toMax[axis] < 0f)
            {
                return false;
            }
        }

        return entry <= exit && exit >= 0f && float.IsFinite(exit);
    }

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
