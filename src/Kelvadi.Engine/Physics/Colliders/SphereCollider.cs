namespace Kelvadi.Engine.Physics;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : RoundCollider
{
    private protected override Capsule Shape(Vector3 center, Vector3 scale) =>
        new(center, center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
