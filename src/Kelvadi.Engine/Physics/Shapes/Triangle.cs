/*
 * Measures one mesh face against points, capsules and rays, and answers with a Separation.
 * SeparationOf and Cast both rest on Covers, which tells whether a point lies over the face,
 * whatever its height. Against first rejects by plane and slope, then has the capsule measure
 * itself through SeparationOf. A miss is Separation.Far, which any finite distance beats in
 * OrNearer.
 */
namespace Kelvadi.Engine.Physics;

/// <summary>One face. It exists only from the front, so nothing is ever trapped inside a mesh.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    // Neighbours overlap by this share of their size, or a ray aimed at the edge between them could slip through.
    private const float Overlap = 1e-4f;

    public Vector3 Normal { get; } = Vector3.Cross(B - A, C - A).Normalized;

    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    public Separation SeparationOf(Vector3 point)
    {
        if (Covers(point))
            return Separation.Between(point, point - Normal * Vector3.Dot(point - A, Normal), Normal);

        return Separation.Between(point, Capsule.NearestOnLine(A, B, point), Normal)
            .OrNearer(Separation.Between(point, Capsule.NearestOnLine(B, C, point), Normal))
            .OrNearer(Separation.Between(point, Capsule.NearestOnLine(C, A, point), Normal));
    }

    public Separation Against(in Capsule capsule, bool wallsOnly)
    {
        if ((wallsOnly && Normal.Y >= Separation.FloorNormal) || Vector3.Dot(capsule.Center - A, Normal) <= 0f)
            return Separation.Far;

        Separation separation = capsule.SeparationFrom(this);
        // The rim of a steep face can still push upwards, so the result is checked as well as the
        // face.
        return wallsOnly && separation.IsFloor ? Separation.Far : separation;
    }

    public Separation Cast(in Ray ray)
    {
        float approach = Vector3.Dot(ray.Direction, Normal);
        float distance = Vector3.Dot(A - ray.Origin, Normal) / approach;
        // A parallel ray makes the division infinite or NaN, but approach is then zero and the
        // first test rejects it.
        return approach < 0f && distance >= 0f && Covers(ray.At(distance)) ? new Separation(distance, Normal) : Separation.Far;
    }

    private bool Covers(Vector3 point)
    {
        // Slack scales with twice the area: legs of 10 give 100 and so -0.01, which admits points
        // up to 0.001 outside a leg.
        float slack = -Overlap * Vector3.Dot(Vector3.Cross(B - A, C - A), Normal);
        return Vector3.Dot(Vector3.Cross(B - A, point - A), Normal) >= slack
            && Vector3.Dot(Vector3.Cross(C - B, point - B), Normal) >= slack
            && Vector3.Dot(Vector3.Cross(A - C, point - C), Normal) >= slack;
    }
}
