namespace Kelvadi.Engine.Physics;

/// <summary>The ground: a height field with its corner at the object's position. It is never turned or scaled.</summary>
public sealed class TerrainCollider(HeightField heights) : Collider
{
    public HeightField Heights => heights;

    /// <summary>The height of the ground, in the world, above or below a point.</summary>
    public float HeightAt(Vector3 point) => heights.HeightAt((point - Object.Position).OnMap) + Object.Position.Y;

    public Vector3 NormalAt(Vector3 point) => heights.NormalAt((point - Object.Position).OnMap);

    internal override Separation Cast(in Ray ray, float reach) =>
        heights.Cast(ray with { Origin = ray.Origin - Object.Position }, reach);

    internal override Separation Against(in Capsule capsule) =>
        Under(capsule.A, capsule.Radius).OrNearer(Under(capsule.B, capsule.Radius));

    internal override Separation WallAgainst(in Capsule capsule) => heights.WallAgainst(capsule.Moved(-Object.Position));

    private protected override Bounds Fit() => new(heights.Bounds.Min + Object.Position, heights.Bounds.Max + Object.Position);

    private Separation Under(Vector3 center, float radius)
    {
        Vector3 normal = NormalAt(center);
        return new Separation((center.Y - HeightAt(center)) * normal.Y - radius, normal);
    }
}
