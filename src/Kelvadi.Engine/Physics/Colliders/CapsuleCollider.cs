namespace Kelvadi.Engine.Physics;

/// <summary>A cylinder with round ends, upright or lying along its object's forward axis.</summary>
public class CapsuleCollider : RoundCollider
{
    /// <summary>From tip to tip.</summary>
    public float Length { get; init; } = 2f;

    public bool IsLying { get; init; }

    private protected sealed override Capsule Shape(Vector3 center, Vector3 scale)
    {
        (Vector3 axis, float along, float across) = IsLying ? (Object.Forward, scale.Z, scale.Y) : (Object.Up, scale.Y, scale.Z);
        float radius = Radius * MathF.Max(scale.X, across);
        Vector3 reach = axis * MathF.Max(0f, Length * along / 2f - radius);
        return new Capsule(center - reach, center + reach, radius);
    }
}
