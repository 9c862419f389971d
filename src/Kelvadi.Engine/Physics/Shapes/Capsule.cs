/*
 * Treats a capsule as its middle line with the radius taken off afterwards. Points are measured
 * from the nearest spot on that line, other convex shapes by searching along it, and rays by
 * solving for circles and spheres in Entry. Negative distances mean overlap.
 */
namespace Kelvadi.Engine.Physics;

/// <summary>Everything within a radius of a line between two points; a sphere when they are the same.</summary>
internal readonly record struct Capsule(Vector3 A, Vector3 B, float Radius) : IConvex
{
    /// <summary>
    /// Twelve halvings narrow the place down to 1/4096 of the line.
    /// </summary>
    private const int Halvings = 12;

    public Vector3 Center => (A + B) / 2f;

    public Bounds Bounds => new(Vector3.Min(A, B) - new Vector3(Radius), Vector3.Max(A, B) + new Vector3(Radius));

    public Capsule Moved(Vector3 offset) => new(A + offset, B + offset, Radius);

    /// <summary>
    /// The radius is the other's from the start, not a blend.
    /// </summary>
    public Capsule Towards(in Capsule other, float factor) =>
        new(A.Towards(other.A, factor), B.Towards(other.B, factor), other.Radius);

    public Separation SeparationOf(Vector3 point)
    {
        (float distance, Vector3 normal) = Separation.Between(point, NearestOnLine(A, B, point), Vector3.Right);
        return new Separation(distance - Radius, normal);
    }

    /// <summary>Along a line, the distance from a convex shape only falls and then rises, so halving finds its least.</summary>
    public Separation SeparationFrom<TShape>(in TShape shape) where TShape : struct, IConvex
    {
        Vector3 axis = B - A;
        Separation nearest = shape.SeparationOf(A);
        // The normal points away from the shape, so a negative product means that going from A
        // towards B brings the line nearer. Otherwise A is already nearest, as it is for a sphere,
        // whose axis is zero.
        if (Vector3.Dot(nearest.Normal, axis) < 0f)
        {
            nearest = shape.SeparationOf(B);
            // If the distance is rising again at B, the least lies between the ends; otherwise B
            // is nearest. For a line from x = -2 to 2 and a ball centred at (1, 3, 0), the search
            // tries 0.5, then 0.75, and closes in on x = 1.
            bool isBetweenEnds = Vector3.Dot(nearest.Normal, axis) > 0f;
            (float low, float high) = (0f, 1f);
            for (int i = 0; isBetweenEnds && i < Halvings; i++)
            {
                float middle = (low + high) / 2f;
                nearest = shape.SeparationOf(A + axis * middle);
                (low, high) = Vector3.Dot(nearest.Normal, axis) < 0f ? (middle, high) : (low, middle);
            }
        }

        return nearest with { Distance = nearest.Distance - Radius };
    }

    public Separation Cast(in Ray ray)
    {
        if (SeparationOf(ray.Origin).Distance < 0f)
            return Separation.Far;

        // Seen along the axis, the side is a circle, and is entered just as the two end spheres are.
        Vector3 axis = (B - A).Normalized;
        // Entry divides by the squared length of the flattened direction, so the result is still a
        // distance along the full ray.
        float side = Entry((ray.Origin - A).ProjectedOnPlane(axis), ray.Direction.ProjectedOnPlane(axis));
        float along = Vector3.Dot(ray.At(side) - A, axis);
        // A side hit beyond either end isn't on the capsule, so the end spheres decide. They also
        // do for a ray along the axis, whose side entry is infinite.
        float distance = along >= 0f && along <= Vector3.Distance(A, B)
            ? side
            : MathF.Min(Entry(ray.Origin - A, ray.Direction), Entry(ray.Origin - B, ray.Direction));
        return float.IsFinite(distance) ? new Separation(distance, SeparationOf(ray.At(distance)).Normal) : Separation.Far;
    }

    /// <summary>
    /// Equal ends are caught first, as they would divide zero by zero.
    /// </summary>
    public static Vector3 NearestOnLine(Vector3 from, Vector3 to, Vector3 point) =>
        from == to ? from : from.Towards(to, Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));

    /// <summary>
    /// Goes to the closest approach, then back by half the chord: radius 1, offset (-3, 0, 0) and
    /// direction (1, 0, 0) give 3 - 1 = 2. A miss takes the root of a negative number, and the
    /// resulting NaN fails the comparison and becomes infinity, as an entry behind the origin does.
    /// </summary>
    private float Entry(Vector3 offset, Vector3 direction)
    {
        float pace = direction.LengthSquared();
        float nearest = -Vector3.Dot(offset, direction) / pace;
        float entry = nearest - MathF.Sqrt((Radius * Radius - (offset + direction * nearest).LengthSquared()) / pace);
        return entry >= 0f ? entry : float.PositiveInfinity;
    }
}
